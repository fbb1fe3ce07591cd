namespace Desktop;

/// <summary>Turns a line of text into quads: first the outlines of all its letters, then the letters over them.</summary>
internal sealed class Typesetter(GlyphAtlas atlas, Mesh mesh)
{
    /// <summary>Pixels. Larger letters are magnified, or a title could fill the atlas.</summary>
    private const float LargestEm = 256;

    /// <summary>Pixels. Above this em, the eye does not see a letter moved to a whole pixel.</summary>
    private const float SmallEm = 40;

    /// <summary>A scale that no text at rest has, and that a tween passes on its way to 1.</summary>
    private const float Moving = 1.02f;

    private readonly Dictionary<string, Typeface> faces = [];

    /// <param name="canvasScale">World units to a pixel of the canvas at rest.</param>
    public void Set(in TextRun run, in Letterbox box, float canvasScale, PixelRect clip) => Set(run, box, canvasScale, clip, isShown: true);

    /// <summary>Puts the letters of a line on the atlas, and nothing in the picture: at rest, and in the motion of a tween near its size.</summary>
    public void Rehearse(in TextRun run, in Letterbox box, float canvasScale)
    {
        Set(run, box, canvasScale, box.Area, isShown: false);
        Set(run with { Transform = Matrix3x2.CreateScale(Moving) * run.Transform }, box, canvasScale, box.Area, isShown: false);
    }

    private void Set(in TextRun run, in Letterbox box, float canvasScale, PixelRect clip, bool isShown)
    {
        var style = run.Style;
        var toPixels = Matrix3x2.CreateScale(1, -1) * run.Transform * box.ToPixels;
        if (clip.IsEmpty || run.Tint.A < 0.004f || ScaleOf(toPixels) * run.Size < 1 || style.Font.Advances.Count == 0) return;

        var (scale, placement) = Fit(toPixels, canvasScale * box.PixelsPerUnit, run.Size);
        if (!faces.TryGetValue(style.Font.Name, out var face)) faces[style.Font.Name] = face = new Typeface(style.Font);
        var shrunk = scale * run.Size / style.Size;
        var line = new Line(run, face, run.Size * scale, style.Spacing * shrunk, placement * box.ToWorld, clip, isShown);
        if (style.Outline.A > 0 && style.OutlineWidth + style.Drop > 0)
        {
            SetLetters(line, new Shading(style.Outline, style.Outline, style.Outline), style.OutlineWidth * shrunk, style.Drop * shrunk);
        }

        var bottom = style.Bottom ?? style.Colour;
        SetLetters(line, new Shading(style.Colour, style.Middle ?? Colour.Lerp(style.Colour, bottom, 0.5f), bottom));
    }

    /// <summary>The scale to rasterise at, and the way from those pixels to the surface's.</summary>
    /// <remarks>Text at rest lies exactly on the pixels. A tween has it rasterised anew for every doubling, not for every frame.</remarks>
    private static (float Scale, Matrix3x2 Placement) Fit(in Matrix3x2 toPixels, float atRest, float size)
    {
        var strain = MathF.Abs(toPixels.M11 - atRest) + MathF.Abs(toPixels.M22 - atRest) + MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21);
        if (strain < 0.004f * atRest && size * atRest <= LargestEm) return (atRest, Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation)));

        // Small letters blur between pixels unless they have texels to spare.
        var doublings = MathF.Round(MathF.Log2(ScaleOf(toPixels) / atRest)) + (size * atRest < SmallEm ? 1 : 0);
        var scale = MathF.Min(atRest * MathF.Pow(2, doublings), LargestEm / size);
        return (scale, Matrix3x2.CreateScale(1 / scale) * toPixels);
    }

    private static float ScaleOf(in Matrix3x2 transform) => new Vector2(transform.M21, transform.M22).Length();

    private void SetLetters(in Line line, in Shading shading, float outline = 0, float drop = 0)
    {
        var text = line.Run.Text;
        var pen = line.Spacing;
        for (var i = 0; i < text.Length; i++) pen -= line.Advance(i);
        pen *= line.Run.Alignment;

        var phases = line.Em < SmallEm ? Typeface.Oversampling : 1;
        for (var i = 0; i < text.Length; pen += line.Advance(i++))
        {
            var placed = MathF.Round(pen * phases) / phases;
            var pixel = MathF.Floor(placed);
            var glyph = atlas[new GlyphKey(line.Face, text[i], line.Em, (int)((placed - pixel) * Typeface.Oversampling), outline, drop)];
            if (glyph.Box.Size != Vector2.Zero && line.IsShown) AddGlyph(line, glyph, pixel, shading);
        }
    }

    /// <summary>The shading runs from the top of the capitals to the baseline, so a shaded letter is cut at each of its colours.</summary>
    private void AddGlyph(in Line line, in Glyph glyph, float x, in Shading shading)
    {
        var (box, capitals) = (glyph.Box, -line.Run.Style.Font.CapHeight * line.Em);
        ReadOnlySpan<float> cuts = shading.Top == shading.Bottom ? [box.Max.Y] : [capitals, capitals / 2, 0, box.Max.Y];
        var upper = box.Min.Y;
        foreach (var cut in cuts)
        {
            var lower = MathF.Min(cut, box.Max.Y);
            if (lower <= upper) continue;
            var quad = mesh.Add(atlas.Sheet, line.Clip);
            (quad[0], quad[1]) = EdgeAt(line, glyph, x, upper, shading.At(upper / capitals));
            (quad[3], quad[2]) = EdgeAt(line, glyph, x, lower, shading.At(lower / capitals));
            upper = lower;
        }
    }

    private static (Vertex Left, Vertex Right) EdgeAt(in Line line, in Glyph glyph, float x, float y, Colour colour)
    {
        var (packed, down) = ((colour * line.Run.Tint).Pack(), (y - glyph.Box.Min.Y) / glyph.Box.Size.Y);
        return (
            new Vertex(Vector2.Transform(new(x + glyph.Box.Min.X, y), line.ToWorld).XY0, packed, glyph.Texture.At(new(0, down))),
            new Vertex(Vector2.Transform(new(x + glyph.Box.Max.X, y), line.ToWorld).XY0, packed, glyph.Texture.At(new(1, down))));
    }

    private readonly record struct Shading(Colour Top, Colour Middle, Colour Bottom)
    {
        /// <param name="height">0 on the baseline, 1 at the top of the capitals.</param>
        public Colour At(float height) => Colour.Lerp(Middle, height > 0.5f ? Top : Bottom, Maths.Clamp01(MathF.Abs(2 * height - 1)));
    }

    /// <summary>A run in the pixels at which it is rasterised, y down.</summary>
    private readonly record struct Line(TextRun Run, Typeface Face, float Em, float Spacing, Matrix3x2 ToWorld, PixelRect Clip, bool IsShown)
    {
        /// <summary>Only centred text is kerned. The rest keeps to the font's plain measures, by which a caret finds its place.</summary>
        public float Advance(int i)
        {
            var kerning = Run.Alignment == 0.5f && i + 1 < Run.Text.Length ? Face.Kerning(Run.Text[i], Run.Text[i + 1]) : 0;
            return (Face.Advance(Run.Text[i]) + kerning) * Em + Spacing;
        }
    }
}
