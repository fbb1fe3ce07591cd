/*
 * Builds the two shop pages where gems are spent, one for gold and one for rare boxes. Both turn
 * the offers of ShopOffers into cards whose buy button passes the offer's index to the page, and
 * both share GemPrice for the button's face. The amounts and prices are labels in the page's own
 * lists, so their texts are not set here.
 */
using Content.Tables;
using static Content.Screens.ShopPieces;

namespace Content.Screens;

/// <summary>Gold and rare boxes for gems.</summary>
internal static class ExchangePages
{
    /// <summary>
    /// The id counts from 0 and goes to the click handler as it is, while pictures count from 1: id
    /// 0 shows goods/gold1. Chunk puts two offers on a shelf, and an odd last one gets a shelf to
    /// itself.
    /// </summary>
    public static Widget Gold(VornUIGold page) => Shelves("Gold", ShopOffers.Gold
        .Select((offer, id) => Offer(offer.name, Accent.Gold,
            Amount("icons/coin", page.txtCoins, Lettering.Gold.Sized(34)),
            $"goods/gold{id + 1}",
            GemPrice(page, page.SaleOffPercent, () => page._BuyCoinClick(id))).Named($"Offer {id}"))
        .Chunk(2).Select(pair => Shelf(1, pair))).With(page);

    public static Widget Boxes(VornUIBox page, VornUIShop shop) => Shelves("Boxes",
        Shelf(1.3f, Display(page, shop)),
        Shelf(1,
        [
            .. ShopOffers.Boxes.Select((offer, id) => Offer(offer.name, Accent.Violet,
                Amount("icons/chest", page.txtNumberBoxs, Lettering.Number.Sized(34)),
                $"goods/boxes{id + 1}",
                GemPrice(page, page.SaleBoxPercent, () => page._BuyBoxClick(id))).Named($"Offer {id}")),
        ])).With(page);

    private static Widget GemPrice(ExchangePage page, int discount, Action clicked)
    {
        var oldPrice = Listed(page.txtGemsSale, Lettering.OnButton.Sized(21)).StruckThrough();
        // The percentage is written once, when the page is built; a discount of 20 gives -20%.
        var flash = Flash($"-{discount}%", 18).Docked(Edge.TopLeft, -2, -14);
        // The discount flash follows the old price: it is shown just while the struck-out label
        // is, so hiding that label takes the flash away too.
        return Button.Skinned("Buy", "ui/button-green", clicked, 0, ButtonHeight,
                Row(10, oldPrice, Amount(Goods.Gems.Picture, page.txtGems, Lettering.OnButton)))
            .Holding(flash).With(new Shows(flash, () => oldPrice.IsShown));
    }

    /// <summary>
    /// The info button is answered by the box page, but CHANCES by the shop. The rays are wider
    /// than the panel and need the clipping.
    /// </summary>
    private static Widget Display(VornUIBox page, VornUIShop shop) => Panel(0, 0,
        Layer("Light", Rays(Palette.Gem.Faded(0.7f), 760), Glow(Palette.Gem.Faded(0.6f), 480), Twinkles(600, 190, Palette.Coin))
            .Filling(10, 10).Clipping(),
        Figure("ui/rare-box", 0.88f, "idle").At(0, -14),
        Column(0, Text("RARE BOX", Lettering.Triumph.Sized(48)), Text("Gold, gems, boosters or experience", Lettering.Body.Sized(22)))
            .Docked(Edge.Top, 0, 22),
        Button.Square("About", "icons/info", page._InforRateBoxClick, 60).Docked(Edge.TopRight, 22, 22),
        Button.Plain("CHANCES", shop._InforRareBoxClick, "icons/eye", 270, ButtonHeight).Docked(Edge.Bottom, 0, 22));
}
