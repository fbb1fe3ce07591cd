namespace Platform;

/// <summary>The game time of the running world, in seconds.</summary>
public static class Time
{
    /// <summary>The length of every frame before scaling.</summary>
    public const float Step = 1f / 60;

    /// <summary>The scaled length of this frame: 0 while the game stands still.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static double Now => World.Current.Clock.Now;
    public static double UnscaledNow => World.Current.Clock.UnscaledNow;
    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The local date and time as the device tells it.</summary>
    public static DateTime DeviceNow => World.Current.Options.DeviceClock.GetLocalNow().DateTime;

    /// <summary>Sums of sixtieths are not exact, so a moment counts as reached a hair early.</summary>
    internal static bool HasReached(double now, double moment) => now >= moment - 1e-5;
}

internal sealed class FrameClock
{
    public long Frame;
    public float Scale = 1;
    public float Delta;
    public double Now;

    public double UnscaledNow => Frame / 60.0;

    public void Advance()
    {
        Delta = Time.Step * Scale;
        Now += Scale / 60.0;
    }
}
