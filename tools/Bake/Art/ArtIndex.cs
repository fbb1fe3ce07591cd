namespace Bake.Art;

/// <summary>The content of art.json: the textures, the sprites on them, and the pieces of each cut drawing.</summary>
public sealed record ArtIndex(
    List<PageEntry> Pages, Dictionary<string, SpriteEntry> Sprites, Dictionary<string, string[]> Drawings);

/// <summary>A texture's file, its size in texels, and whether the first screen shows it.</summary>
public sealed record PageEntry(string File, int Width, int Height, bool First);

/// <summary>Where a sprite lies on its page and round its pivot. Rectangles are left, top, width and height.</summary>
/// <param name="Bounds">The trimmed picture, in units from the pivot.</param>
/// <param name="Frame">The drawing's viewBox, in units from the pivot.</param>
/// <param name="Pivot">The pivot's place in the drawing.</param>
/// <param name="Slice">The left, top, right and bottom borders of a nine-slice, in units.</param>
public sealed record SpriteEntry(float[] Bounds, float[] Frame, float[] Pivot, float[]? Slice)
{
    public int Page { get; init; }

    /// <summary>The picture on its page, in texels.</summary>
    public int[] Source { get; init; } = [];
}
