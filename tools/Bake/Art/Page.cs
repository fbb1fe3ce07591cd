using System.Drawing;

namespace Bake.Art;

/// <summary>One texture, and the sprites on it.</summary>
/// <param name="rows">How tall it may grow, in blocks.</param>
sealed class Page(string name, bool isFirst, int rows = Page.Side / Page.Block)
{
    public const int LargestSprite = Side - 2 * Block;

    const int Side = 4096;

    /// <summary>What the smallest mip level merges. A sprite starts on a block and has one of padding all round.</summary>
    const int Block = 4;

    /// <summary>Packed pages are low, so that the game reads several side by side, unless a sprite is taller.</summary>
    const int Rows = 1024;

    readonly Skyline skyline = new(Side / Block, rows);
    readonly List<Placement> placements = [];

    public string File => $"pages/{name}.png";
    public bool IsFirst => isFirst;
    public IReadOnlyList<Placement> Placements => placements;
    public Size Size => new(placements.Max(each => each.Cell.Right), placements.Max(each => each.Cell.Bottom));

    /// <summary>A page that is the sprite and nothing more.</summary>
    public static Page Alone(Sprite sprite, bool isFirst) => new(sprite.Name.Replace('#', '.'), isFirst)
    {
        placements = { new Placement(sprite, Point.Empty, new Rectangle(0, 0, sprite.Width, sprite.Height)) },
    };

    /// <summary>Packs sprites on as few pages as it can, the tallest first.</summary>
    public static List<Page> Pack(string group, IEnumerable<Sprite> sprites, bool isFirst = false)
    {
        List<Page> pages = [];
        var tallestFirst = sprites.OrderByDescending(sprite => sprite.Height).ThenByDescending(sprite => sprite.Width).ToList();
        var rows = tallestFirst is [var tallest, ..] ? Math.Max(Rows / Block, BlocksFor(tallest.Height)) : 0;
        foreach (var sprite in tallestFirst)
            while (!pages.Exists(page => page.TryAdd(sprite)))
                pages.Add(new Page($"{group}-{pages.Count}", isFirst, rows));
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
