/*
 * Turns the SVG drawings into packed texture pages and an index of where each sprite lies. Each
 * drawing is completed by the lender and cut into sprites, with the result cached under its
 * finished markup. Sprites are then grouped and packed into shared pages, except those of drawings
 * marked alone, which get a page each. The pages are painted in parallel, or taken from the cache,
 * and the index is built from the same list of pages.
 */
namespace Bake.Art;

/// <summary>Bakes the drawings into texture pages and art.json.</summary>
public static class ArtBaker
{
    /// <summary>
    /// It is part of the cache keys of both sprites and pages, so changing it makes them all be
    /// baked anew.
    /// </summary>
    const string Format = "art 1";

    /// <summary>What a battle shows shares its pages, so that a frame seldom changes texture.</summary>
    /// <remarks>What the first screen shows has pages of its own, which the game reads before any other.</remarks>
    static readonly string[] BattleFolders = ["craft", "foes", "bosses", "shots", "fx", "pickups", "scenery"];

    public static void Bake(Bakery bakery)
    {
        var lender = new Lender(Path.Combine(bakery.AssetsFolder, "art"));
        // The lender's own file only supplies elements to other drawings, so it is not baked as
        // one.
        var assets = bakery.Find("art", "*.svg").Where(asset => Path.GetFileName(asset.Path) != Lender.FileName);
        var baked = bakery.BakeEach(assets, asset =>
        {
            var drawing = new Drawing(asset, lender);
            // Source is read after the constructor has let the lender complete the markup, so a
            // change to a lent element changes the key too.
            var key = Cache.Key(Format, drawing.Name, drawing.Source);
            return (Drawing: drawing, Sprites: bakery.Cache.GetOrAddJson(key, () => Cutter.Cut(drawing)));
        });

        List<Page> pages =
        [
            .. baked.Where(each => !each.Drawing.IsAlone)
                .SelectMany(each => each.Sprites.Select(sprite => (Group: GroupOf(each.Drawing, sprite), Sprite: sprite)))
                .GroupBy(each => each.Group, each => each.Sprite)
                .SelectMany(group => Page.Pack(group.Key, group, isFirst: group.Key == FirstGroup)),
            .. baked.Where(each => each.Drawing.IsAlone)
                .SelectMany(each => each.Sprites.Select(sprite => Page.Alone(sprite, each.Drawing.IsFirst))),
        ];

        Parallel.ForEach(pages, page => bakery.Output.Write(page.File, bakery.Cache.GetOrAdd(KeyOf(page), page.Paint)));
        bakery.Output.WriteJson("art.json", Index(pages, baked.Select(each => each.Drawing)));
    }

    const string FirstGroup = "first";

    /// <summary>
    /// The first-screen flag wins over the folder. Otherwise the part of the name before the first
    /// slash decides, so "foes/a#b" goes to "battle" and an unlisted folder to "interface".
    /// </summary>
    static string GroupOf(Drawing drawing, Sprite sprite) =>
        drawing.IsFirst ? FirstGroup : BattleFolders.Contains(sprite.Name.Split('/')[0]) ? "battle" : "interface";

    /// <summary>
    /// The key covers the sprites' encoded pixels and their places, in order, so moving one sprite
    /// repaints the page.
    /// </summary>
    static string KeyOf(Page page) =>
        Cache.Key([Format, .. page.Placements.Select(each => $"{Cache.Hash(each.Sprite.Png)} {each.At} {each.Cell}")]);

    static ArtIndex Index(List<Page> pages, IEnumerable<Drawing> drawings)
    {
        var index = new ArtIndex([], [], []);
        // A sprite refers to its page by position in this list, so Pages must keep the same order.
        foreach (var (number, page) in pages.Index())
        {
            index.Pages.Add(new PageEntry(page.File, page.Size.Width, page.Size.Height, page.IsFirst));
            foreach (var (sprite, at, _) in page.Placements)
                index.Sprites[sprite.Name] =
                    sprite.Entry with { Page = number, Source = [at.X, at.Y, sprite.Width, sprite.Height] };
        }

        // Drawings that are not cut are left out, so a missing name means no pieces.
        foreach (var drawing in drawings.Where(drawing => drawing.Pieces.Count > 0))
            index.Drawings[drawing.Name] = [.. drawing.Pieces.Select(piece => piece.Id)];
        return index;
    }
}
