namespace Content.Theme;

public static partial class Pieces
{
    /// <summary>Darkens what is behind, and keeps the pointer from it.</summary>
    public static Widget Shade() => Wash(Palette.Shade).Solid().FadingIn().Named("Shade");

    /// <summary>A hidden modal panel with a title, which wraps itself round its contents.</summary>
    /// <param name="close">Gives it a close button, which Esc presses too.</param>
    public static Widget Popup(string title, Node content, Action? close = null) => Popup(Text(title, Lettering.Title), content, close).Named(title);

    /// <inheritdoc cref="Popup(string, Node, Action?)"/>
    public static Widget Popup(Widget title, Node content, Action? close = null)
    {
        var panel = Framed("ui/panel", 40, 36, Column(24, Column(12, title, Rule(420)), content)).PoppingIn();
        if (close is not null) panel.Holding(Button.Square("Close", "icons/close", close, 60).OnKey(Key.Escape).On(Edge.TopRight, -20, -20));
        return Layer("Popup", Shade(), panel).Hidden();
    }

    /// <summary>A hidden screen over the menu and under its top bar, with a title and a way back.</summary>
    /// <param name="content">Laid into the room below the title.</param>
    public static Widget FullScreen(string title, Action back, params IEnumerable<Node> content) => Layer(title,
        Picture("scenes/backdrop"),
        Box("Content", content).Between(TopBarHeight + 96, 0),
        Box("Header",
            Button.Square("Back", "icons/back", back).OnKey(Key.Escape).On(Edge.Left, 52),
            Text(title, Lettering.Title, 500),
            Rule(520).On(Edge.Bottom, 0, 10)).Sized(0, 96).Wide().Docked(Edge.Top, 0, TopBarHeight)).Solid().FadingIn().Hidden();

    /// <summary>A page of the menu: a title, and the room between it and the tabs.</summary>
    public static Widget Page(string title, params IEnumerable<Node> content) => Layer(title,
        Picture("scenes/backdrop"),
        Box("Content", content).Between(TopBarHeight + 84, TabBarHeight),
        Column(8, Text(title, Lettering.Title), Rule(520)).Docked(Edge.Top, 0, TopBarHeight + 16)).Clipping();

    /// <summary>A craft hovering in a column of light over the landing pad. The box's centre is the craft's.</summary>
    public static Widget Showcase(params IEnumerable<Node> figures) => Box("Showcase",
    [
        Picture("ui/dial").Spinning(90),
        Picture("scenes/pad").At(0, -310),
        Picture("scenes/pad-light").At(0, -113).Breathing(0.65f),
        Sparks(new ParticleStyle("fx/streak")
        {
            Rate = 9, Life = (0.8f, 1.5f), Area = new Vector2(320, 50), Direction = 90, Speed = (50, 130), Size = (0.12f, 0.3f),
            Colour = Palette.Ice, Fade = (0.3f, 0.6f), Additive = true,
        }).At(0, -270),
        .. figures,
    ]);

    public static Widget Clipping(this Widget widget)
    {
        widget.ClipsChildren = true;
        return widget;
    }
}
