namespace Platform.Services;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum StoreStartFailure
{
    Unavailable,
    NoProducts,
}

public enum PurchaseFailure
{
    Cancelled,
    AnotherInProgress,
}

/// <summary>A purchase that is left pending is delivered again at the next start.</summary>
public enum PurchaseResult
{
    Complete,
    Pending,
}

/// <summary>A product that the game wants to sell.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store knows it.</summary>
/// <param name="Price">In the player's currency, ready to be shown.</param>
public sealed record StoreProduct(string Id, string StoreSpecificId, bool IsAvailable, string Price);

/// <summary>Sells the game's products for real money.</summary>
public interface IStore
{
    /// <summary>Starts what the store depends on. The task may end on any thread, and may fail.</summary>
    Task StartServices();

    /// <summary>Registers the products. From then on the listener is called, on the main thread.</summary>
    void Open(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreCounter
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Ends in one call of the listener: the purchase, or its failure.</summary>
    void Buy(StoreProduct product);
}

/// <summary>What only some platforms' stores can do.</summary>
public interface IStoreExtras
{
    /// <summary>Delivers earlier purchases again, like new ones, and tells whether it could ask for them.</summary>
    void Restore(Action<bool> answered);
}

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreCounter controller, IStoreExtras extensions);

    void OnInitializeFailed(StoreStartFailure error);

    void OnInitializeFailed(StoreStartFailure error, string message);

    PurchaseResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason);
}
