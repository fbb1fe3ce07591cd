namespace Platform;

/// <summary>What a host gives a world to run on. The defaults need no window, disk or sound card.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;
    public PlatformName Platform { get; init; } = PlatformName.Desktop;
    public Settings Settings { get; init; } = new();

    /// <summary>The device's own clock and time zone.</summary>
    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;

    /// <summary>The player's data folder; none when nothing is kept on disk.</summary>
    public string? DataFolder { get; init; }

    public ISoundDevice? SoundDevice { get; init; }
    public ILogSink? Log { get; init; }

    /// <summary>Lets an exception in a hook end the step instead of being logged, as a test wants.</summary>
    public bool ThrowOnFault { get; init; }
}

public enum PlatformName
{
    Desktop,
    Android,
    IPhone,
}
