namespace Game.Monetisation;

/// <summary>What an item id stands for: the product that is bought, and the gem package or pack that it grants.</summary>
public sealed record StoreItem(string ProductId, bool IsPack, int Grant);

public sealed partial class Wf_Interface
{
    /// <summary>By item id.</summary>
    public static readonly IReadOnlyList<StoreItem> Items =
    [
        new("orbel.g2", IsPack: false, 0),
        new("orbel.g3", IsPack: false, 1),
        new("orbel.g4", IsPack: false, 2),
        new("orbel.g5", IsPack: false, 3),
        new("orbel.g6", IsPack: false, 4),
        new("orbel.g7", IsPack: false, 5),
        new("brask_starterpack", IsPack: true, 0),
        new("brask_basicpack", IsPack: true, 1),
        new("brask_advancepack", IsPack: true, 2),
        new("brask_boosterpack", IsPack: true, 3),
        new("orbel.g1", IsPack: false, 5),
        new("brask_gem8", IsPack: false, 7),
    ];

    /// <summary>The item of the purchase in progress.</summary>
    public int itemID { get; set; }

    public void PurchaseItem(int itemId)
    {
        Screens.SetActiveLoadingIAP(true);
        itemID = itemId;
        if (Items.ElementAtOrDefault(itemId) is { } item) Wf_IAP.current.Purchase(item.ProductId, itemId);
        else if (Wf_IAP.IsTest) Wf_IAP.current.BuyConsumable();
        else PurchaseErrorCallBack();
    }

    public void PurchaseSuccessCallback()
    {
        Screens.SetActiveLoadingIAP(false);
        Grant(Items.ElementAtOrDefault(itemID));
    }

    public void PurchaseErrorCallBack()
    {
        Screens.SetActiveLoadingIAP(false);
        Log.Info("purchase failed");
    }

    /// <summary>Grants a product that was paid for in an earlier run, and leaves a purchase in progress alone.</summary>
    public void GrantRedelivered(string productId) => Grant(Items.FirstOrDefault(item => item.ProductId == productId));

    public void RestorePurchase() => Wf_IAP.current.RestorePurchases();

    private static void Grant(StoreItem? item)
    {
        if (item is { IsPack: true }) Screens.BuySuccessfulPack(item.Grant);
        else if (item is not null) Screens.BuySuccessfulGem(item.Grant);
    }
}
