namespace Platform;

/// <summary>What a visual draws with: its node's place, opacity, layer and clip. Its own space is pixels, y up.</summary>
public readonly record struct Brush(DrawLayer Layer, Matrix3x2 Transform, float Opacity, Rect Clip)
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>The same brush in a space of its own.</summary>
    public Brush Within(in Matrix3x2 space) => this with { Transform = space * Transform };

    /// <summary>The sprite at its own size, with its pivot at the origin.</summary>
    public void Sprite(Sprite sprite, Colour colour, bool additive = false) => Part(sprite, Whole, sprite.Bounds, colour, additive);

    /// <summary>A part of the sprite, in fractions of its bounds, stretched over a rectangle.</summary>
    public void Part(Sprite sprite, in Rect part, in Rect area, Colour colour, bool additive = false)
    {
        if (sprite.Page is null || colour.A * Opacity < 0.004f) return;
        var packed = colour.Faded(Opacity).Pack(additive);
        var (low, high) = (sprite.Texture.At(part.Min), sprite.Texture.At(part.Max));
        var quad = Layer.AddQuad(sprite.Page, Clip);
        quad[0] = Corner(area.Min, packed, low);
        quad[1] = Corner(new(area.Min.X, area.Max.Y), packed, new(low.X, high.Y));
        quad[2] = Corner(area.Max, packed, high);
        quad[3] = Corner(new(area.Max.X, area.Min.Y), packed, new(high.X, low.Y));
    }

    /// <summary>A triangle of the sprite, its corners in fractions of the area over which the whole would be stretched.</summary>
    public void Triangle(Sprite sprite, Vector2 a, Vector2 b, Vector2 c, in Rect area, Colour colour, bool additive = false)
    {
        if (sprite.Page is null) return;
        var packed = colour.Faded(Opacity).Pack(additive);
        var quad = Layer.AddQuad(sprite.Page, Clip);
        quad[0] = Corner(area.At(a), packed, sprite.Texture.At(a));
        quad[1] = Corner(area.At(b), packed, sprite.Texture.At(b));
        quad[2] = quad[3] = Corner(area.At(c), packed, sprite.Texture.At(c));
    }

    /// <summary>One line, with the point of its baseline that the alignment names at a position.</summary>
    public void Text(string text, TextStyle style, float size, Vector2 position, float alignment, Colour tint) =>
        Layer.AddText(new TextRun(text, style, size, Matrix3x2.CreateTranslation(position) * Transform, alignment, tint.Faded(Opacity)), Clip);

    private Vertex Corner(Vector2 point, uint colour, Vector2 texture) => new(Vector2.Transform(point, Transform).XY0, colour, texture);
}
