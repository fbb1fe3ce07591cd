using System.Drawing;

namespace Bake.Art;

/// <summary>One texture, and the sprites on it.</summary>
sealed class Page(string name)
{
    public const int LargestSprite = Side - 2 * Block;

    const int Side = 4096;

    /// <summary>What the smallest mip level merges. A sprite starts on a block and has one of padding all round.</summary>
    const int Block = 4;

    readonly Skyline skyline = new(Side / Block);
    readonly List<Placement> placements = [];

    public string File => $"pages/{name}.png";
    public IReadOnlyList<Placement> Placements => placements;
    public Size Size => new(placements.Max(each => each.Cell.Right), placements.Max(each => each.Cell.Bottom));

    /// <summary>A page that is the sprite and nothing more.</summary>
    public static Page Alone(Sprite sprite) => new(sprite.Name.Replace('#', '.'))
    {
        placements = { new Placement(sprite, Point.Empty, new Rectangle(0, 0, sprite.Width, sprite.Height)) },
    };

    /// <summary>Packs sprites on as few pages as it can, the tallest first.</summary>
    public static List<Page> Pack(string group, IEnumerable<Sprite> sprites)
    {
        List<Page> pages = [];
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Height).ThenByDescending(sprite => sprite.Width))
            while (!pages.Exists(page => page.TryAdd(sprite)))
                pages.Add(new Page($"{group}-{pages.Count}"));
        return pages;
    }

    public byte[] Paint()
    {
        var picture = new Picture(Size);
        foreach (var (sprite, at, cell) in placements) picture.Paste(Png.Decode(sprite.Png), at, cell);
        return Png.Encode(picture);
    }

    bool TryAdd(Sprite sprite)
    {
        var blocks = new Size(BlocksFor(sprite.Width), BlocksFor(sprite.Height));
        if (skyline.Take(blocks) is not { } place) return false;

        var cell = new Rectangle(new Point(place.X * Block, place.Y * Block), blocks * Block);
        placements.Add(new Placement(sprite, cell.Location + new Size(Block, Block), cell));
        return true;
    }

    static int BlocksFor(int texels) => (texels + Block - 1) / Block + 2;

    /// <summary>Where a sprite starts, and the cell that it fills together with its padding.</summary>
    public sealed record Placement(Sprite Sprite, Point At, Rectangle Cell);
}
