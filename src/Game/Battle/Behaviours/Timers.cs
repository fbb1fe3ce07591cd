namespace Game.Tools;

/// <summary>Countdowns kept in a number of seconds, which run down by the frame time.</summary>
public static class Timers
{
    /// <summary>Counts down; true once the time is up.</summary>
    public static bool RunsOut(this ref float secondsLeft) => (secondsLeft -= Time.Delta) <= 0;

    /// <summary>Counts down; when the time is up, starts the next period and answers true.</summary>
    public static bool ComesRound(this ref float secondsLeft, float period)
    {
        if (!secondsLeft.RunsOut()) return false;
        secondsLeft = period;
        return true;
    }
}
