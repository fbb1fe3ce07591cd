namespace Platform;

/// <summary>A tween placed in the scene, which can be restarted, paused and rewound. It ends when its node is hidden.</summary>
public sealed class TweenPlayer(Func<Node, Tween> start) : Component
{
    private Tween tween;

    public bool PlaysWhenShown { get; init; } = true;

    public void Restart()
    {
        Rewind();
        if (!IsLive) return;
        tween = start(Node);
        tween.State?.Lingers = true;
    }

    public void Pause() => tween.Pause();

    public void Resume() => tween.Resume();

    /// <summary>Ends the tween, running or over, and puts its target back to the start.</summary>
    public void Rewind()
    {
        tween.Rewind();
        tween.Kill();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Restart();
    }

    protected override void OnDisable() => Rewind();
}
