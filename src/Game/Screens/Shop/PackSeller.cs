namespace Game.Screens;

/// <summary>The packs, in the order of their table.</summary>
public enum PackKind
{
    Starter,
    Basic,
    Advance,
    Booster,
}

/// <summary>Sells the four packs.</summary>
public abstract class PackSeller : StorePage
{
    /// <summary>The item id of the starter pack, which the others follow.</summary>
    public const int FirstItem = 6;

    protected static readonly PackKind[] AllPacks = Enum.GetValues<PackKind>();

    /// <summary>One of each for every pack.</summary>
    public List<Label> txtGems = [], txtCoins = [], txtShields = [], txtTransforms = [], txtBoxs = [];

    /// <summary>Says that every pack has been bought.</summary>
    public Node? txtPackBought;

    public virtual void Init()
    {
        Manager.ResetPack();
        Write(txtGems, Manager.Packs.Select(pack => pack.Gem.Plain));
        Write(txtCoins, Manager.Packs.Select(pack => pack.Gold.Grouped));
        Write(txtShields, Manager.Packs.Select(pack => pack.Shield.Plain));
        Write(txtTransforms, Manager.Packs.Select(pack => pack.Transform.Plain));
        Write(txtBoxs, Manager.Packs.Select(pack => pack.Box.Plain));
        Refresh();
    }

    /// <summary>Shows what is still on sale.</summary>
    public void Refresh()
    {
        SetActivePack();
        SetRemoveAdsBadges();
    }

    public void _BuyStarterPackClick() => Order(FirstItem + (int)PackKind.Starter);
    public void _BuyBasicPackClick() => Order(FirstItem + (int)PackKind.Basic);
    public void _BuyAdvancePackClick() => Order(FirstItem + (int)PackKind.Advance);
    public void _BuyBoosterPackClick() => Order(FirstItem + (int)PackKind.Booster);

    public void BuyPackSuccessful(int id)
    {
        if (Manager.Packs.ElementAtOrDefault(id) is not { } pack) return;
        List<VornItemSetup> lines =
        [
            new(GameBoughtItems.Gem, pack.Gem),
            new(GameBoughtItems.Gold, pack.Gold),
            new(GameBoughtItems.Shield, pack.Shield),
            new(GameBoughtItems.Transform, pack.Transform),
            new(GameBoughtItems.Box, pack.Box),
        ];
        Grant(PurchaseEffect.Boxes, lines.FindAll(line => line.Number > 0));
        Record((PackKind)id);
        Refresh();
    }

    protected static bool IsBought(PackKind pack) => pack switch
    {
        PackKind.Starter => Manager.CheckStarterPackBought(),
        PackKind.Basic => Manager.CheckBasicPackBought(),
        PackKind.Advance => Manager.CheckAdvancePackBought(),
        _ => Manager.CheckBoosterPackBought(),
    };

    protected abstract void SetActivePack();

    private static void Record(PackKind pack)
    {
        // A pack that arrives on a later day counts for that day, or the next reset would take its double gold away at once.
        Manager.ResetPack();
        if (pack != PackKind.Starter) Manager.RemoveAds();
        if (pack == PackKind.Advance) Manager.SetX2Coin(true);
        switch (pack)
        {
            case PackKind.Starter: Manager.SetBuyStarterPack(1); break;
            case PackKind.Basic: Manager.SetBuyBasicPack(1); break;
            case PackKind.Advance: Manager.SetBuyAdvancePack(1); break;
            case PackKind.Booster: Manager.SetBuyBoosterPack(Manager.GetNumberBoosterPackBought() + 1); break;
        }
    }
}
