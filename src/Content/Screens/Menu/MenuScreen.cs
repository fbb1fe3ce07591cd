/*
 * Builds the main menu: a carousel of five pages above a bar of five tabs. Build creates the
 * VornUIMenu with its task bar first, because the page builders and Tab all write to it. Swiping
 * reports through PageChanged to SetStatePage, and a tab click goes to _BarClick with its page.
 */
namespace Content.Screens;

/// <summary>The five pages of the menu over their tabs.</summary>
internal static class MenuScreen
{
    public static Widget Build(VornUIMains screens)
    {
        var menu = screens.UIMenu = new VornUIMenu { UITaskBar = new VornUITaskBar() };
        menu.UIScroll = new Carousel(
            RankPage.Build(menu),
            FighterShopPage.Build(menu),
            BattlePage.Build(menu, screens),
            ShopScreens.MenuPage(menu),
            RewardScreens.TaskPage(menu));
        menu.UIScroll.PageChanged += menu.SetStatePage;

        // The tabs stand in the same order as the pages given to the carousel. Tab adds each one
        // to the task bar's Childs as it is built, so this order is also the order of that list;
        // move a page and its tab together.
        return Layer("Menu",
            Layer("Pages").With(menu.UIScroll),
            Box("Tabs", Skin("ui/tab-bar"), SpreadRow(0, 0,
                Tab(menu, MenuPage.Rank, "RANKS", "icons/rank"),
                Tab(menu, MenuPage.FighterShop, "FIGHTERS", "icons/fighters"),
                Tab(menu, MenuPage.Battle, "BATTLE", "icons/battle"),
                Tab(menu, MenuPage.Shop, "SHOP", "icons/shop"),
                Tab(menu, MenuPage.DailyTask, "TASKS", "icons/tasks")))
                .Sized(0, TabBarHeight).Wide().Docked(Edge.Bottom).Solid().With(menu.UITaskBar)).With(menu).Hidden();
    }

    private static Widget Tab(VornUIMenu menu, MenuPage page, string caption, Sprite icon)
    {
        // Both states use the same picture; a chosen tab differs by its face standing 32 higher
        // and by the raised layer with the caption, which starts hidden.
        var tab = new VornUIButtonBarBasic { sprChoose = icon, sprNotChoose = icon, posYChoose = 32, posYNotChoose = 0 };
        menu.UITaskBar!.Childs.Add(tab);
        var face = Box("Face", Icon(icon, 72).Giving(out tab.iconChild).Holding(tab.Warning = Alert().Hidden()));
        // The first tab's divider is fully transparent, as there is no neighbour to its left.
        return Box(caption,
            Box("Divider", Wash(Palette.Edge.Faded(page == MenuPage.Rank ? 0 : 0.3f))).Sized(2, 76).On(Edge.Left),
            tab.txtChild = Layer("Raised",
                Picture("ui/tab-selected", 0, 140).Wide().Docked(Edge.Bottom),
                Text(caption, Lettering.OnButton.Sized(28)).On(Edge.Bottom, 0, 32)).FadingIn().Hidden(),
            face).Sized(0, TabBarHeight).Growing().With(new Button(() => menu._BarClick(page)) { Face = face }, tab);
    }
}
