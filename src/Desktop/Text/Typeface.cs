using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Desktop;

/// <summary>The letter shapes of a shipped font, with the system's fonts behind it for the characters that it lacks.</summary>
internal sealed class Typeface(Font font)
{
    /// <summary>Letters are drawn this many times too large and shrunk, which lets them start between pixels.</summary>
    public const int Oversampling = 4;

    /// <summary>The rasteriser measures in whole pixels, so fine measures are taken from letters this large.</summary>
    private const float MeasuringEm = 1000;

    private static readonly StbTrueTypeSharpLoader Loader = new(default);
    private static readonly Lazy<IFontSource>[] Fallbacks = [.. SystemFonts.Files.Select(file => new Lazy<IFontSource>(() => Load(file)))];

    private readonly IFontSource shapes = Load(Path.Combine(Catalogue.AssetFolder, "fonts", font.Name + ".ttf"));
    private readonly Dictionary<(char, char), float> kerning = [];

    /// <summary>In em.</summary>
    public float Advance(char character) => font.Advances.GetValueOrDefault(character, 1);

    /// <summary>In em, added between two letters.</summary>
    public float Kerning(char left, char right)
    {
        if (kerning.TryGetValue((left, right), out var known)) return known;
        return kerning[(left, right)] = (shapes.GetGlyphId(left), shapes.GetGlyphId(right)) is ({ } first, { } second)
            ? shapes.GetGlyphKernAdvance(first, second, HeightOf(MeasuringEm)) / MeasuringEm
            : 0;
    }

    /// <param name="em">In pixels.</param>
    /// <param name="phase">How far right of a pixel's edge the pen stands, in steps of the oversampling.</param>
    public Mask Rasterise(char character, float em, int phase)
    {
        var (source, glyph) = Find(character);
        var size = HeightOf(em * Oversampling);
        source.GetGlyphMetrics(glyph, size, out _, out var left, out var top, out var right, out var bottom);
        var (width, height) = (right - left, bottom - top);
        if (width <= 0 || height <= 0) return Mask.Empty;

        var samples = System.Buffers.ArrayPool<byte>.Shared.Rent(width * height);
        source.RasterizeGlyphBitmap(glyph, size, samples, 0, width, height, width);
        var mask = Mask.Shrunk(samples, new PixelRect(left + phase, top, width, height), Oversampling);
        System.Buffers.ArrayPool<byte>.Shared.Return(samples);
        return mask;
    }

    private static IFontSource Load(string file) => Loader.Load(File.ReadAllBytes(file));

    /// <summary>The rasteriser sizes a font by its whole height, not by its em.</summary>
    private float HeightOf(float em) => em * (font.Ascent + font.Descent);

    private (IFontSource Source, int Glyph) Find(char character)
    {
        if (shapes.GetGlyphId(character) is { } own) return (shapes, own);
        foreach (var fallback in Fallbacks)
        {
            if (fallback.Value.GetGlyphId(character) is { } found) return (fallback.Value, found);
        }

        return (shapes, 0);
    }
}
