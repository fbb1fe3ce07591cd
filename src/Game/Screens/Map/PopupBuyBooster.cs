namespace Game.Screens;

/// <summary>One offer of boosters for gems, and the widgets that show it.</summary>
/// <param name="AmountLabel">Also where the gain floats up from.</param>
/// <param name="PriceLabel">Also where the spending floats up from.</param>
public sealed record BoosterOffer(int Amount, int Gems, Label AmountLabel, Label PriceLabel);

/// <summary>Sells a booster for gems, and stays open for more.</summary>
public abstract class PopupBuyBooster : Screen
{
    public List<BoosterOffer> Offers = [];

    /// <summary>The floating labels of the gain and of the spending.</summary>
    public Template<VornItemsBuyed>? ItemBoughtHide, ItemBoughtGemHide;

    public void Init()
    {
        foreach (var offer in Offers) (offer.PriceLabel.Text, offer.AmountLabel.Text) = (offer.Gems.Grouped, $"+{offer.Amount}");
    }

    protected void Buy(int id, Action<int> addToStock)
    {
        var offer = Offers[id];
        if (!TryPay(offer.Gems, isGem: true, isShopSingle: true)) return;
        ItemBoughtHide.Float(offer.Amount, offer.AmountLabel.Node);
        ItemBoughtGemHide.Float(-offer.Gems, offer.PriceLabel.Node);
        addToStock(Math.Abs(offer.Amount));
    }

    protected override void OnEnable() => Init();
}

public sealed class PopupBuyShield : PopupBuyBooster
{
    public void _BuyShield(int id) => Buy(id, Manager.SumShield);
}

public sealed class PopupBuyTransform : PopupBuyBooster
{
    public void _BuyTransform(int id) => Buy(id, Manager.SumTransform);
}
