using SkiaSharp;

namespace Bake.Fonts;

/// <summary>The measures of a typeface in em, with the advance of each character by its code.</summary>
sealed record FontMetrics(float Ascent, float Descent, float CapHeight, Dictionary<int, float> Advances)
{
    public static FontMetrics Measure(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var typeface = SKTypeface.FromData(data) ?? throw new AssetException("is not a TrueType font");
        float em = typeface.UnitsPerEm;
        using var font = new SKFont(typeface, em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

        var advances = Enumerable.Range(' ', char.MaxValue - ' ')
            .Where(font.ContainsGlyph)
            .ToDictionary(code => code, code => InEm(font.GetGlyphWidths([font.GetGlyph(code)])[0]));
        return new FontMetrics(InEm(-font.Metrics.Ascent), InEm(font.Metrics.Descent), InEm(font.Metrics.CapHeight), advances);

        // A font's measures are whole design units; rounding drops what each system's rasteriser adds to them.
        float InEm(float units) => MathF.Round(units) / em;
    }
}
