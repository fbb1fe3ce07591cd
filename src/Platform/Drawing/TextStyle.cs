namespace Platform;

/// <summary>How text looks. Sizes are pixels of the canvas; <paramref name="Size"/> is the em.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour)
{
    /// <summary>The colour at the baseline, when the letters shade from top to bottom.</summary>
    public Colour? Bottom { get; init; }

    /// <summary>The colour half way down, for a shading that is not a plain blend: gold passes through yellow.</summary>
    public Colour? Middle { get; init; }

    public Colour Outline { get; init; } = Colour.Clear;
    public float OutlineWidth { get; init; }

    /// <summary>A copy of the letters and their outline, this far below them, in the outline's colour.</summary>
    public float Drop { get; init; }

    /// <summary>Added between letters.</summary>
    public float Spacing { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    public float WidthOf(ReadOnlySpan<char> text) => Font.WidthOf(text) * Size + Spacing * Math.Max(0, text.Length - 1);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Colour colour) => this with { Colour = colour, Middle = null, Bottom = null };
}
