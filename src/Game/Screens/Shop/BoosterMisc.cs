/*
 * Each subclass only names its booster; a click on either price pays through MiscOffer, and only a
 * successful payment reaches the grant of Number boosters.
 */
namespace Game.Screens;

/// <summary>An offer of boosters, without a daily limit.</summary>
public abstract class BoosterMisc(GameBoughtItems booster) : MiscOffer
{
    public void BuySuccessful() => Grant(PurchaseEffect.Gems, new VornItemSetup(booster, Number));

    protected override void Buy(bool isGem)
    {
        if (TryPay(isGem)) BuySuccessful();
    }
}

public sealed class PopupShieldMisc() : BoosterMisc(GameBoughtItems.Shield);

public sealed class PopupTransformMisc() : BoosterMisc(GameBoughtItems.Transform);
