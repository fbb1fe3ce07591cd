/*
 * Draws the form on each DescribeControls call and keeps the entered values in fields between
 * calls. AskMessage, AskRepeats and AskSchedule pass current values to the controls and store what
 * comes back, with Text and Number as shared helpers. Pressing Start logs the chosen colour and
 * its red part. Escape asks the world to quit.
 */
using System.Globalization;

namespace Game.DevTools;

/// <summary>A form for trying out the values of a local notification. It sends none.</summary>
public sealed class Test : Component, IHasGui
{
    private const string DefaultColour = "#888888";

    public Node notification = null!;

    private string title = "Hello";
    private string content = "Hello World!";
    private string? color;
    private int notificationID;
    private int count = 20;
    private int days, hours, minutes, seconds = 15;
    private int year, month, day, hour, minute, second;
    private bool isColor, scheduled;

    /// <summary>
    /// A single notification needs no spacing, so the delay fields appear from a count of 2.
    /// </summary>
    private bool delayed => count > 1;

    public void DescribeControls(Gui gui)
    {
        var (width, height) = (gui.ScreenWidth, gui.ScreenHeight);
        gui.FontSize = height / 30;
        // An upright 1080 by 1920 screen gives a column 972 wide; a 1920 by 1080 one gives 1280.
        gui.ScrollColumn(height > width ? width * 9 / 10 : width * 2 / 3, () =>
        {
            AskMessage(gui);
            AskRepeats(gui);
            AskSchedule(gui);
            if (gui.Button("Start")) Start();
        });
    }

    protected override void OnCreate()
    {
        notification.Hide();
        ((year, month, day), (hour, minute, second)) = Time.DeviceNow;
    }

    protected override void OnFrame()
    {
        if (World.Current.Input.WasPressed(Key.Escape)) World.Current.RequestQuit();
    }

    private static string Text(Gui gui, string label, string text)
    {
        // The callback assigns the captured parameter, so Row must run it before returning for the
        // new text to reach the caller.
        gui.Row(label, () =>
        {
            gui.Label(label);
            text = gui.TextField(text);
        });
        return text;
    }

    private static int Number(Gui gui, string label, int value, int least = 0, int most = int.MaxValue)
    {
        var typed = Text(gui, label, value.ToString(CultureInfo.InvariantCulture));
        // Text that is not a whole number, such as an emptied field, keeps the old value; a number
        // out of range is clamped, so month 13 becomes 12.
        return Math.Clamp(int.TryParse(typed, CultureInfo.InvariantCulture, out var number) ? number : value, least, most);
    }

    private void AskMessage(Gui gui)
    {
        title = Text(gui, "Title:", title);
        content = Text(gui, "Content:", content);
        notificationID = Number(gui, "Notification ID:", notificationID);
        isColor = gui.Toggle("Status icon background color", isColor);
        // Switching the toggle off discards the typed colour, and switching it on again starts
        // from DefaultColour.
        color = isColor ? gui.TextField(color ?? DefaultColour).ToUpperInvariant() : null;
    }

    private void AskRepeats(Gui gui)
    {
        count = Number(gui, "Number of notifications:", count, least: 1);
        if (!delayed) return;
        gui.Label("Delay for multiple notifications");
        days = Number(gui, "Days:", days);
        hours = Number(gui, "Hours:", hours);
        minutes = Number(gui, "Minutes:", minutes);
        seconds = Number(gui, "Seconds:", seconds);
    }

    private void AskSchedule(Gui gui)
    {
        scheduled = gui.Toggle("Notification Start Schedule", scheduled);
        if (!scheduled) return;
        year = Number(gui, "Year:", year, least: Time.DeviceNow.Year);
        month = Number(gui, "Month:", month, 1, 12);
        day = Number(gui, "Day:", day, 1, 31);
        hour = Number(gui, "Hour:", hour, 0, 23);
        minute = Number(gui, "Minute:", minute, 0, 59);
        second = Number(gui, "Second:", second, 0, 59);
    }

    private void Start()
    {
        Log.Info(color ?? "null");
        if (color is not null) LogRed(color);
        notification.Show();
        notification.Hide();
    }

    private static void LogRed(string colour)
    {
        // Skips the first character and takes the next two: #888888 gives 88, logged as 136. Text
        // under 3 characters becomes empty, which fails to parse and leads to the warning.
        var digits = colour.Length >= 3 ? colour[1..3] : "";
        if (int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var red)) Log.Info($"{red}");
        else Log.Warning($"'{colour}' is not a colour: it is too short, or not hexadecimal.");
    }
}
