/*
 * Builds the page of boosters and daily experience offers. Build makes an offer object for each
 * line, Line copies the supply's number and prices into it and gives it its labels and buttons,
 * and DailyLine adds the sold-out covers and an info button. BoxOf finds the experience box behind
 * some goods, and ShopPopups uses it too for its notices.
 */
using Content.Tables;
using static Content.Screens.ShopPieces;

namespace Content.Screens;

/// <summary>Boosters and the daily offers of experience, each for gold or for gems.</summary>
internal static class SupplyPage
{
    public static Widget Build(VornUIMisc page)
    {
        // Filled before the column is built, because the daily lines pair these offers with
        // ShopOffers.Experience by position. ShopPopups later relies on the same order.
        page.popupExpBoxs = [.. ShopOffers.Experience.Select(supply => new PopupExpMisc { ExpBox = KindOf(supply.Goods) })];
        return Scroller(Column(Gap,
        [
            Heading("BOOSTERS", Width),
            Line(page.popupShield = new PopupShieldMisc(), ShopOffers.Shield, "No harm gets through for five seconds."),
            Line(page.popupTransform = new PopupTransformMisc(), ShopOffers.Robot, "Unfolds your fighter into its robot."),
            Heading("DAILY OFFERS", Width),
            .. page.popupExpBoxs.Zip(ShopOffers.Experience, DailyLine),
        ])).Filling().Named("Supplies").With(page);
    }

    /// <summary>
    /// Takes experience goods only. Radiant Bar is two after Radiant Bead, so it gives index 2;
    /// Gold comes before Radiant Bead, so its index is negative and the lookup throws.
    /// </summary>
    public static ExpBox BoxOf(Goods goods) => Economy.ExperienceBoxes[KindOf(goods) - GameBoxExp.Box1];

    /// <summary>
    /// Carries the distance from the first experience goods over to GameBoxExp, so both enums must
    /// list the eight kinds in the same order without gaps.
    /// </summary>
    private static GameBoxExp KindOf(Goods goods) => GameBoxExp.Box1 + (goods.Kind - GameBoughtItems.RadiantBead);

    private static Widget Line(MiscOffer offer, Supply supply, string what)
    {
        (offer.Number, offer.Gold, offer.Gem) = (supply.Number, supply.Gold, supply.Gem);
        (offer.goldBought, offer.gemBought) = (RewardPopup.Floating(Goods.Gold), RewardPopup.Floating(Goods.Gems));
        return Plate(Width, 164, SpreadRow(18, 14,
            Card("", supply.Goods.Accent, Icon(supply.Goods.Picture, 80), out offer.txtNumber, 136, 138),
            LeftColumn(4,
                Text(supply.Goods.Name.ToUpperInvariant(), Lettering.Title.Sized(28)),
                Paragraph(what, 270, Lettering.Quiet).Aligned(Edge.Left)).Growing(),
            Column(6,
                offer.posSpawnGoldBought = Button.Price("For Gold", "icons/coin", out offer.txtGold, offer._GoldClick, 200, 66),
                offer.posSpawnGemBought = Button.Price("For Gems", Goods.Gems.Picture, out offer.txtGem, offer._GemClick, 200, 66))))
            .Named(supply.Goods.Name).With(offer);
    }

    private static Widget DailyLine(PopupExpMisc offer, Supply supply)
    {
        // Line must run first, since it assigns the two price buttons that the covers are then
        // laid on. Wearing puts a cover on the button's face, so the two move together.
        var line = Line(offer, supply, $"{((int)BoxOf(supply.Goods).Exp).Grouped} experience each.\nOnce a day at each price.");
        ((Widget)offer.posSpawnGoldBought!).Wearing(offer.goldBuyed = SoldOut());
        ((Widget)offer.posSpawnGemBought!).Wearing(offer.gemBuyed = SoldOut());
        return line.Holding(Button.Bare("About", offer._InforClick, 52, 52, Icon("icons/info", 34)).On(Edge.TopLeft, 140, -26));
    }

    /// <summary>
    /// Makes a new hidden layer at each call, so the gold and gem buttons of an offer have covers
    /// that can be shown separately.
    /// </summary>
    private static Widget SoldOut() => Layer("SoldOut", Skin("ui/button-grey"), Text("SOLD OUT", Lettering.OnButton.Sized(26)).At(0, 3)).Hidden();
}
