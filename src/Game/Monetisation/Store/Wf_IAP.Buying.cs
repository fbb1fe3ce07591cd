/*
 * Starts store purchases and turns the store's answers into calls on the hub. Purchase looks up
 * the store id in idProductIAP and remembers it by kind, and BuyProductID then asks the store for
 * it. When a product is delivered, ProcessPurchase compares its id with the remembered ones to
 * tell an awaited purchase from a redelivered one.
 */
namespace Game.Monetisation;

// A purchase that cannot start is reported to the hub as failed, or its busy overlay would never go.
public sealed partial class Wf_IAP
{
    /// <summary>The store ids of the last purchase of each kind.</summary>
    private string? kProductIDConsumable, kProductIDNonConsumable;

    private static Wf_Interface Hub => Wf_Interface.Current;

    public void Purchase(string idProd, int idItem)
    {
        if (IsTest) BuyConsumable();
        var matches = idProductIAP.FindAll(product => product.idProd == idProd);
        if (matches.Count == 0 && !IsTest) Hub.PurchaseErrorCallBack();
        foreach (var product in matches)
        {
            if (product.IsConsumable)
            {
                // Remembered before buying, because ProcessPurchase recognises the delivery by
                // this id.
                kProductIDConsumable = product.idAndroid;
                BuyConsumable();
            }
            else
            {
                kProductIDNonConsumable = product.idAndroid;
                BuyNonConsumable(idItem);
            }
        }
    }

    public void BuyConsumable() => BuyProductID(kProductIDConsumable);

    public void BuyNonConsumable(int idItem)
    {
        // The hub grants an awaited purchase by itemID, so it must be set before the store can
        // answer.
        Hub.itemID = idItem;
        BuyProductID(kProductIDNonConsumable);
    }

    public void BuyProductID(string? productId)
    {
        // In test mode TestPid is bought whatever id was passed.
        if (InStore(IsTest ? TestPid : productId) is { IsAvailable: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{Log.Quoted(product.Id)}'");
            m_StoreController!.Buy(product);
            // Only the request has been made here; success or failure is reported to the hub
            // later.
            return;
        }

        Log.Warning(IsInitialized()
            ? "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            : "BuyProductID FAIL. Not initialized.");
        Hub.PurchaseErrorCallBack();
    }

    public PurchaseResult ProcessPurchase(StoreProduct product)
    {
        var id = product.Id;
        var isAwaited = id == kProductIDConsumable || id == kProductIDNonConsumable || id == TestPid;
        // Only consumables are matched as redelivered, so a non-consumable that is not awaited
        // ends in the warning below.
        var redelivered = isAwaited ? null : idProductIAP.Find(listed => listed.IsConsumable && listed.idAndroid == id);
        if (!isAwaited && redelivered is null)
        {
            Log.Warning($"ProcessPurchase: FAIL. Unrecognized product: '{Log.Quoted(id)}'");
            return PurchaseResult.Complete;
        }

        Log.Info($"ProcessPurchase: PASS. Product: '{Log.Quoted(id)}'");
        // An awaited purchase is granted by the hub's itemID and hides the busy overlay; a
        // redelivered one is granted by its product name and touches neither.
        if (redelivered is null) Hub.PurchaseSuccessCallback();
        else Hub.GrantRedelivered(redelivered.idProd);
        return PurchaseResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason)
    {
        Hub.PurchaseErrorCallBack();
        Log.Info($"Pruk 内购 OnPurchaseFailed: FAIL. Product: '{Log.Quoted(product.StoreSpecificId)}', PurchaseFailureReason: {failureReason}");
    }

    public void RestorePurchases()
    {
        var platform = World.Current.Options.Platform;
        // Checked first, since the extension provider is used below without a null test.
        if (!IsInitialized()) Log.Warning("RestorePurchases FAIL. Not initialized.");
        else if (platform == PlatformName.IPhone || (platform == PlatformName.Desktop && OperatingSystem.IsMacOS()))
        {
            Log.Info("RestorePurchases started ...");
            // The callback only logs the result and grants nothing itself.
            m_StoreExtensionProvider!.Restore(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else Log.Warning($"RestorePurchases FAIL. Not supported on this platform. Current = {platform}");
    }
}
