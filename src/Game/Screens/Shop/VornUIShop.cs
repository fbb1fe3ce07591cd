namespace Game.Screens;

/// <summary>The shop: five pages behind a row of tabs. One is a page of the menu, another opens over any screen.</summary>
public sealed class VornUIShop : Screen
{
    public VornUIGem? UIGem;
    public VornUIGold? UIGold;
    public VornUIBox? UIBox;
    public VornUIPack? UIPack;
    public VornUIMisc? UIMisc;
    public VornUIInforRareBox? UIInforRareBox;
    public Node? btnRestorePurchases;

    /// <summary>The tabs and their pages, in the order of <see cref="ShopTab"/>.</summary>
    public List<ButtonPackageShop> Buttons = [];
    public List<Node> Packages = [];

    public void Init(ShopTab tab)
    {
        UIInforRareBox?.Hide();
        SetSalePackage(tab);
        ActivePackage(tab);
        btnRestorePurchases?.Hide();
    }

    public void ActivePackage(ShopTab tab)
    {
        SetActiveButton(tab);
        SetActivePackage(tab);
    }

    public void SetActiveButton(ShopTab tab)
    {
        for (var i = 0; i < Buttons.Count; i++) Buttons[i].SetActive(i == (int)tab);
    }

    public void SetActivePackage(ShopTab tab)
    {
        Packages.ShowOnly((int)tab);
        switch (tab)
        {
            case ShopTab.Gem: UIGem?.Init(); break;
            case ShopTab.Gold: UIGold?.Init(); break;
            case ShopTab.Box: UIBox?.Init(); break;
            case ShopTab.Pack: UIPack?.Init(); break;
            case ShopTab.Misc: UIMisc?.Init(); break;
        }
    }

    /// <summary>Ends the sale of the page that the shop opens on: a sale is for those who browse.</summary>
    public void SetSalePackage(ShopTab tab)
    {
        switch (tab)
        {
            case ShopTab.Gem: UIGem?.SaleOff = 0; break;
            case ShopTab.Gold: UIGold?.SaleOffPercent = 0; break;
            case ShopTab.Box: UIBox?.SaleBoxPercent = 0; break;
        }
    }

    public void BuyGemSuccessful(int id) => UIGem?.BuyGemSuccessful(id);
    public void BuyGoldSuccessful(int id) => UIGold?.BuyGoldSuccessful(id);
    public void BuyPackSuccessful(int id) => UIPack?.BuyPackSuccessful(id);

    public void _GemClick() => TurnTo(ShopTab.Gem);
    public void _GoldClick() => TurnTo(ShopTab.Gold);
    public void _BoxClick() => TurnTo(ShopTab.Box);
    public void _PackClick() => TurnTo(ShopTab.Pack);
    public void _MiscClick() => TurnTo(ShopTab.Misc);

    public void _RestorePurchases()
    {
        PlayClick();
        Hub.RestorePurchase();
    }

    public void _InforRareBoxClick()
    {
        PlayClick();
        UIInforRareBox?.Show();
    }

    public void _CloseClick() => Close();

    // A swipe brings the menu's page into view before the menu opens it.
    protected override void OnCreate() => ActivePackage(ShopTab.Gem);

    private void TurnTo(ShopTab tab)
    {
        PlayClick();
        ActivePackage(tab);
    }
}
