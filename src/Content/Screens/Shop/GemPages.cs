/*
 * Builds the gem packages for two places, the shop page and the smaller popup used in battle, each
 * around a GemSeller. Package makes the common card from a store item number, while the largest
 * item has a wide card of its own. Labels are added to the seller's lists as cards are built, so
 * the order of building decides which row a text belongs to. It must not be changed just to move a
 * card.
 */
using Content.Tables;
using static Content.Screens.ShopPieces;

namespace Content.Screens;

/// <summary>The packages of gems: in the shop, and behind the continue offer.</summary>
internal static class GemPages
{
    /// <summary>
    /// A store item number, not a row: the shop shows items 0 to 5 and then 11.
    /// </summary>
    private const int LargestItem = 11;

    public static Widget Page(VornUIGem page)
    {
        // The array is filled before anything else on the page, so items 0 to 5 take rows 0 to 5
        // of the label lists. The unsold labels then take row 6 and Largest takes row 7, although
        // it is shown on the first shelf.
        Widget[] packages =
            [.. Enumerable.Range(0, 6).Select(item => Package(page, item).Holding(BeforeBonus(page).Docked(Edge.BottomLeft, 18, 86)))];

        // The page writes its texts by row, and row 6 is not on sale.
        var unsold = Box("Unsold", Listed(page.txtGems, Lettering.Number), BeforeBonus(page)).Hidden();
        return Shelves("Gems",
            Shelf(0.72f, Largest(page)),
            Shelf(1, packages[..3]),
            Shelf(1, packages[3..]),
            BadgeKey(page),
            unsold).With(page);
    }

    public static Widget InBattle(VornUIShopGemInGame shop)
    {
        // PackageOf turns the places 0 to 2 into item numbers. The cards are built in order of
        // place, which sets their label rows, and only afterwards sorted by item number for
        // display. ToDictionary throws if two places give the same item.
        var packages = Enumerable.Range(0, 3).Select(VornUIShopGemInGame.PackageOf).ToDictionary(item => item, item => Package(shop, item));
        return Popup("GEM SHOP", Column(18,
            Row(8, packages.OrderBy(package => package.Key).Select(package => package.Value.Sized(194, 310))),
            BadgeKey(shop)), shop._CloseClick)
            .Holding(shop.ObjGemBought = Receipt(shop)).With(shop);
    }

    private static Widget Package(GemSeller seller, int item)
    {
        // The item number counts from 0 and the pictures from 1, so item 0 shows goods/gems1.
        var card = Offer(StoreProducts.Of(item).Title, Accent.Violet,
            Amount(Goods.Gems.Picture, seller.txtGems, Lettering.Number.Sized(34)),
            $"goods/gems{item + 1}",
            StorePrice(item, () => seller._GemClick(item))).Named($"Item {item}");
        // The badge depends on what the item grants in Wf_Interface.Items, not on its number, so
        // it follows a change in that table.
        if (!GemSeller.RemovesAds(Wf_Interface.Items[item].Grant)) return card;
        return card.Holding(Icon("icons/no-ads", 40).AsNoAdsBadge(seller).Docked(Edge.BottomRight, 6, 56));
    }

    /// <summary>
    /// Explains the small icon on the cards, and is tied to the same seller as they are through
    /// AsNoAdsBadge.
    /// </summary>
    private static Widget BadgeKey(GemSeller seller) =>
        Perk("icons/no-ads", "Also removes the adverts, for good", Lettering.Quiet).AsNoAdsBadge(seller);

    private static Widget BeforeBonus(VornUIGem page) => Listed(page.txtGemsSale, Lettering.Number.Sized(22)).StruckThrough();

    private static Widget Largest(VornUIGem page) => Backed(CardSkin(Accent.Gold), 0, 0,
        Layer("Light", Box("Rays", Rays(Palette.Gem, 520), Glow(Palette.Gem, 330)).At(-130, 0)).Filling(6, 6).Clipping(),
        Box("Art", Icon("goods/gems7", 176).Bobbing(4, 1.4f), Twinkles(240, 150, Palette.Hull)).At(-130, -2),
        Column(4,
            Text(StoreProducts.Of(LargestItem).Title.ToUpperInvariant(), Lettering.Title.Sized(30)),
            Row(12, Amount(Goods.Gems.Picture, page.txtGems, Lettering.Triumph.Sized(52)), BeforeBonus(page)),
            StorePrice(LargestItem, () => page._GemClick(LargestItem), 250)).At(176, 0),
        Flash("BEST VALUE", 18).Docked(Edge.TopLeft, 10, 10)).Named($"Item {LargestItem}");

    /// <summary>
    /// The number of gems is left to the shop, which gets the label as txtGemBought.
    /// </summary>
    private static Widget Receipt(VornUIShopGemInGame shop) => Popup(VornUIMains.PurchaseText, Column(20,
        Box("Gems", Rays(Palette.Gem.Faded(0.7f), 320), Icon("goods/gems3", 170), Twinkles(300, 200, Palette.Hull)).Sized(200, 200),
        Row(10, Icon(Goods.Gems.Picture, 56), Text(out shop.txtGemBought, Lettering.Triumph.Sized(60))),
        Button.Buy("OK", shop._PopupGemBoughtClick).OnKey(Key.Enter))).Named("Receipt");
}
