namespace Desktop;

/// <summary>Turns a line of text into quads: first the outlines of all its letters, then the letters over them.</summary>
internal sealed class Typesetter(GlyphAtlas atlas, Mesh mesh)
{
    /// <summary>Pixels. Larger letters are magnified, or a title could fill the atlas.</summary>
    private const float LargestEm = 256;

    /// <summary>Pixels. Above this em, the eye does not see a letter moved to a whole pixel.</summary>
    private const float FinelySpacedEm = 48;

    private readonly Dictionary<string, Typeface> faces = [];

    /// <param name="canvasScale">World units to a pixel of the canvas at rest.</param>
    public void Set(in TextRun run, in Letterbox box, float canvasScale, PixelRect clip)
    {
        var style = run.Style;
        var toPixels = Matrix3x2.CreateScale(1, -1) * run.Transform * box.ToPixels;
        var shown = new Vector2(toPixels.M21, toPixels.M22).Length();
        if (clip.IsEmpty || run.Tint.A < 0.004f || shown * run.Size < 1 || style.Font.Advances.Count == 0) return;

        // A tween does not rasterise the text anew on every frame, only for every doubling.
        var atRest = canvasScale * box.PixelsPerUnit;
        var scale = MathF.Min(atRest * MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown / atRest) - 0.4f)), LargestEm / run.Size);
        var placement = Matrix3x2.CreateScale(1 / scale) * toPixels;
        var isOnPixels = MathF.Abs(placement.M11 - 1) + MathF.Abs(placement.M22 - 1) + MathF.Abs(placement.M12) + MathF.Abs(placement.M21) < 0.004f;
        if (isOnPixels) placement = Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));

        if (!faces.TryGetValue(style.Font.Name, out var face)) faces[style.Font.Name] = face = new Typeface(style.Font);
        var shrunk = scale * run.Size / style.Size;
        var line = new Line(run, face, run.Size * scale, style.Spacing * shrunk, placement * box.ToWorld, clip);
        if (style.Outline.A > 0 && style.OutlineWidth + style.Drop > 0)
        {
            SetLetters(line, style.Outline, style.Outline, style.OutlineWidth * shrunk, style.Drop * shrunk);
        }

        SetLetters(line, style.Colour, style.Bottom ?? style.Colour);
    }

    private void SetLetters(in Line line, Colour top, Colour bottom, float outline = 0, float drop = 0)
    {
        var text = line.Run.Text;
        var pen = line.Spacing;
        for (var i = 0; i < text.Length; i++) pen -= line.Advance(i);
        pen *= line.Run.Alignment;

        var phases = line.Em < FinelySpacedEm ? Typeface.Oversampling : 1;
        for (var i = 0; i < text.Length; pen += line.Advance(i++))
        {
            var placed = MathF.Round(pen * phases) / phases;
            var pixel = MathF.Floor(placed);
            var glyph = atlas[new GlyphKey(line.Face, text[i], line.Em, (int)((placed - pixel) * Typeface.Oversampling), outline, drop)];
            if (glyph.Box.Size != Vector2.Zero) AddGlyph(line, glyph, pixel, top * line.Run.Tint, bottom * line.Run.Tint);
        }
    }

    /// <summary>The shading runs from the top of the capitals to the baseline, so a shaded letter is cut at both.</summary>
    private void AddGlyph(in Line line, in Glyph glyph, float x, Colour top, Colour bottom)
    {
        var (box, capitals) = (glyph.Box, -line.Run.Style.Font.CapHeight * line.Em);
        ReadOnlySpan<float> cuts = top == bottom ? [box.Max.Y] : [capitals, 0, box.Max.Y];
        var upper = box.Min.Y;
        foreach (var cut in cuts)
        {
            var lower = MathF.Min(cut, box.Max.Y);
            if (lower <= upper) continue;
            var quad = mesh.Add(atlas.Sheet, line.Clip);
            (quad[0], quad[1]) = EdgeAt(line, glyph, x, upper, Colour.Lerp(bottom, top, Maths.Clamp01(upper / capitals)));
            (quad[3], quad[2]) = EdgeAt(line, glyph, x, lower, Colour.Lerp(bottom, top, Maths.Clamp01(lower / capitals)));
            upper = lower;
        }
    }

    private static (Vertex Left, Vertex Right) EdgeAt(in Line line, in Glyph glyph, float x, float y, Colour colour)
    {
        var (packed, down) = (colour.Pack(), (y - glyph.Box.Min.Y) / glyph.Box.Size.Y);
        return (
            new Vertex(Vector2.Transform(new(x + glyph.Box.Min.X, y), line.ToWorld).XY0, packed, glyph.Texture.At(new(0, down))),
            new Vertex(Vector2.Transform(new(x + glyph.Box.Max.X, y), line.ToWorld).XY0, packed, glyph.Texture.At(new(1, down))));
    }

    /// <summary>A run in the pixels at which it is rasterised, y down.</summary>
    private readonly record struct Line(TextRun Run, Typeface Face, float Em, float Spacing, Matrix3x2 ToWorld, PixelRect Clip)
    {
        /// <summary>Only centred text is kerned. The rest keeps to the font's plain measures, by which a caret finds its place.</summary>
        public float Advance(int i)
        {
            var kerning = Run.Alignment == 0.5f && i + 1 < Run.Text.Length ? Face.Kerning(Run.Text[i], Run.Text[i + 1]) : 0;
            return (Face.Advance(Run.Text[i]) + kerning) * Em + Spacing;
        }
    }
}
