namespace Game.Screens;

/// <summary>The shop's page of packs, which hides those that are sold out.</summary>
public sealed class VornUIPack : PackSeller
{
    /// <summary>The panel of each pack.</summary>
    public List<Node> Packs = [];

    protected override void Order(int itemId)
    {
        Screens.IsShopSingle = IsSingle;
        base.Order(itemId);
    }

    protected override void SetActivePack()
    {
        foreach (var (panel, pack) in Packs.Zip(AllPacks)) panel.Show(!IsBought(pack));
        txtPackBought?.Show(AllPacks.All(IsBought));
    }
}
