/*
 * Builds the popups that sell shields and robots for gems on the campaign map. Both follow one
 * path: create the shop component with its prices and amounts, let Offers make two cards with
 * buttons, then wrap them in a Stall and attach the component. What differs is the names of the
 * fields each component uses, so these are filled in by Shields and Robots themselves.
 */
using Content.Tables;

namespace Content.Screens;

/// <summary>The two popups that sell boosters before a level.</summary>
internal static class BoosterPopups
{
    /// <summary>
    /// Built anew at each call, so the two shops do not share a list. Prices and Amounts follow the
    /// same bundles, so equal positions belong to the same offer.
    /// </summary>
    private static List<int> Prices => [.. ShopOffers.BoosterBundles.Select(bundle => bundle.Gems)];

    private static List<int> Amounts => [.. ShopOffers.BoosterBundles.Select(bundle => bundle.Amount)];

    public static Widget Shields(VornUICampaign map)
    {
        var shop = new PopupBuyShield { GemBuy = Prices, ShieldsBuy = Amounts, ItemBoughtShieldHide = RewardPopup.Floating(Goods.Shield) };
        var offers = Offers(shop, Goods.Shield, shop._BuyShield, out shop.txtNumberShield1, out shop.txtNumberShield2);
        // Only possible after Offers, which creates the labels whose nodes are used here.
        shop.posSpawnItemShieldHide = [shop.txtNumberShield1.Node, shop.txtNumberShield2.Node];
        return Stall(Goods.Shield, "No harm gets through for five seconds.", offers, map._ClosePopupBuyShield).With(shop);
    }

    public static Widget Robots(VornUICampaign map)
    {
        var shop = new PopupBuyTransform
        {
            GemsBuy = Prices, TransformsBuy = Amounts, ItemBoughtTransformHide = RewardPopup.Floating(Goods.Robot),
        };
        var offers = Offers(shop, Goods.Robot, shop._BuyTransform, out shop.txtTransform1, out shop.txtTransform2);
        shop.posSpawnItemTransformHide = [shop.txtTransform1.Node, shop.txtTransform2.Node];
        return Stall(Goods.Robot, "Unfolds your fighter into its robot.", offers, map._ClosePopupBuyTransform).With(shop);
    }

    private static Widget Stall(Goods booster, string what, Widget offers, Action close) =>
        Popup(booster.Name.ToUpperInvariant(), Column(24, Paragraph(what, 500), offers), close);

    private static Widget Offers(PopupBuyBooster shop, Goods booster, Action<int> buy, out Label firstAmount, out Label secondAmount)
    {
        // The click keeps the id of its own offer, so both buttons share one buy action and call
        // it with 0 or 1.
        Widget Offer(int id, out Label amount, out Label price) => Column(14,
            Card("", booster.Accent, Icon(booster.Picture, 110), out amount, 220, 200),
            Button.Price($"Offer {id}", Goods.Gems.Picture, out price, () => buy(id), 220));

        // Exactly two offers are made, whatever the number of bundles: a third bundle would
        // lengthen the price lists but get no button.
        var row = Row(24, Offer(0, out firstAmount, out shop.txtGift1), Offer(1, out secondAmount, out shop.txtGift2));
        shop.ItemBoughtGemHide = RewardPopup.Floating(Goods.Gems);
        shop.posSpawnItemGemHide = [shop.txtGift1.Node, shop.txtGift2.Node];
        return row;
    }
}
