/*
 * Turns an image file's bytes into a premultiplied sprite on a page of its own, or null if its
 * size is out of range or decoding fails.
 */
using Platform.Services;
using StbImageSharp;

namespace Desktop;

/// <summary>Decodes downloaded pictures.</summary>
internal sealed class PictureReader : IPictureReader
{
    /// <summary>Texels. A small file can claim any size.</summary>
    private const int LongestSide = 1024;

    public Sprite? Read(byte[] file)
    {
        try
        {
            // Only the header is read here, so a huge claimed size is refused before its texels
            // are decoded.
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide }) return null;
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            var texels = image.Data;
            for (var i = 0; i < texels.Length; i++)
            {
                // i | 3 is the same texel's alpha, itself left unchanged: 200 at alpha 128 becomes
                // 25600 / 255 = 100.
                if (i % 4 != 3) texels[i] = (byte)(texels[i] * texels[i | 3] / byte.MaxValue);
            }

            var page = new AtlasPage(-1, "", image.Width, image.Height) { Texels = texels };
            var whole = new Rect(Vector2.Zero, new Vector2(image.Width, image.Height));
            return new Sprite("download", page, new Rect(Vector2.UnitY, Vector2.UnitX), whole, whole, Vector2.Zero, null);
        }
        catch (Exception fault) when (fault is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            return null;
        }
    }
}
