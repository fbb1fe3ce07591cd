/*
 * Keeps two end times in memory and shows what is left of each. OnCreate and a resume load both
 * ends from Settings.Store; a pause and a quit save both, and a button press saves the one it
 * moved. What is stored is the end and not the time left, which is why a countdown runs on while
 * the program is closed. DescribeControls passes each end by reference to Countdown, which draws
 * it and may move it.
 */
using System.Drawing;
using System.Globalization;
using Master;

namespace Game.DevTools;

/// <summary>Two countdowns side by side, one on the device's clock and one on the trusted time. Both go on across a restart.</summary>
public sealed class SampleTimer : Component, IHasGui
{
    private const string SimpleKey = "simpleTimer";
    private const string TrustedKey = "trustedTimer";

    private static readonly TimeSpan Minute = TimeSpan.FromSeconds(60);

    private DateTime simpleTimerEndTimestamp;
    private DateTime trustedTimerEndTimestamp;

    /// <summary>
    /// A missing key yields the text 0, which fails ticks &gt; 0 and so gives defaultValue, as does
    /// text that is no number. The upper bound is needed because the DateTime constructor throws on
    /// ticks above DateTime.MaxValue.Ticks.
    /// </summary>
    public static DateTime ReadTimestamp(string key, DateTime defaultValue) =>
        long.TryParse(Settings.Store.GetString(key, "0"), CultureInfo.InvariantCulture, out var ticks)
        && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : defaultValue;

    /// <summary>
    /// ReadTimestamp takes zero for a missing entry, so the lowest tick count written is 1.
    /// </summary>
    public static void WriteTimestamp(string key, DateTime time) =>
        Settings.Store.SetString(key, Math.Max(1, time.Ticks).ToString(CultureInfo.InvariantCulture));

    public void DescribeControls(Gui gui)
    {
        var trusted = Service.Get<ITrustedClock>();
        if (Countdown(gui, "Simple timer", 0.075f, ref simpleTimerEndTimestamp, Time.DeviceNow, Time.DeviceNow))
            WriteTimestamp(SimpleKey, simpleTimerEndTimestamp);

        var title = trusted.IsFallback ? "Trusted fallback" : "Trusted timer";
        if (Countdown(gui, title, 0.525f, ref trustedTimerEndTimestamp, Controllers.Instance.GetNow(), trusted.Now))
            WriteTimestamp(TrustedKey, trustedTimerEndTimestamp);
    }

    protected override void OnCreate() => ReadBoth();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) WriteBoth();
        else ReadBoth();
    }

    protected override void OnQuit() => WriteBoth();

    /// <summary>Whether a button has moved the end.</summary>
    private static bool Countdown(Gui gui, string title, float left, ref DateTime end, DateTime now, DateTime resetFrom)
    {
        // Taken before the buttons act, so a press shows in the label only at the next call.
        var (before, rest) = (end, end - now);
        gui.FontSize = 12 * gui.ScreenHeight / 480;
        gui.Box(title, Area(left, 0.2f, 0.4f, 0.6f));

        gui.FontSize = 24 * gui.ScreenHeight / 480;
        gui.Label(rest > TimeSpan.Zero ? Util.FormatCountdown((long)rest.TotalSeconds) : "END", Area(left, 0.3f, 0.4f, 0.1f));

        gui.FontSize = 14 * gui.ScreenHeight / 480;
        // Moves the end itself: one that passed 90 seconds ago is then still 30 seconds past, and
        // the label stays at END. Reset counts from resetFrom instead.
        if (gui.Button("+60 seconds", Area(left + 0.025f, 0.5f, 0.35f, 0.1f))) end += Minute;
        if (gui.Button("Reset", Area(left + 0.025f, 0.65f, 0.35f, 0.1f))) end = resetFrom + Minute;
        return end != before;

        RectangleF Area(float x, float y, float width, float height) =>
            new(x * gui.ScreenWidth, y * gui.ScreenHeight, width * gui.ScreenWidth, height * gui.ScreenHeight);
    }

    private void ReadBoth()
    {
        simpleTimerEndTimestamp = ReadTimestamp(SimpleKey, Time.DeviceNow + Minute);
        trustedTimerEndTimestamp = ReadTimestamp(TrustedKey, Controllers.Instance.GetNow() + Minute);
    }

    private void WriteBoth()
    {
        WriteTimestamp(SimpleKey, simpleTimerEndTimestamp);
        WriteTimestamp(TrustedKey, trustedTimerEndTimestamp);
    }
}
