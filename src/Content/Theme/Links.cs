namespace Content.Theme;

/// <summary>Underlined words that can be clicked.</summary>
public static class Links
{
    /// <summary>Room above and below the words, so that they are easy to hit.</summary>
    private const float Reach = 8;

    extension(Button)
    {
        public static Widget Words(string text, Action clicked) => new Button(clicked).Underlining(text, 22);
    }

    public static Widget Underlining(this Button button, string text, float size)
    {
        var words = Box(text,
            Text(text, Lettering.Quiet.Sized(size).In(Palette.Ice)),
            Box("Line", Wash(Palette.Edge)).Sized(0, 2).Wide().On(Edge.Bottom, 0, Reach));
        button.Face = words;
        return words.With(new Stack(Axes.Y, 0) { Padding = new Vector2(0, Reach) }, button);
    }
}
