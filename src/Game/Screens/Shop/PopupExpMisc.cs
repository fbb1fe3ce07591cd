namespace Game.Screens;

/// <summary>An offer of experience boxes, with a daily limit for each currency. It credits at once, without the reward popup.</summary>
public sealed class PopupExpMisc : MiscOffer
{
    public GameBoxExp ExpBox;
    public int NumberGoldBuyDayMax = 1, NumberGemBuyDayMax = 1;

    /// <summary>Says that the offer is sold out for today.</summary>
    public Node? UINotBuy;

    public Node? UIInforExpBox;

    /// <summary>The sold-out marks over the two buttons.</summary>
    public Node? gemBuyed, goldBuyed;

    /// <summary>Today's purchases: x with gems, y with gold.</summary>
    private Vector2 Bought => Manager.GetExpBoxBuyDay(ExpBox);

    public override void Init(bool isSingle)
    {
        base.Init(isSingle);
        SetSoldOutMarks();
    }

    public void _InforClick() => UIInforExpBox?.Show();

    protected override void Buy(bool isGem)
    {
        if (IsSoldOut(isGem))
        {
            PlayRefusal();
            UINotBuy?.Show();
            return;
        }

        if (!TryPay(isGem)) return;
        Manager.AddExpBox(ExpBox, Number);
        Manager.SetExpBoxBuyDay(ExpBox, Bought + (isGem ? Vector2.UnitX : Vector2.UnitY));
        SetSoldOutMarks();
    }

    private bool IsSoldOut(bool isGem) => isGem ? Bought.X >= NumberGemBuyDayMax : Bought.Y >= NumberGoldBuyDayMax;

    private void SetSoldOutMarks()
    {
        gemBuyed?.Show(IsSoldOut(isGem: true));
        goldBuyed?.Show(IsSoldOut(isGem: false));
    }
}
