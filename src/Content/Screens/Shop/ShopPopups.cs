/*
 * Builds the notices that the shop's pages open, and the cover for the time the store is busy.
 * Build makes one set of popups and gives the same ones to each shop it is passed, so a shop must
 * already have its UIBox, its UIMisc and that page's popupExpBoxs, which ShopScreens and
 * SupplyPage fill. The plain notices go through Notice, and the table of prizes through Chances.
 */
using Content.Tables;
using static Content.Screens.ShopPieces;

namespace Content.Screens;

/// <summary>The shop's notices. Both shops share them, since they lie over the whole screen.</summary>
internal static class ShopPopups
{
    public static IEnumerable<Node> Build(params VornUIShop[] shops)
    {
        // Leaving out the rare box closes the gap it has in Goods.All: the thirteen goods become
        // twelve pictures, and Radiant Bead moves from index 5 to index 4.
        var chances = new VornUIInforRareBox
        {
            sprItems = [.. Goods.All.Where(goods => goods.Kind != GameBoughtItems.Box).Select(goods => goods.Picture)],
        };
        var soldOut = Notice("SOLD OUT", "icons/clock", "This offer returns tomorrow.");
        // One popup serves all the shops, so its close action is that of the first shop's box
        // page, whichever shop opened it.
        var aboutBoxes = Notice("RARE BOX", "goods/boxes1", "Each box holds one prize. Open your boxes with the Rare Box button on the battle page.",
            shops[0].UIBox!._CloseUIInforClick);
        Widget[] aboutExperience = [.. ShopOffers.Experience.Select(supply => AboutExperience(supply.Goods))];
        foreach (var shop in shops)
        {
            (shop.UIInforRareBox, shop.UIBox!.UIInforBox) = (chances, aboutBoxes);
            // Zip pairs by position. Both lists come from ShopOffers.Experience in the same order,
            // so an offer gets the notice about its own goods.
            foreach (var (offer, about) in shop.UIMisc!.popupExpBoxs.Zip(aboutExperience)) (offer.UINotBuy, offer.UIInforExpBox) = (soldOut, about);
        }

        return [Chances(chances), soldOut, aboutBoxes, .. aboutExperience];
    }

    public static Widget StoreBusy() => Layer("StoreBusy",
        Shade(),
        Framed("ui/panel", 48, 40,
            Column(20, Icon("ui/spinner", 96).Spinning(1), Text("Waiting for the store", Lettering.Body))).FadingIn()).Hidden();

    private static Widget AboutExperience(Goods goods)
    {
        // For a Radiant Bar this is the third box: 80 experience, and 80 * 2 / 5 = 32 gold to use
        // one.
        var box = SupplyPage.BoxOf(goods);
        return Notice(goods.Name.ToUpperInvariant(), goods.Picture,
            $"Gives a fighter {((int)box.Exp).Grouped} experience in the hangar. Using one costs {box.Gold.Grouped} gold.");
    }

    private static Widget Notice(string title, Sprite picture, string text, Action? close = null)
    {
        // The popup needs its close action before it exists. The lambda captures the variable, not
        // its value, so by the time of a click it finds the popup that the return statement
        // assigned.
        Widget popup = null!;
        close ??= () => popup.Hide();
        return popup = Popup(title, Column(24,
            Box("Emblem", Rays(Palette.Edge.Faded(0.5f), 280), Icon(picture, 140)).Sized(170, 170),
            Paragraph(text, 460),
            Button.Plain("OK", close, width: 240)), close);
    }

    private static Widget Chances(VornUIInforRareBox table)
    {
        // Each call adds one icon, one amount and one rate to the table's lists, so an index means
        // the same prize in all three. Entries run in the order of Economy.RareBoxContents, which
        // makes index 0 the 2000 coins.
        Widget Entry(BoxRare entry)
        {
            var card = Card("", Accent.Violet, Icon(null, 66).Giving(out Image icon).At(0, -12), out var amount, 140, 164);
            table.icons.Add(icon);
            table.txtNumbers.Add(amount);
            return card.Holding(Listed(table.txtRates, Lettering.Accent.Sized(24)).On(Edge.Top, 0, -24));
        }

        return Popup("CHANCES", Column(20,
            Paragraph("A rare box holds one of these.", 560),
            Tiles(4, 140, 164, 8, [.. Economy.RareBoxContents.Select(Entry)])), table._CloseClick).Named("Chances").With(table);
    }
}
