/*
 * Prices the rare boxes in gems when Init runs, then on a click checks the balance, grants the
 * boxes and takes the gems.
 */
namespace Game.Screens;

/// <summary>The shop's page of rare boxes.</summary>
public sealed class VornUIBox : ExchangePage
{
    public int SaleBoxPercent = 50;
    public List<Label> txtNumberBoxs = [];

    /// <summary>Says what a box is.</summary>
    public Node? UIInforBox;

    public void Init()
    {
        UIInforBox?.Hide();
        Write(txtNumberBoxs, Manager.Boxs.Select(offer => offer.Number.Plain));
        // At 50 percent an offer of 5 gems costs 3, since the share of 2.5 rounds to 2.
        SetPrices(Manager.Boxs, SaleBoxPercent);
    }

    public void _BuyBoxClick(int offer) => Buy(offer, BuyBoxSuccessful);

    public void BuyBoxSuccessful(int offer)
    {
        if (Manager.Boxs.ElementAtOrDefault(offer) is { } sold) Grant(PurchaseEffect.Boxes, new VornItemSetup(GameBoughtItems.Box, sold.Number));
    }

    public void _InforRateBoxClick() => UIInforBox?.Show();

    public void _CloseUIInforClick() => UIInforBox?.Hide();
}
