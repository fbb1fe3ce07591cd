namespace Content.Theme;

public static partial class Pieces
{
    /// <param name="width">Beyond it the text shrinks; with 0 the widget is as wide as its text.</param>
    public static Widget Text(string text, TextStyle style, float width = 0) => Box("Text").Sized(width, 0).With(new Label(text, style));

    /// <summary>A text that a screen fills in.</summary>
    public static Widget Text(out Label label, TextStyle style, float width = 0) => Text("", style, width).Giving(out label);

    public static Widget Paragraph(string text, float width, TextStyle? style = null) =>
        Box("Paragraph").Sized(width, 0).With(new Label(text, style ?? Lettering.Body) { Wraps = true });

    /// <summary>A small heading on a capsule, between two rules.</summary>
    public static Widget Heading(string text, float width = 520) => Box("Heading",
        Rule(width),
        Framed("ui/ribbon", 26, 3, Text(text, Lettering.Heading))).Sized(width, 34);

    /// <summary>A caption on its dark plate.</summary>
    public static Widget Tag(string text, float width) => Box("Tag", Skin("ui/label"), Text(text, Lettering.Caption, width - 8)).Sized(width, 30);

    /// <summary>Lines a text up with one side of its box.</summary>
    public static Widget Aligned(this Widget text, Vector2 edge)
    {
        text.Get<Label>()!.Align = edge;
        return text;
    }
}
