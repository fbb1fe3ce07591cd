using System.Runtime.InteropServices;

namespace Bake.Art;

/// <summary>Stores a picture as a 32-bit BMP with straight alpha, the one format that a window takes its icon in.</summary>
static class Bmp
{
    const int FileHeaderSize = 14;
    const int InfoHeaderSize = 108;
    const int HeadersSize = FileHeaderSize + InfoHeaderSize;
    const int BitFields = 3;

    public static byte[] Encode(Picture picture)
    {
        var file = new byte[HeadersSize + picture.Texels.Length * sizeof(uint)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        WriteHeaders(writer, picture, file.Length);

        writer.Seek(HeadersSize, SeekOrigin.Begin);
        for (var y = picture.Size.Height - 1; y >= 0; y--)
            foreach (var (red, green, blue, alpha) in MemoryMarshal.Cast<uint, Texel>(picture.Row(y)))
                writer.Write([Straight(blue, alpha), Straight(green, alpha), Straight(red, alpha), alpha]);
        return file;
    }

    static void WriteHeaders(BinaryWriter writer, Picture picture, int fileSize)
    {
        writer.Write("BM"u8);
        writer.Write(fileSize);
        writer.Write(0);
        writer.Write(HeadersSize);

        writer.Write(InfoHeaderSize);
        writer.Write(picture.Size.Width);
        writer.Write(picture.Size.Height);
        writer.Write((short)1); // planes
        writer.Write((short)32); // bits per texel
        writer.Write(BitFields);
        writer.Write(fileSize - HeadersSize);
        writer.Write(new byte[16]); // no resolution, no palette
        foreach (var mask in (uint[])[0x00FF0000, 0x0000FF00, 0x000000FF, 0xFF000000]) writer.Write(mask);
        writer.Write("BGRs"u8); // the colour space, sRGB, as a little-endian tag
    }

    static byte Straight(byte channel, byte alpha) => (byte)(alpha == 0 ? 0 : Math.Min(255, channel * 255 / alpha));

    readonly record struct Texel(byte Red, byte Green, byte Blue, byte Alpha);
}
