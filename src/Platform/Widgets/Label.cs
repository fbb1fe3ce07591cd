namespace Platform;

/// <summary>Draws text in its widget's box. A widget that was given no width or height takes that of the text.</summary>
/// <remarks>Text too long for a given width wraps when it may, and otherwise shrinks to fit.</remarks>
public sealed class Label(string text, TextStyle style) : Visual, IMeasures
{
    private readonly List<string> lines = [];
    private Axes? hugs;
    private Axes taken;
    private float brokenAt = -1;
    private float widest;

    public string Text
    {
        get => text;
        set
        {
            if (text != value) Change(out text, value);
        }
    }

    public TextStyle Style
    {
        get => style;
        set => Change(out style, value);
    }

    /// <summary>Where the text lies in a larger box.</summary>
    public Vector2 Align { get; set; } = Edge.Centre;

    public bool Wraps { get; set; }
    public Widget Widget => (Widget)Node;

    /// <summary>The em as it is drawn: less than the style's when the text had to shrink.</summary>
    public float DrawnSize
    {
        get
        {
            BreakLines();
            return widest > Widget.Size.X + 0.5f && Widget.Size.X > 0 ? MathF.Floor(style.Size * Widget.Size.X / widest) : style.Size;
        }
    }

    private float Pitch => style.Size * style.LineHeight;

    void IMeasures.Measure()
    {
        hugs ??= (Widget.Size.X == 0 ? Axes.X : 0) | (Widget.Size.Y == 0 ? Axes.Y : 0);
        taken = hugs.Value & ~Widget.Stretch & ~Widget.AxesFromLayout;
        BreakLines();
        Widget.Size = new Vector2(taken.Has(Axes.X) ? widest : Widget.Size.X, taken.Has(Axes.Y) ? lines.Count * Pitch : Widget.Size.Y);
    }

    protected internal override void Draw(in Brush brush)
    {
        var size = DrawnSize;
        var box = Widget.Box;
        var top = box.Max.Y - (box.Size.Y - lines.Count * Pitch) * (1 - Align.Y);
        for (var i = 0; i < lines.Count; i++)
        {
            // Capitals are what the eye centres, not the room for accents and descenders.
            var baseline = top - (i + 0.5f) * Pitch - style.Font.CapHeight * size / 2;
            if (lines[i].Length > 0) brush.Text(lines[i], style, size, new Vector2(box.At(Align).X, baseline), Align.X, Tint);
        }
    }

    /// <summary>Its lines as a canvas at rest would draw them.</summary>
    internal void Rehearse(DrawList list)
    {
        var (size, scale) = (DrawnSize, Matrix3x2.CreateScale(list.CanvasScale));
        foreach (var line in lines.Where(line => line.Length > 0)) list.Rehearse(new TextRun(line, style, size, scale, Align.X, Tint.WithAlpha(1)));
    }

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        brokenAt = -1;
        if (hugs != Axes.None) (Node as Widget)?.Invalidate();
    }

    private void BreakLines()
    {
        var width = Wraps && !taken.Has(Axes.X) && Widget.Size.X > 0 ? Widget.Size.X : float.MaxValue;
        if (width == brokenAt) return;
        (brokenAt, widest) = (width, 0);
        lines.Clear();
        foreach (var range in text.AsSpan().Split('\n')) AddWrapped(text.AsSpan(range), width);
    }

    private void AddWrapped(ReadOnlySpan<char> rest, float width)
    {
        do
        {
            var line = rest;
            while (style.WidthOf(line) > width && line.LastIndexOf(' ') is > 0 and var space) line = line[..space];
            lines.Add(line.Length == text.Length ? text : line.ToString());
            widest = MathF.Max(widest, style.WidthOf(line));
            rest = rest[line.Length..].TrimStart(' ');
        }
        while (!rest.IsEmpty);
    }
}
