namespace Game.Screens;

public enum ShopTab
{
    Gem,
    Gold,
    Box,
    Pack,
    Misc,
}

public sealed partial class VornUIMains
{
    /// <summary>Blocks the game while a store purchase runs.</summary>
    public Node? UILoadingIAP;

    /// <summary>The shop as a screen of its own.</summary>
    public VornUIShop? UIShop;

    public VornUIPackBattle? UIPack;

    /// <summary>The purchase in progress began in <see cref="UIShop"/>, not on the menu's shop page.</summary>
    public bool IsShopSingle { get; set; }

    /// <summary>The pack carousel is open.</summary>
    public bool IsPackBattle { get; set; }

    public void SetActiveLoadingIAP(bool state) => UILoadingIAP?.Show(state);

    public void SetActiveUIShop(bool state) => UIShop?.Show(state);

    public void SetInitUIShop(ShopTab tab) => UIShop?.Init(tab);

    public void SetInitShop(ShopTab tab) => UIMenu?.SetPageShop(tab);

    public void SetActiveUIPackBattle(bool state) => Shown(UIPack, state)?.Init();

    /// <summary>Takes the player to a tab of the shop: over the current screen, or on the menu's page.</summary>
    public void OpenShop(ShopTab tab, bool isShopSingle)
    {
        if (isShopSingle)
        {
            SetActiveUIShop(true);
            SetInitUIShop(tab);
            return;
        }

        OffAllPopup();
        OpenMenu(MenuPage.Shop);
        SetInitShop(tab);
    }

    /// <summary>Hands gems that the store has sold to the screen that asked for them.</summary>
    public void BuySuccessfulGem(int id)
    {
        if (Manager.IsPlayGame) UIPlay?.BuyGemSuccessful(id);
        else if (IsShopSingle) UIShop?.BuyGemSuccessful(id);
        else UIMenu?.BuyGemSuccessful(id);
    }

    public void BuySuccessfulPack(int id)
    {
        if (IsPackBattle) UIPack?.BuyPackSuccessful(id);
        else if (IsShopSingle) UIShop?.BuyPackSuccessful(id);
        else UIMenu?.BuyPackSuccessful(id);

        // The shop can be open over the carousel, and must not go on offering what has just sold out.
        UIShop?.UIPack?.Refresh();
    }
}
