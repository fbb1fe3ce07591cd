/*
 * The base class shows and charges for the two offers, and each subclass supplies the prices, the
 * amounts and the stock to fill. Enabling the popup calls the subclass's Init, which writes the
 * labels through ShowOffers. A buy method takes the offer's index, 0 or 1, pays through TryBuy and
 * adds the boosters only if that succeeds.
 */
namespace Game.Screens;

/// <summary>Sells a booster for gems in two offers, and stays open for more. Its lists have one entry for each offer.</summary>
public abstract class PopupBuyBooster : Screen
{
    /// <summary>The prices of the two offers.</summary>
    public Label? txtGift1, txtGift2;

    /// <summary>The floating label of the spending, and where it starts.</summary>
    public Template<VornItemsBuyed>? ItemBoughtGemHide;

    public Node[] posSpawnItemGemHide = [];

    public abstract void Init();

    protected void ShowOffers(List<int> prices, List<int> amounts, Label? txtAmount1, Label? txtAmount2)
    {
        txtGift1?.Text = prices[0].Grouped;
        txtGift2?.Text = prices[1].Grouped;
        txtAmount1?.Text = $"+{amounts[0]}";
        txtAmount2?.Text = $"+{amounts[1]}";
    }

    protected bool TryBuy(int id, List<int> prices)
    {
        // A failed payment ends here, before the label floats, and the false result stops the
        // caller from adding boosters.
        if (!TryPay(prices[id], isGem: true, isShopSingle: true)) return false;
        ItemBoughtGemHide.Float(-prices[id], posSpawnItemGemHide[id]);
        return true;
    }

    protected override void OnEnable() => Init();
}

public sealed class PopupBuyShield : PopupBuyBooster
{
    public List<int> GemBuy = [], ShieldsBuy = [];
    public Label? txtNumberShield1, txtNumberShield2;
    public Template<VornItemsBuyed>? ItemBoughtShieldHide;
    public Node[] posSpawnItemShieldHide = [];

    public override void Init() => ShowOffers(GemBuy, ShieldsBuy, txtNumberShield1, txtNumberShield2);

    public void _BuyShield(int id)
    {
        if (!TryBuy(id, GemBuy)) return;
        ItemBoughtShieldHide.Float(ShieldsBuy[id], posSpawnItemShieldHide[id]);
        // SumShield takes a signed change, and using a booster passes it -1. Math.Abs makes sure a
        // purchase can only add.
        Manager.SumShield(Math.Abs(ShieldsBuy[id]));
    }
}

/// <summary>
/// Repeats the steps of PopupBuyShield with its own lists. Only the labels and the payment are
/// shared, so a change to how bought boosters are handed over must be made in both classes.
/// </summary>
public sealed class PopupBuyTransform : PopupBuyBooster
{
    public List<int> GemsBuy = [], TransformsBuy = [];
    public Label? txtTransform1, txtTransform2;
    public Template<VornItemsBuyed>? ItemBoughtTransformHide;
    public Node[] posSpawnItemTransformHide = [];

    public override void Init() => ShowOffers(GemsBuy, TransformsBuy, txtTransform1, txtTransform2);

    public void _BuyTransform(int id)
    {
        if (!TryBuy(id, GemsBuy)) return;
        ItemBoughtTransformHide.Float(TransformsBuy[id], posSpawnItemTransformHide[id]);
        Manager.SumTransform(Math.Abs(TransformsBuy[id]));
    }
}
