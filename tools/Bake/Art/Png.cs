using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bake.Art;

/// <summary>Stores a picture as PNG with its alpha still premultiplied, so that the game can upload it as it is.</summary>
public static class Png
{
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    public static byte[] Encode(Picture picture)
    {
        using var image = SKImage.FromPixelCopy(Verbatim(picture.Size), MemoryMarshal.AsBytes(picture.Texels.AsSpan()));
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(Quick)!;
        return data.ToArray();
    }

    public static Picture Decode(byte[] png)
    {
        var header = SKBitmap.DecodeBounds(png);
        var size = new Size(header.Width, header.Height);
        using var bitmap = SKBitmap.Decode(png, Verbatim(size));
        return new Picture(size, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    // Told that the alpha is straight already, Skia converts nothing.
    static SKImageInfo Verbatim(Size size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
