/*
 * Renders a drawing piece by piece, and whole where asked, into cropped PNG sprites with their
 * geometry. The public Cut fixes one picture size for the drawing and checks it; the private one
 * renders, trims and measures a single sprite at that size. Geometry is given in drawing units
 * from the pivot, so that trimmed pieces still fit together.
 */
using System.Drawing;

namespace Bake.Art;

/// <summary>Makes a drawing's sprites: one for each piece, and one of the whole.</summary>
static class Cutter
{
    public static Sprite[] Cut(Drawing drawing)
    {
        // Rounding up keeps the last part of a texel: 33 units at a density of 1.5 make 49.5, so
        // 50 texels.
        var size = Size.Ceiling(drawing.Frame.Size * drawing.Density);
        if (Math.Min(size.Width, size.Height) < 1 || Math.Max(size.Width, size.Height) > Page.LargestSprite)
            throw new AssetException($"would be {size.Width} x {size.Height} texels; a side may be 1 to {Page.LargestSprite}");

        var pieces = drawing.Pieces.Select(piece => Cut(drawing, piece, size));
        return drawing.HasWhole ? [.. pieces, Cut(drawing, null, size)] : [.. pieces];
    }

    static Sprite Cut(Drawing drawing, Piece? piece, Size size)
    {
        var name = piece is null ? drawing.Name : $"{drawing.Name}#{piece.Id}";
        var picture = Rasteriser.Render(drawing.Show(piece, size), size);
        var visible = picture.VisibleArea();
        if (visible.IsEmpty) throw new AssetException($"{name} draws nothing inside the viewBox");

        // Nine-slices and backdrops are laid out by their frame. The rest keep one clear texel, for filtering to fade into.
        var area = new Rectangle(Point.Empty, size);
        // Intersecting keeps the extra texel from reaching past the picture where the drawing
        // touches its edge.
        if (drawing.Slice is null && !(drawing.IsAlone && piece is null)) area.Intersect(Rectangle.Inflate(visible, 1, 1));

        var pivot = piece?.Pivot ?? Vector2.Zero;
        // Moving the frame by the pivot makes the pivot the origin: a left edge of 0 with a pivot
        // at 20 becomes -20.
        var frame = drawing.Frame with { X = drawing.Frame.X - pivot.X, Y = drawing.Frame.Y - pivot.Y };
        // The scale comes from the rounded size, not the density: 25 of 50 texels across 33 units
        // are 16.5 units.
        float Across(int texels) => frame.Width * texels / size.Width;
        float Down(int texels) => frame.Height * texels / size.Height;

        return new Sprite(name, area.Width, area.Height, Png.Encode(picture.Crop(area)), new SpriteEntry(
            Bounds: [frame.X + Across(area.X), frame.Y + Down(area.Y), Across(area.Width), Down(area.Height)],
            Frame: [frame.X, frame.Y, frame.Width, frame.Height],
            Pivot: [pivot.X, pivot.Y],
            drawing.Slice));
    }
}
