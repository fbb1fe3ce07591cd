namespace Game.Screens;

/// <summary>The unit of a remote cool-down.</summary>
public enum Times
{
    hours,
    Minutes,
    Seconds,
}

public static class TimeUnits
{
    public static int InSeconds(this Times unit) => unit switch { Times.hours => 3600, Times.Minutes => 60, _ => 1 };
}
