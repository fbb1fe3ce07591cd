namespace Platform.Tests;

/// <summary>Writes down the hooks that it hears, and acts in them as a test tells it to.</summary>
public sealed class Probe(List<string>? shared = null) : Component
{
    public List<string> Heard { get; } = shared ?? [];
    public Action<Probe>? Created { get; init; }
    public Action<Probe>? EachFrame { get; set; }

    /// <summary>What was heard since the last time.</summary>
    public string Take()
    {
        var heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    protected override void OnCreate()
    {
        Hear("create");
        Created?.Invoke(this);
    }

    protected override void OnFrame()
    {
        Hear("frame");
        EachFrame?.Invoke(this);
    }

    protected override void OnEnable() => Hear("enable");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnPhysicsStep() => Hear("physics");

    protected override void OnAnimate() => Hear("animate");

    protected override void OnLeftView() => Hear("left");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    private void Hear(string hook) => Heard.Add(shared is null ? hook : $"{Node.Name}.{hook}");
}
