namespace Playtest;

// A path is the name of a widget, after any of the names above it: "Continue/Gems".
public sealed partial class Play
{
    /// <summary>How long a player waits for a button to come up, or for what covers it to go.</summary>
    private const float Patience = 3;

    public bool IsShown(string path) => World.Root.FindShown(path).Any();

    /// <summary>Whether a tap would reach the button now.</summary>
    public bool CanTap(string path) => Reachable(path) is not null;

    /// <summary>Everything that a tap would reach now, back to front.</summary>
    public List<Widget> ReachableButtons() =>
        [.. World.Root.ActiveBelow().OfType<Widget>().Where(widget => widget.Get<PointerTarget>() is not (null or ScrollView or Carousel) && IsReachable(widget))];

    /// <summary>The texts that are shown below a widget, or anywhere.</summary>
    public List<string> Texts(string? path = null) =>
    [
        .. (path is null ? [World.Root] : World.Root.FindShown(path)).SelectMany(top => top.ActiveBelow().Prepend(top))
            .SelectMany(node => node.GetAll<Label>()).Select(label => label.Text),
    ];

    /// <summary>Taps the middle of a button, wheeling it into view first. Fails when it stays hidden or covered.</summary>
    public Play Tap(string path)
    {
        Widget? button;
        for (var waited = 0f; (button = Reachable(path)) is null; waited += 0.1f)
        {
            if (waited > Patience) throw new PlayException(WhyUnreachable(path));
            WheelTowards(path);
            Wait(0.1f);
        }

        return TapAt(button.WorldBox.Centre);
    }

    public Play TapAt(Vector2 point)
    {
        World.Input.PointerDown(point);
        World.Input.PointerUp(point);
        return Wait(2 * Time.Step);
    }

    public Play Press(Key key, bool shift = false, bool command = false)
    {
        World.Input.KeyDown(new KeyPress(key, shift, command));
        return Wait(Time.Step);
    }

    public Play Type(string text)
    {
        foreach (var character in text) World.Input.Text(character);
        return Wait(Time.Step);
    }

    public Play Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        World.Input.PointerDown(from);
        for (var passed = 0f; passed < seconds + 2 * Time.Step; passed += Time.Step)
        {
            World.Step();
            World.Input.PointerMove(Vector2.Lerp(from, to, MathF.Min(1, passed / seconds)));
        }

        World.Input.PointerUp(to);
        return Wait(Time.Step);
    }

    private IEnumerable<Widget> Targets(string path) => World.Root.FindShown(path).OfType<Widget>().Where(widget => widget.Get<PointerTarget>() is not null);

    private Widget? Reachable(string path) => Targets(path).LastOrDefault(IsReachable);

    private bool IsReachable(Widget widget) =>
        World.Camera.View.Contains(widget.WorldBox.Centre) && Canvas.WidgetAt(widget.WorldBox.Centre)?.GetAbove<PointerTarget>()?.Node == widget;

    private void WheelTowards(string path)
    {
        foreach (var target in Targets(path))
        {
            if (target.GetAbove<ScrollView>()?.Widget.WorldBox is not { } window || !World.Camera.View.Contains(window.Centre)) continue;
            World.Input.PointerMove(window.Centre);
            World.Input.Wheel((target.WorldBox.Centre.Y - window.Centre.Y) / 2);
            Wait(0.3f);
        }
    }

    private string WhyUnreachable(string path) => Targets(path).LastOrDefault() is { } target
        ? $"{target.Path} is covered by {Canvas.WidgetAt(target.WorldBox.Centre)?.Path ?? "nothing, but out of view"}."
        : $"No button '{path}' is shown.";
}
