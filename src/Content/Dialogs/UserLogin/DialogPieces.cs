using Platform.Dialogs;

namespace Content.Dialogs;

/// <summary>What dialogs are put together from. A dialog finds each button by its name, and gives it its handler then.</summary>
internal static class DialogPieces
{
    public const float Width = 540, HalfWidth = 260;

    /// <summary>The handler of a button until its dialog opens.</summary>
    public const Action Unbound = null!;

    /// <param name="close">The name of its close button, which Esc presses too; none for a question that must be answered.</param>
    public static Widget Window(string title, string? close, params IEnumerable<Node> content)
    {
        var panel = Framed("ui/panel", 40, 36, Column(24, [Column(12, Text(title, Lettering.Title), Rule(420)), .. content]));
        return close is null ? panel : panel.Holding(CloseButton(close).On(Edge.TopRight, -20, -20));
    }

    public static Widget CloseButton(string name) => Button.Square(name, "icons/close", Unbound, 60).OnKey(Key.Escape);

    /// <summary>The amber button, which Enter presses too.</summary>
    public static Widget MainAction(string name, string caption, float width = Width) =>
        Button.Main(caption, Unbound, width: width).Named(name).OnKey(Key.Enter);

    public static Widget OtherAction(string name, string caption, Sprite? icon = null, float width = Width) =>
        Button.Plain(caption, Unbound, icon, width).Named(name);

    /// <summary>A picture in its light, at the head of a message.</summary>
    public static Widget Emblem(Sprite icon, Colour light) => Box("Emblem", Glow(light.Faded(0.6f), 240), Icon(icon, 104)).Sized(120, 120);

    /// <summary>An e-mail address on display.</summary>
    public static Widget Address(string name) => Well(Width, 72, Text("", Lettering.Body.Sized(28).In(Palette.Ice), Width - 32).Named(name));

    public static Widget ShownIf(this Widget widget, bool isShown) => isShown ? widget : widget.Hidden();

    public static Widget TextButton(string name, string text) => Button.Words(text, Unbound).Named(name);

    public static Widget TextButton(string name, LegalPage page) => Button.Words(page.Title, page.ShowOnDesktop).Named(name);

    public static Widget LinkTo(string target, string text, LegalPage? page = null) =>
        new Link(target) { Clicked = page is null ? null : page.ShowOnDesktop }.Underlining(text, 20);
}
