namespace Game.Screens;

/// <summary>An offer with two prices: one in gold and one in gems.</summary>
public abstract class MiscOffer : ShopPage
{
    public int Number, Gold, Gem;
    public Label? txtNumber, txtGold, txtGem;

    /// <summary>The labels of what was spent, and where they float up from.</summary>
    public Template<VornItemsBuyed>? goldBought, gemBought;
    public Node? posSpawnGoldBought, posSpawnGemBought;

    public virtual void Init(bool isSingle)
    {
        IsSingle = isSingle;
        txtNumber?.Text = $"+{Number.Plain}";
        txtGold?.Text = Gold.Plain;
        txtGem?.Text = Gem.Plain;
    }

    public void _GoldClick() => Buy(isGem: false);

    public void _GemClick() => Buy(isGem: true);

    protected abstract void Buy(bool isGem);

    protected bool TryPay(bool isGem)
    {
        var (price, label, place) = isGem ? (Gem, gemBought, posSpawnGemBought) : (Gold, goldBought, posSpawnGoldBought);
        if (!TryPay(price, isGem, IsSingle)) return false;
        label.Float(-price, place);
        return true;
    }
}
