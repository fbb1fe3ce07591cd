/*
 * Prepares the offers whenever Init runs and leaves the selling to them, first clearing the
 * experience box counts if the manager reports a new day.
 */
namespace Game.Screens;

/// <summary>The shop's page of boosters and of the daily offers of experience boxes.</summary>
public sealed class VornUIMisc : ShopPage
{
    public PopupExpMisc[] popupExpBoxs = [];
    public PopupShieldMisc? popupShield;
    public PopupTransformMisc? popupTransform;

    public void Init()
    {
        // Must precede the offers' Init, which draws their sold-out marks from these counts.
        if (Manager.CheckNewDayShopMisc()) RenewOffers();
        foreach (var offer in popupExpBoxs) offer.Init(IsSingle);
        popupShield?.Init(IsSingle);
        popupTransform?.Init(IsSingle);
    }

    private void RenewOffers()
    {
        foreach (var offer in popupExpBoxs) Manager.SetExpBoxBuyDay(offer.ExpBox, Vector2.Zero);
        Manager.SetDayOfYearShopMisc(Controllers.GetDayOfYear());
    }
}
