namespace Content.Theme;

public static partial class Pieces
{
    /// <summary>A hidden step of a tutorial: everything is dimmed but one widget, and a tap on that is the step's own button.</summary>
    /// <param name="target">The name of a shown widget, or names on the way down to it: "Menu/CAMPAIGN".</param>
    /// <param name="picture">Stands beside the words.</param>
    /// <param name="side">Keeps the words off what lies on the other side of the target.</param>
    public static Widget Hint(string name, string text, string target, Action tapped, Widget? picture = null, WordsSide side = WordsSide.Either)
    {
        var button = Button.Bare("Hint", tapped, 0, 0, Skin("ui/selection").Breathing(0.45f, 0.5f)).OnKey(Key.Enter).Holding(Hand());
        return Spotlit(name, Bubble(text, picture), target, button, side);
    }

    /// <summary>A hint that lays anything over its target.</summary>
    public static Widget Spotlit(string name, Widget words, string target, Widget hole, WordsSide side = WordsSide.Either)
    {
        var spotlight = new Spotlight(target, side) { Hole = hole, Bubble = Box("Bubble", words), Words = words };
        return Layer(name, [.. spotlight.Shades, spotlight.Hole, spotlight.Bubble]).With(spotlight).Solid().FadingIn().Hidden();
    }

    /// <summary>Holds a hint back for a moment, so that the player sees what the step before it did.</summary>
    public static Widget Delayed(Widget hint)
    {
        hint.Show();
        return Layer("Delayed", hint).FadingIn(1.4f).Hidden();
    }

    /// <summary>What a tutorial says.</summary>
    public static Widget Bubble(string text, Widget? picture = null) =>
        Framed("ui/bubble", 36, 28, picture is null ? Paragraph(text, 480) : Row(24, picture, Paragraph(text, 380).Aligned(Edge.Left))).PoppingIn(0.1f);

    /// <summary>A hand that taps at the middle of whatever holds it.</summary>
    public static Widget Hand() => Box("Hand", Box("Tap", Picture("ui/hand").At(40, -56)).Bobbing(8, 0.4f)).On(Edge.Centre);
}

/// <summary>Where a hint's words stand.</summary>
public enum WordsSide
{
    /// <summary>Above a target in the lower half of the screen, and below one in the upper half.</summary>
    Either,
    Above,
    Below,
}

/// <summary>Keeps a hint's hole over its target, wherever the layout has put that, and its words beside it.</summary>
internal sealed class Spotlight(string target, WordsSide side) : Component
{
    /// <summary>From the hole to the words above it, whatever their height; and to the middle of the words below it, where the hand
    /// hangs from the hole's middle and needs the room.</summary>
    private const float Rim = 8, ToWordsAbove = 16, ToWordsBelow = 125, ToEdge = 58;

    public required Widget Hole { get; init; }
    public required Widget Bubble { get; init; }
    public required Widget Words { get; init; }
    public Widget[] Shades { get; } =
        [.. Enumerable.Range(0, 4).Select(_ => Box("Shade").With(new Image("ui/white") { Fit = ImageFit.Stretch, Tint = Palette.Veil }))];

    private Widget? found;

    protected override void OnEnable() => found = null;

    protected override void OnAnimate()
    {
        if (found is not { IsActive: true }) found = World.Current.Root.FindShown(target).OfType<Widget>().FirstOrDefault(widget => !widget.IsWithin(Node));
        Node.GetAbove<Canvas>()?.Arrange();
        var all = ((Widget)Node).Box;

        // Without its target in view the hint still offers its button, so that it never traps the player.
        var hole = found?.WorldBox is { } box && all.Contains(Local(box.Centre))
            ? new Rect(Local(box.Min), Local(box.Max)).Grown(Rim)
            : Rect.Around(default, new Vector2(160));
        Cover(Hole, hole);
        Cover(Shades[0], all with { Min = all.Min with { Y = hole.Max.Y } });
        Cover(Shades[1], all with { Max = all.Max with { Y = hole.Min.Y } });
        Cover(Shades[2], new Rect(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)));
        Cover(Shades[3], new Rect(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)));
        var isAbove = side == WordsSide.Above || (side == WordsSide.Either && hole.Centre.Y < 0);
        Bubble.At(0, isAbove ? hole.Max.Y + ToWordsAbove + Words.Size.Y / 2 : MathF.Max(hole.Min.Y - ToWordsBelow, all.Min.Y + ToEdge));
    }

    private static void Cover(Widget widget, Rect area) => widget.At(area.Centre.X, area.Centre.Y).Size = Vector2.Max(area.Size, Vector2.Zero);

    private Vector2 Local(Vector2 point) => Node.ToLocal(point.XY0).XY;
}
