/*
 * Builds the briefing shown before a level and the shops for its two boosters, and ties all three
 * to the campaign map. Build makes the shop components first, has Offers wrap each in a popup,
 * then hands both popups to the PopupLevelSelected that Briefing lays out. The layout calls fill
 * the components' label, icon and node fields through out arguments, so a component is complete
 * only once its popup has been built.
 */
using Content.Battle;
using Content.Tables;

namespace Content.Screens;

/// <summary>The popup before a level, and the two that sell boosters.</summary>
internal static class LevelPopups
{
    private const float SlotWidth = 110, SlotHeight = 126;

    public static IEnumerable<Node> Build(VornUICampaign map)
    {
        // Made ahead of the popups because each component is needed twice: for the buy method
        // passed to Offers, and as the component that Offers attaches to the popup.
        var (shields, robots) = (new PopupBuyShield(), new PopupBuyTransform());
        var popup = map.PopupLevelSelected = new PopupLevelSelected
        {
            PopupBuyShield = map.PopupBuyShield = Offers(shields, Goods.Shield, "No harm gets through for five seconds.", shields._BuyShield, map._ClosePopupBuyShield),
            PopupBuyTransform = map.PopupBuyTransform = Offers(robots, Goods.Robot, "Unfolds your fighter into its robot.", robots._BuyTransform, map._ClosePopupBuyTransform),
        };
        return [Briefing(popup, map), popup.PopupBuyShield, popup.PopupBuyTransform];
    }

    private static Widget Briefing(PopupLevelSelected popup, VornUICampaign map)
    {
        (popup.sprExpBoxs, popup.Fighters) = (Goods.ExperiencePictures, Fighters.Previews(1.6f));
        (popup.txtRewards, popup.iconRewards) = (new Label[5], new Image[3]);
        // Slots 0 to 2 start without a picture and hand out their icon to be filled later, while 3
        // is gold and 4 is gems; hence five labels but three icons. Both arrays must exist before
        // this runs, as the cards write into them by slot. Five cards of 110 with gaps of 8 take
        // 582, just inside the 584 of the well.
        popup.gameobjectRewards =
        [
            .. Enumerable.Range(0, 3).Select(slot =>
                Card("", Accent.Cyan, Icon(null, 70).Giving(out popup.iconRewards[slot]), out popup.txtRewards[slot], SlotWidth, SlotHeight)),
            Card("", Accent.Gold, Icon(Goods.Gold.Picture, 64), out popup.txtRewards[3], SlotWidth, SlotHeight),
            Card("", Accent.Violet, Icon(Goods.Gems.Picture, 60), out popup.txtRewards[4], SlotWidth, SlotHeight),
        ];

        return Popup(Text(out popup.txtLevel, Lettering.Title.Sized(48)), Column(22,
            Well(584, 300,
                Glow(Palette.Edge.Faded(0.5f), 380),
                Icon("ui/dial", 280).Spinning(60),
                Box("Fighters", popup.Fighters).At(0, 14),
                Stock(Goods.Shield, popup._ShieldClick, out popup.txtShield, out popup.iconBuyShield).At(-212, 10),
                Stock(Goods.Robot, popup._TransformClick, out popup.txtTransform, out popup.iconBuyTransform).At(212, 10)),
            Heading("REWARDS"),
            Row(8, popup.gameobjectRewards),
            Space(0),
            Button.Main("PLAY", map._PlayClick, "icons/play", 380, 100).OnKey(Key.Enter)), popup._CloseClick).Named("Briefing").With(popup);
    }

    private static Widget Stock(Goods booster, Action buy, out Label count, out Node none) => Button.Bare(booster.Name, buy, 112, 112,
        Skin("ui/booster-back"),
        Skin("ui/booster-ring"),
        Icon(booster.Picture, 62),
        Backed("ui/count", 54, 34, Text(out count, Lettering.Number.Sized(22), 46), none = Icon("icons/add", 22)).At(36, -42),
        Text(booster.Name, Lettering.Quiet).At(0, -80));

    private static Widget Offers(PopupBuyBooster shop, Goods booster, string what, Action<int> buy, Action close)
    {
        (shop.ItemBoughtHide, shop.ItemBoughtGemHide) = (RewardPopup.Floating(booster), RewardPopup.Floating(Goods.Gems));
        // The id is the bundle's position from 0, and offers join shop.Offers in that same order,
        // so the third button calls buy(2) for the third offer added.
        Widget Offer((int Amount, int Gems) offer, int id)
        {
            var column = Column(14,
                Card("", booster.Accent, Icon(booster.Picture, 110), out var amount, 220, 200),
                Button.Price($"Offer {id}", Goods.Gems.Picture, out var price, () => buy(id), 220));
            shop.Offers.Add(new BoosterOffer(offer.Amount, offer.Gems, amount, price));
            return column;
        }

        return Popup(booster.Name.ToUpperInvariant(), Column(24, Paragraph(what, 500), Row(24, [.. ShopOffers.BoosterBundles.Select(Offer)])), close).With(shop);
    }
}
