using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>One letter at one size. Lengths are pixels; an outline or a drop asks for the shape behind the letter.</summary>
internal readonly record struct GlyphKey(Typeface Face, char Character, float Em, int Phase, float Outline = 0, float Drop = 0);

/// <param name="Box">In pixels from the pen on the baseline, y down. It has no size when there is nothing to draw.</param>
/// <param name="Texture">The same corners on the sheet, in 0..1.</param>
internal readonly record struct Glyph(Rect Box, Rect Texture);

/// <summary>Keeps the letters that were drawn lately, in white, on shelves across an area of the sheet.</summary>
internal sealed class GlyphAtlas(Texture2D sheet, PixelRect area)
{
    private const int ShelfWidth = 512;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly List<PixelRect> shelves = [];

    public Texture2D Sheet => sheet;

    /// <summary>Keeps the letters in an area of another sheet from now on; they are drawn there anew.</summary>
    public void MoveTo(Texture2D other, PixelRect otherArea)
    {
        (sheet, area) = (other, otherArea);
        Clear();
    }

    /// <summary>A letter found no room, and is missing until the atlas is cleared.</summary>
    public bool IsFull { get; private set; }

    public Glyph this[in GlyphKey key] => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Add(key);

    public void Clear()
    {
        glyphs.Clear();
        shelves.Clear();
        IsFull = false;
    }

    /// <summary>Leaves a clear texel on every side, for sampling to fade into.</summary>
    private static int Padded(int length) => (length + 2 + Mips.Grid - 1) / Mips.Grid * Mips.Grid;

    private Glyph Add(in GlyphKey key)
    {
        var mask = key.Face.Rasterise(key.Character, key.Em, key.Phase);
        if (key.Outline > 0 || key.Drop > 0) mask = mask.Outlined(key.Outline, key.Drop);
        if (mask.Box.IsEmpty || Reserve(Padded(mask.Box.Width), Padded(mask.Box.Height)) is not { } place) return default;

        sheet.Take(Whitened(mask, place).WithMips(Mips.Levels), place.X, place.Y);

        // The quad ends in the middle of the clear texels: further out, sampling would reach the neighbours.
        var (corner, size) = (new Vector2(mask.Box.X - 0.5f, mask.Box.Y - 0.5f), new Vector2(mask.Box.Width + 1, mask.Box.Height + 1));
        var (texel, sheetSize) = (new Vector2(place.X + 0.5f, place.Y + 0.5f), new Vector2(sheet.Width, sheet.Height));
        return new Glyph(new Rect(corner, corner + size), new Rect(texel / sheetSize, (texel + size) / sheetSize));
    }

    /// <summary>The letter in white, within its clear texels.</summary>
    /// <remarks>Optimised from the first call: left to tiering, a large letter's loop was compiled anew in the middle of the frame that first showed it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Picture Whitened(Mask mask, PixelRect place)
    {
        var picture = new Picture(place.Width, place.Height);
        for (var y = 0; y < mask.Box.Height; y++)
        {
            Span<uint> row = picture.Rows(y + 1).Slice(1, mask.Box.Width);
            Span<byte> cover = mask.Row(y);
            for (var x = 0; x < cover.Length; x++) row[x] = cover[x] * 0x01010101u;
        }

        return picture;
    }

    /// <summary>A shelf is the room that is left of it, and takes letters of about its own height.</summary>
    private PixelRect? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Width >= width && shelf.Height >= height && shelf.Height <= 2 * height);
        if (index < 0 && !TryAddShelf(Padded(height * 9 / 8))) return null;
        if (index < 0) index = shelves.Count - 1;
        var shelf = shelves[index];
        shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return shelf with { Width = width, Height = height };
    }

    /// <summary>The area is wide and low, so shelves stand in columns.</summary>
    private bool TryAddShelf(int height)
    {
        var shelf = shelves is [.., var last]
            ? new PixelRect(last.Right - ShelfWidth, last.Bottom, ShelfWidth, height)
            : new PixelRect(area.X, area.Y, ShelfWidth, height);
        if (shelf.Bottom > area.Bottom) shelf = shelf with { X = shelf.Right, Y = area.Y };
        if (area.Contains(shelf)) shelves.Add(shelf);
        else IsFull = true;
        return area.Contains(shelf);
    }
}
