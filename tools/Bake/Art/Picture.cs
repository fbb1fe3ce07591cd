using System.Drawing;

namespace Bake.Art;

/// <summary>Rows of RGBA texels with premultiplied alpha, from the top down.</summary>
public sealed class Picture(Size size, uint[] texels)
{
    public Picture(Size size) : this(size, new uint[size.Width * size.Height]) { }

    public Size Size => size;
    public uint[] Texels => texels;

    public Span<uint> Row(int y) => texels.AsSpan(y * size.Width, size.Width);

    /// <summary>The smallest area that holds every visible texel; empty when there is none.</summary>
    public Rectangle VisibleArea()
    {
        var area = Rectangle.Empty;
        for (var y = 0; y < size.Height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0) continue;

            var run = Rectangle.FromLTRB(first, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            area = area.IsEmpty ? run : Rectangle.Union(area, run);
        }

        return area;
    }

    public Picture Crop(Rectangle area)
    {
        var part = new Picture(area.Size);
        for (var y = 0; y < area.Height; y++) Row(area.Y + y).Slice(area.X, area.Width).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>Copies a picture to a point, and stretches its outermost texels over the rest of the cell round it.</summary>
    public void Paste(Picture picture, Point at, Rectangle cell)
    {
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var source = picture.Row(Math.Clamp(y - at.Y, 0, picture.Size.Height - 1));
            var target = Row(y);
            target[cell.Left..at.X].Fill(source[0]);
            source.CopyTo(target[at.X..]);
            target[(at.X + source.Length)..cell.Right].Fill(source[^1]);
        }
    }
}
