/*
 * Parses markup with Svg.Skia, draws it on a transparent bitmap and copies the texels out before
 * the bitmap is disposed. Markup that cannot be parsed ends as an AssetException, which BakeEach
 * reports against the asset.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Bake.Art;

/// <summary>Turns SVG markup into texels.</summary>
public static class Rasteriser
{
    public static Picture Render(string markup, Size size)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Nothing is scaled here: the picture keeps its own measure, and whatever lies beyond the
        // bitmap is cut off.
        canvas.DrawPicture(Parse(svg, markup));
        return new Picture(size, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    static SKPicture Parse(SKSvg svg, string markup)
    {
        try
        {
            return svg.FromSvg(markup) ?? throw new InvalidDataException("it holds no picture");
        }
        catch (Exception fault)
        {
            // The library has no exception type of its own for bad markup.
            throw new AssetException($"cannot be drawn: {fault.Message}");
        }
    }
}
