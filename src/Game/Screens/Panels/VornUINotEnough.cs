/*
 * Init picks the text and icon for the missing currency and remembers it with the kind of shop,
 * and _ShopClick later uses both to open the matching tab.
 */
namespace Game.Screens;

/// <summary>Tells the player which currency was short, and leads to its tab of the shop.</summary>
public sealed class VornUINotEnough : Screen
{
    public Label? txtNotification;
    public Image? Icon;
    public Sprite? sprGold, sprGem;
    public string strGold = "NOT ENOUGH GOLD!", strGem = "NOT ENOUGH GEM!";

    private bool isGem;
    private bool isShopSingle;

    public void Init(bool gem, bool shopSingle)
    {
        (isGem, isShopSingle) = (gem, shopSingle);
        txtNotification?.Text = isGem ? strGem : strGold;
        Icon?.Sprite = isGem ? sprGem : sprGold;
    }

    public void _CloseClick() => Close();

    public void _ShopClick()
    {
        Close();
        OffPopups();
        Screens.OpenShop(isGem ? ShopTab.Gem : ShopTab.Gold, isShopSingle);
    }

    public void _FreeClick()
    {
    }

    private static void OffPopups()
    {
        // OpenShop closes the popups itself only on its way to the menu's page. For the shop as
        // its own screen, the wheel has to be closed here.
        Screens.SetActiveUILuckyWheel(false);
        Screens.SetActiveUIRate(false);
    }
}
