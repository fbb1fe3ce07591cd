/*
 * Shows and delivers gem packages with the same bonus formula, so label and grant agree as long as
 * SaleOff is unchanged between them.
 */
namespace Game.Screens;

/// <summary>The shop's page of gems.</summary>
public sealed class VornUIGem : GemSeller
{
    /// <summary>Percent of bonus gems.</summary>
    public int SaleOff = 100;

    /// <summary>The amounts without the bonus.</summary>
    public List<Label> txtGemsSale = [];

    public void Init()
    {
        SetPackageGem();
        SetTextSaleOff();
        SetRemoveAdsBadges();
    }

    public void _SpecailDealClick() => PlaySuccess();

    protected override void Order(int itemId)
    {
        // Set before the hub is asked, so it is already in place whenever the purchase returns.
        Screens.IsShopSingle = IsSingle;
        base.Order(itemId);
    }

    protected override void Deliver(int gems) => Grant(PurchaseEffect.Gems, new VornItemSetup(GameBoughtItems.Gem, WithBonus(gems)));

    private void SetPackageGem() => Write(txtGems, Gems.Select(gems => WithBonus(gems).Plain));

    private void SetTextSaleOff() => WriteBeforeSale(txtGemsSale, Gems, SaleOff);

    /// <summary>
    /// With SaleOff at 50, 80 gems become 120; at 0 the amount stays as it is.
    /// </summary>
    private int WithBonus(int gems) => gems + Share(SaleOff, gems);
}
