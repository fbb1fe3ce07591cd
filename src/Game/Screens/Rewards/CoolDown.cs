namespace Game.Screens;

/// <summary>
/// A reward that can be taken a number of times in a period, and then returns at a moment that is stored under its key.
/// Takings are counted in memory only, so a restart begins the period again.
/// </summary>
public sealed class CoolDown(string key)
{
    public string Key => key;

    public bool IsAvailable { get; private set; } = true;

    public float SecondsLeft { get; private set; }

    /// <summary>Takings in the current period.</summary>
    public int Used { get; set; }

    /// <summary>"hh:mm:ss" of the time left, the hours within a day.</summary>
    public string Text
    {
        get
        {
            var left = TimeSpan.FromSeconds(Math.Max(0, (int)SecondsLeft));
            return FormattableString.Invariant($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
        }
    }

    private static KeyControllers Keys => KeyControllers.Instance;
    private static DateTime Now => Controllers.Instance.GetNow();

    /// <summary>Reads the stored moment. A missing one is written as two days ago, so that a first launch finds the reward ready.</summary>
    public void Refresh()
    {
        var now = Now;
        if (Keys.GetMoment(key) is not { } returns) Keys.SetMoment(key, returns = now.AddDays(-2));
        var step = now - returns;
        IsAvailable = step > TimeSpan.Zero;
        SecondsLeft = IsAvailable ? 0 : -(int)step.TotalSeconds;
    }

    /// <summary>Counts down by a frame; true on the frame on which the reward returns.</summary>
    public bool Tick(float seconds)
    {
        if (SecondsLeft > 0) SecondsLeft -= seconds;
        if (SecondsLeft > 0 || IsAvailable) return false;
        (IsAvailable, Used) = (true, 0);
        return true;
    }

    /// <summary>Counts one taking, and ends the period when it was the last of <paramref name="perPeriod"/>.</summary>
    /// <returns>Whether the period has ended.</returns>
    public bool Take(int perPeriod, float seconds)
    {
        if (++Used < perPeriod) return false;
        Start(seconds);
        return true;
    }

    /// <summary>Ends the period: the reward returns that many seconds from now.</summary>
    public void Start(float seconds)
    {
        (IsAvailable, Used, SecondsLeft) = (false, 0, seconds);
        Keys.SetMoment(key, Now.AddSeconds(seconds));
    }
}
