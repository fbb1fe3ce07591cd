/*
 * Builds the bar with the gold and gem balances and the settings button, hidden at first. The
 * click actions look at the screens only when clicked, so pages that are filled in after Build
 * still count. Strip and Balance are the parts it is put together from, and other screens can use
 * them as well.
 */
namespace Content.Screens;

/// <summary>The balances across the top of the menus.</summary>
internal static class TopBar
{
    public static Widget Build(VornUIMains screens)
    {
        var top = screens.UITop = new VornUITop { IsUpdate = true };
        // The shop and the pack screen may still be null, and "!= true" counts that as not shown.
        // The menu must exist by the first click.
        bool OnMenu() => screens.UIMenu!.Node.IsShown && screens.UIShop?.Node.IsShown != true && screens.UIPack?.Node.IsShown != true;
        void OpenSettings()
        {
            // The map is asked first, so its settings win if both it and the menu are shown.
            if (screens.UICampaign!.Node.IsShown) screens.UICampaign._SettingClick();
            else screens.UIMenu!._SettingClick();
        }

        return Strip(
            Button.Bare("Gold", () => top._ButtonCoinClick(OnMenu()), 284, 60, Balance("icons/coin", out top.txtCoin, out _), Plus()),
            Button.Bare("Gems", () => top._ButtonGemClick(OnMenu()), 264, 60, Balance("icons/gem", out top.txtGem, out _), Plus()),
            Spring(),
            Button.Square("Settings", "icons/settings", OpenSettings, 62)).With(top).Hidden();
    }

    public static Widget Strip(params IEnumerable<Node> contents) =>
        Box("TopBar", Skin("ui/top-bar"), SpreadRow(20, 18, contents).At(0, 2)).Sized(0, TopBarHeight).Wide().Docked(Edge.Top).Solid();

    /// <summary>A currency and its amount, filling whatever holds it.</summary>
    public static Widget Balance(Sprite currency, out Label amount, out Node icon) => Layer("Balance",
        Skin("ui/plate").Filling(8, 5).At(8, 0),
        icon = Icon(currency, 54).On(Edge.Left, 27),
        Text(out amount, Lettering.Number.Sized(28), 146).Aligned(Edge.Right).Docked(Edge.Right, 58));

    private static Widget Plus() => Icon("ui/plus", 44).On(Edge.Right, -26);
}
