using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Premultiplied texels on their way to a texture. They lie outside the managed heap, which would keep their room.</summary>
internal sealed unsafe partial class Picture(int width, int height) : IDisposable
{
    private uint* texels = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));

    // Left to itself, Linux's allocator learns to keep freed blocks of a picture's size, and textures are such blocks too.
    static Picture()
    {
        const int ReturnBlocksAbove = -3;
        if (OperatingSystem.IsLinux()) TuneAllocator(ReturnBlocksAbove, 256 * 1024);
    }

    public int Width => width;
    public int Height => height;

    /// <summary>The next mip level, once <see cref="WithMips"/> has made it.</summary>
    public Picture? Smaller { get; private set; }

    public Span<uint> Rows(int first, int count = 1) => new Span<uint>(texels, width * height).Slice(first * width, count * width);

    public Picture WithMips(int levels)
    {
        if (levels > 0 && width > 1 && height > 1) Smaller = Halved().WithMips(levels - 1);
        return this;
    }

    public void Dispose()
    {
        Smaller?.Dispose();
        NativeMemory.Free(texels);
        texels = null;
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int TuneAllocator(int setting, int value);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Picture Halved()
    {
        // Every other channel of a texel, so that two can be summed in one integer.
        const uint Lanes = 0x00FF00FF, Rounding = 0x00020002;
        var half = new Picture(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Rows(2 * y), lower = Rows(2 * y + 1), row = half.Rows(y);
            for (var x = 0; x < row.Length; x++)
            {
                var (a, b, c, d) = (upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
                var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
                var odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
                row[x] = even >> 2 & Lanes | (odd >> 2 & Lanes) << 8;
            }
        }

        return half;
    }
}
