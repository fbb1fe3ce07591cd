/*
 * Sells gold for gems; Init must run before a click, because Buy reads the prices that SetPrices
 * stores.
 */
namespace Game.Screens;

/// <summary>The shop's page of gold.</summary>
public sealed class VornUIGold : ExchangePage
{
    public int SaleOffPercent = 50;
    public List<Label> txtCoins = [];

    public void Init()
    {
        Write(txtCoins, Manager.Golds.Select(offer => offer.Number.Grouped));
        SetPrices(Manager.Golds, SaleOffPercent);
    }

    public void _BuyCoinClick(int offer) => Buy(offer, BuyGoldSuccessful);

    public void BuyGoldSuccessful(int offer)
    {
        // The shop also calls this directly, without payment; an index outside the table grants
        // nothing.
        if (Manager.Golds.ElementAtOrDefault(offer) is { } sold) Grant(PurchaseEffect.Gold, new VornItemSetup(GameBoughtItems.Gold, sold.Number));
    }
}
