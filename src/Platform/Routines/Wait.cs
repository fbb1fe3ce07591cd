namespace Platform;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Routine? inner = null) => (Kind, Duration, Inner) = (kind, seconds, inner);

    /// <summary>The next frame, also while time stands still.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Inner { get; }

    /// <summary>Scaled game time; 0 is the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Runs another routine at once, and goes on as soon as it ends.</summary>
    public static Wait For(Routine inner) => new(WaitKind.Inner, inner: inner);
}

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    Seconds,
    UnscaledSeconds,
    Inner,
}
