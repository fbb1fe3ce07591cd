/*
 * Decodes a page's PNG straight into a Picture's texels. Read joins the image data chunks in
 * unnamed mapped memory, then inflates them row by row: a filter byte, then texels that Add
 * restores in place. Rows must go from the top, as one may build on the finished row above.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.MemoryMappedFiles;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Reads the one kind of PNG that baking writes, several times faster than a general decoder and with no second copy.</summary>
internal static class PageFile
{
    private const int SignatureLength = 8;

    private enum Filter
    {
        None,
        Left,
        Above,
    }

    public static Task<Picture> StartReading(AtlasPage page) => Task.Run(() => Read(page).WithMips(Mips.Levels));

    public static Picture Read(AtlasPage page)
    {
        using var file = File.OpenRead(Path.Combine(Catalogue.BakedFolder, page.File));
        // The chunks' data is shorter than the file that holds it, so this is room enough.
        using var joined = MemoryMappedFile.CreateNew(null, file.Length);
        using var packed = joined.CreateViewStream();
        CopyImageData(file, packed);
        packed.Position = 0;

        using var rows = new ZLibStream(packed, CompressionMode.Decompress);
        var picture = new Picture(page.Width, page.Height);
        for (var y = 0; y < page.Height; y++)
        {
            var filter = (Filter)rows.ReadByte();
            var row = picture.Rows(y);
            rows.ReadExactly(MemoryMarshal.AsBytes(row));
            // The spans overlap by one texel, so each sum feeds the next: 5, 1, 1 becomes 5, 6, 7.
            // The top row has none above and stays as read.
            if (filter == Filter.Left) Add(row[1..], row);
            else if (filter == Filter.Above && y > 0) Add(row, picture.Rows(y - 1));
            else if (filter > Filter.Above) throw new InvalidDataException($"{page.File} is not a baked page.");
        }

        return picture;
    }

    private static void CopyImageData(Stream file, Stream to)
    {
        Span<byte> buffer = stackalloc byte[16384];
        for (file.Position = SignatureLength; file.Position < file.Length; file.Position += sizeof(uint))
        {
            // Length and type; the loop's step skips the checksum after the data.
            file.ReadExactly(buffer[..8]);
            var (left, isImage) = (BinaryPrimitives.ReadInt32BigEndian(buffer), buffer[4..8].SequenceEqual("IDAT"u8));
            for (; left > 0; left -= buffer.Length)
            {
                var piece = buffer[..Math.Min(left, buffer.Length)];
                file.ReadExactly(piece);
                if (isImage) to.Write(piece);
            }
        }
    }

    /// <summary>Adds channel by channel, from the left, with no carry between channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<uint> row, ReadOnlySpan<uint> other)
    {
        // Seven low bits are summed and the top bit is joined by exclusive or: FF + 02 gives 81,
        // then 81 ^ 80 = 01.
        const uint Low = 0x7F7F7F7F;
        for (var x = 0; x < row.Length; x++) row[x] = (row[x] & Low) + (other[x] & Low) ^ (row[x] ^ other[x]) & ~Low;
    }
}
