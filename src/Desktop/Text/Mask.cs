using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>How much of each pixel a letter covers, 0 to 255.</summary>
/// <param name="box">In pixels from the pen on the baseline, y down.</param>
internal sealed class Mask(PixelRect box)
{
    public static readonly Mask Empty = new(default);

    private readonly byte[] cover = new byte[box.Width * box.Height];

    public PixelRect Box => box;

    /// <param name="area">Where the samples lie, in samples from the pen.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mask Shrunk(ReadOnlySpan<byte> samples, PixelRect area, int factor)
    {
        var (left, top) = ((int)MathF.Floor((float)area.X / factor), (int)MathF.Floor((float)area.Y / factor));
        var (skipX, skipY) = (area.X - left * factor, area.Y - top * factor);
        var mask = new Mask(new PixelRect(left, top, (skipX + area.Width - 1) / factor + 1, (skipY + area.Height - 1) / factor + 1));
        Span<int> sums = stackalloc int[mask.Box.Width * factor];
        for (var y = 0; y < mask.Box.Height; y++)
        {
            sums.Clear();
            for (var line = Math.Max(0, y * factor - skipY); line < Math.Min(area.Height, (y + 1) * factor - skipY); line++)
            {
                for (var x = 0; x < area.Width; x++) sums[x + skipX] += samples[line * area.Width + x];
            }

            var row = mask.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                var sum = 0;
                foreach (var column in sums.Slice(x * factor, factor)) sum += column;
                row[x] = (byte)(sum / (factor * factor));
            }
        }

        return mask;
    }

    public Span<byte> Row(int y) => cover.AsSpan(y * box.Width, box.Width);

    /// <summary>The letter as a round pen would trace it, swept down by the drop. Both are in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mask Outlined(float radius, float drop)
    {
        if (box.IsEmpty) return this;
        var reach = (int)MathF.Ceiling(radius);
        var (penWidth, penHeight) = (2 * reach + 1, 2 * reach + 1 + (int)MathF.Ceiling(drop));
        var pen = new int[penWidth * penHeight];
        for (var i = 0; i < pen.Length; i++)
        {
            var offset = new Vector2(i % penWidth - reach, i / penWidth - reach);
            pen[i] = (int)(255 * (radius - Vector2.Distance(offset, new Vector2(0, Math.Clamp(offset.Y, 0, drop)))));
        }

        var outline = new Mask(new PixelRect(box.X - reach, box.Y - reach, box.Width + penWidth - 1, box.Height + penHeight - 1));
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                // How much of an edge pixel is covered tells where in it the edge runs, which keeps the outline smooth.
                var covered = Row(y)[x];
                if (IsInside(x, y)) outline.Row(y + reach)[x + reach] = byte.MaxValue;
                else if (covered > 0) outline.Stamp(pen, penWidth, x, y, covered);
            }
        }

        return outline;
    }

    private bool IsInside(int x, int y) =>
        x > 0 && y > 0 && x < box.Width - 1 && y < box.Height - 1
        && (Row(y)[x] & Row(y)[x - 1] & Row(y)[x + 1] & Row(y - 1)[x] & Row(y + 1)[x]) == byte.MaxValue;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stamp(ReadOnlySpan<int> pen, int penWidth, int left, int top, int covered)
    {
        for (var y = 0; y < pen.Length / penWidth; y++)
        {
            var row = Row(top + y).Slice(left, penWidth);
            for (var x = 0; x < row.Length; x++) row[x] = (byte)Math.Clamp(pen[y * penWidth + x] + covered, row[x], byte.MaxValue);
        }
    }
}
