/*
 * Builds two shops from the same Counter, one as a page of the menu and one as a screen of its
 * own, and joins the pack carousel, the gem shop in battle and the notices to them. MenuPage and
 * Build each store their shop in the object they are given. Overlays reads both shops, so it must
 * run after both methods and once screens.UIMenu is set. Advertise stands apart and only fills the
 * battle page's arrays.
 */
using Content.Tables;

namespace Content.Screens;

/// <summary>Where the shop joins the scene, and the row of tabs over its pages.</summary>
internal static class ShopScreens
{
    private const float TabHeight = 96, Gap = ShopPieces.Gap;

    public static Widget MenuPage(VornUIMenu menu) =>
        Page("SHOP", Counter(menu.UIShop = new VornUIShop(), isSingle: false)).Named("Shop").With(menu.UIShop);

    /// <summary>The screens over the menu and under its top bar.</summary>
    public static IEnumerable<Node> Build(VornUIMains screens)
    {
        var shop = screens.UIShop = new VornUIShop();
        return
        [
            PackPages.Carousel(screens.UIPack = new VornUIPackBattle()),
            FullScreen("SHOP", shop._CloseClick, Counter(shop, isSingle: true)).Named("SingleShop").With(shop),
        ];
    }

    /// <summary>
    /// UISaveMe is read from the hud here, so it must be set before this call; a later assignment
    /// to the hud does not reach the gem shop.
    /// </summary>
    public static IEnumerable<Node> InBattle(VornUIPlay hud) =>
        [GemPages.InBattle(hud.UIShopGemInGame = new VornUIShopGemInGame { UISaveMe = hud.UISaveMe })];

    /// <summary>What lies over every screen.</summary>
    public static IEnumerable<Node> Overlays(VornUIMains screens) =>
        [.. ShopPopups.Build(screens.UIMenu!.UIShop!, screens.UIShop!), screens.UILoadingIAP = ShopPopups.StoreBusy()];

    /// <summary>Tells the battle page which packs to advertise.</summary>
    public static void Advertise(VornUIBattle page)
    {
        // The first pack stands at both index 0 and index 1, so from index 1 on, turn n shows pack
        // n - 1. All three arrays are made from this one list and must keep the same length and
        // order.
        PackLook[] turns = [PackLook.All[0], .. PackLook.All];
        page.PercentPack = [.. turns.Select(pack => (float)StoreProducts.Saving(pack.Kind))];
        page.sprIconPacks = [.. turns.Select(pack => pack.Picture)];
        page.Colors = [.. turns.Select(pack => LightOf(pack.Accent))];
    }

    private static Widget Counter(VornUIShop shop, bool isSingle)
    {
        // The order here matches that of the tabs below, whose buttons join shop.Buttons as they
        // are built. A page and its tab thus share an index, for example 2 for boxes; move both
        // together.
        shop.Packages =
        [
            GemPages.Page(shop.UIGem = new VornUIGem { IsSingle = isSingle, SaleOff = ShopOffers.GemBonus }),
            ExchangePages.Gold(shop.UIGold = new VornUIGold { IsSingle = isSingle, SaleOffPercent = ShopOffers.GoldDiscount }),
            ExchangePages.Boxes(shop.UIBox = new VornUIBox { IsSingle = isSingle, SaleBoxPercent = ShopOffers.BoxDiscount }, shop),
            PackPages.Page(shop.UIPack = new VornUIPack { IsSingle = isSingle }),
            SupplyPage.Build(shop.UIMisc = new VornUIMisc { IsSingle = isSingle }),
        ];
        // The tabs begin at 6 and are 96 high, so they end at 102. The shelves begin at 96 + 1.5 *
        // 12 = 114, which leaves one Gap between them.
        return Layer("Counter",
            Box("Shelves", shop.Packages.Select(page => page.FadingIn())).Between(TabHeight + 1.5f * Gap, isSingle ? 2 * Gap : 3 * Gap),
            Row(6,
                Tab(shop, "GEMS", Goods.Gems.Picture, shop._GemClick),
                Tab(shop, "GOLD", Goods.Gold.Picture, shop._GoldClick),
                Tab(shop, "BOXES", "icons/chest", shop._BoxClick),
                Tab(shop, "PACKS", "icons/gift", shop._PackClick),
                Tab(shop, "SUPPLIES", "icons/crystal", shop._MiscClick)).Docked(Edge.Top, 0, Gap / 2),
            shop.btnRestorePurchases = Button.Plain("RESTORE PURCHASES", shop._RestorePurchases, width: 400).Docked(Edge.Bottom).Hidden());
    }

    private static Widget Tab(VornUIShop shop, string caption, Sprite icon, Action clicked)
    {
        // The button starts with the sprOff skin, and myImage receives its image. The width leaves
        // room for the row's four spaces of 6: (680 - 24) / 5 = 131.2.
        var tab = new ButtonPackageShop { sprOn = "ui/button-blue", sprOff = "ui/plate" };
        shop.Buttons.Add(tab);
        return Button.Skinned(caption, tab.sprOff, clicked, (ShopPieces.Width - 24) / 5, TabHeight,
                Column(0, Icon(icon, 46), Text(caption, Lettering.OnButton.Sized(20))))
            .Giving(out tab.myImage).With(tab);
    }
}
