namespace Platform.Dialogs;

/// <summary>A named animation of its widget, which runs on unscaled time.</summary>
public sealed class Transition(string name, Func<Node, Tween> start) : Component
{
    private Tween tween;

    public string Name => name;

    /// <summary>From its start, also when it is already playing.</summary>
    public void Play()
    {
        Stop();
        tween = start(Node).Unscaled();
    }

    /// <summary>Puts back what it has moved.</summary>
    public void Stop()
    {
        tween.Rewind();
        tween.Kill();
    }
}
