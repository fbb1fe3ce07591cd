using System.Globalization;
using Master;

namespace Game.Screens;

/// <summary>A reward that may be had again from a moment kept in the settings store, and the countdown to that moment.</summary>
/// <remarks>The moment is kept to the second, in one form whatever the culture. A first launch, or a text that cannot be read,
/// makes the reward ready at once. A moment further ahead than a whole cool-down, as one kept under a clock that ran far ahead,
/// is brought back to now plus the cool-down, so that no clock can lock a reward for longer than its cool-down.</remarks>
public sealed class CoolDown(string key)
{
    private const string Form = "yyyy-MM-dd'T'HH:mm:ss";
    private const float Dimmed = 0.5f;
    private static readonly TimeSpan LongAgo = TimeSpan.FromDays(2);

    /// <summary>The reward may be had now.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Seconds before it may be had again.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>Hours, minutes and seconds left.</summary>
    public string Countdown => Util.FormatCountdown((long)SecondsLeft);

    private static DateTime Now => Controllers.Instance.GetNow();

    /// <summary>Takes up the stored moment, for a cool-down of so many seconds.</summary>
    public void Read(float coolDown)
    {
        var now = Now;
        var longest = now.AddSeconds(coolDown);
        if (!DateTime.TryParseExact(Settings.Store.GetString(key), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment))
        {
            moment = Write(now - LongAgo);
        }
        else if (moment > longest)
        {
            moment = Write(longest);
        }

        var step = now - moment;
        IsReady = step > TimeSpan.Zero;
        SecondsLeft = IsReady ? 0 : (float)Math.Truncate(-step.TotalSeconds);
    }

    /// <summary>Spends the reward: it may be had again so many seconds from now.</summary>
    public void Start(float seconds)
    {
        (IsReady, SecondsLeft) = (false, seconds);
        Write(Now.AddSeconds(seconds));
    }

    /// <summary>Runs the countdown on by a frame, and writes what is left. True on the frame on which the reward becomes ready.</summary>
    public bool Tick(Label? countdown)
    {
        if (SecondsLeft > 0)
        {
            SecondsLeft -= Time.Delta;
            countdown?.Text = Countdown;
        }

        if (SecondsLeft > 0 || IsReady) return false;
        IsReady = true;
        return true;
    }

    /// <summary>A reward that is not ready shows the time left on its dimmed button.</summary>
    public void Display(Label? countdown, Node? button)
    {
        countdown?.Node.Show(!IsReady);
        if (!IsReady) countdown?.Text = Countdown;
        button?.Opacity = IsReady ? 1 : Dimmed;
    }

    /// <returns>The moment as it is kept: to the second.</returns>
    private DateTime Write(DateTime moment)
    {
        var kept = new DateTime(moment.Ticks - moment.Ticks % TimeSpan.TicksPerSecond);
        Settings.Store.SetString(key, kept.ToString(Form, CultureInfo.InvariantCulture));
        return kept;
    }
}
