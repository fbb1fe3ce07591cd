namespace Game.Monetisation;

/// <summary>The client of the platform's store: it registers the game's products, keeps their prices, and buys for the hub.</summary>
public sealed partial class Wf_IAP : Component, IStoreListener
{
    public const string TestPid = "coin.pack2";

    private static readonly WorldStatic<Wf_IAP?> Live = new();
    private static readonly WorldStatic<bool> TestSwitch = new();

    public List<IdProduct> idProductIAP = [];

    private IStoreCounter? m_StoreController;
    private IStoreExtras? m_StoreExtensionProvider;

    public static Wf_IAP current => Live.Value!;

    /// <summary>Every purchase buys the store's test product.</summary>
    public static bool IsTest
    {
        get => TestSwitch.Value;
        set => TestSwitch.Value = value;
    }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        Log.Info("Pruk 内购  服务初始化");
        var world = World.Current;
        Service.Get<IStore>().StartServices().ContinueWith(
            _ => world.Post(RegisterProducts),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    public void OnInitialized(IStoreCounter controller, IStoreExtras extensions)
    {
        Log.Info("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        LocalizedPrice();
    }

    public void OnInitializeFailed(StoreStartFailure error) =>
        Log.Warning($"Pruk 内购初始化失败 OnInitializeFailed InitializationFailureReason:{error}");

    public void OnInitializeFailed(StoreStartFailure error, string message) =>
        Log.Warning($" Pruk 内购初始化失败 Initialization filed: {error} - {Log.Quoted(message)}");

    public void LocalizedPrice()
    {
        foreach (var product in idProductIAP) product.price = InStore(product.idAndroid)?.Price ?? product.price;
    }

    /// <summary>The price of a shop-side id; empty when the list lacks it.</summary>
    public string Localized(string idProduct)
    {
        if (IsTest) return GetPrice(TestPid);
        foreach (var product in idProductIAP)
        {
            if (product.idProd == idProduct) return product.price;
        }

        return "";
    }

    /// <summary>The price of a store id; empty when the store cannot tell.</summary>
    public string GetPrice(string product) => InStore(product)?.Price ?? "";

    protected override void OnCreate() => Live.Value = this;

    protected override void OnFirstFrame() => InitializePurchasing();

    private StoreProduct? InStore(string? id) => m_StoreController?.Products.FirstOrDefault(product => product.Id == id);

    private void RegisterProducts()
    {
        Log.Info("Pruk 内购  服务初始化完成，进去内购注册");
        if (IsInitialized()) return;
        var products = idProductIAP.ConvertAll(product =>
            new ProductDefinition(product.idAndroid, product.IsConsumable ? ProductType.Consumable : ProductType.NonConsumable));
        if (IsTest) products.Add(new ProductDefinition(TestPid, ProductType.Consumable));
        Log.Info($"Pruk 内购  内购初始化，{IsTest} --- {TestPid}");
        Service.Get<IStore>().Open(this, products);
    }

    /// <summary>One product of the game.</summary>
    /// <param name="idProd">The id by which the hub and the price labels ask for it.</param>
    /// <param name="idAndroid">The store's id, on every platform.</param>
    public sealed record IdProduct(string idProd, string idAndroid, ProductType type)
    {
        /// <summary>The list price, until the store tells its own.</summary>
        public string price { get; set; } = "";

        public bool IsConsumable => type == ProductType.Consumable;
    }
}
