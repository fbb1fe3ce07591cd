namespace StandIns;

/// <summary>A store that charges nothing, on a sheet that says so.</summary>
internal sealed class TestStore : Component, IStore, IStoreCounter, IStoreExtras
{
    /// <summary>The ids that are paid for and not completed. They are saved with the game, so a grant and its completion are never parted.</summary>
    private const string OwedKey = "TestStoreOwed";

    /// <summary>Longer than a double click, whose second half must not land on the sheet.</summary>
    private const float AnswerSeconds = 0.5f;

    private Dictionary<string, ListedProduct> listing = [];
    private IStoreListener listener = null!;
    private bool isBusy;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private static List<string> Owed
    {
        get => [.. Settings.Store.GetString(OwedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        set => Settings.Store.SetString(OwedKey, string.Join(' ', value));
    }

    public Task StartServices() => Task.CompletedTask;

    public void Open(IStoreListener client, IReadOnlyList<ProductDefinition> products)
    {
        (listener, listing) = (client, ListedProduct.LoadAll());
        Products = [.. products.Select(product => product.Id).Distinct().Select(Describe)];
        if (!Products.Any(product => product.IsAvailable))
        {
            listener.OnInitializeFailed(StoreStartFailure.NoProducts, "None of the products is listed.");
            return;
        }

        listener.OnInitialized(this, this);
        foreach (var id in Owed) Deliver(Describe(id));
    }

    public void Buy(StoreProduct product)
    {
        if (isBusy) listener.OnPurchaseFailed(product, PurchaseFailure.AnotherInProgress);
        else StartRoutine(Sell(product));
    }

    /// <summary>It keeps no history, so there is never anything to deliver.</summary>
    public void Restore(Action<bool> answered) => answered(true);

    private StoreProduct Describe(string id) => new(id, id, listing.ContainsKey(id), listing.GetValueOrDefault(id)?.Price ?? "");

    private Routine Sell(StoreProduct product)
    {
        isBusy = true;
        yield return Wait.UnscaledSeconds(AnswerSeconds);

        var isPaid = false;
        var sheet = new Sheet(listing[product.Id].Title.ToUpperInvariant(), "Test store: nothing is charged",
            new SheetChoice("CANCEL"), new SheetChoice("BUY", Pay, ChoiceKind.Confirm));
        sheet.Headline = product.Price;
        Service.Get<ISheets>().Open(sheet);
        while (!sheet.IsClosed) yield return Wait.Frame;
        if (isPaid) yield return Wait.UnscaledSeconds(AnswerSeconds);

        isBusy = false;
        if (isPaid) Deliver(product);
        else listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);

        void Pay() => (isPaid, Owed) = (true, [.. Owed, product.Id]);
    }

    private void Deliver(StoreProduct product)
    {
        if (listener.ProcessPurchase(product) == PurchaseResult.Pending) return;
        var owed = Owed;
        owed.Remove(product.Id);
        Owed = owed;
    }
}
