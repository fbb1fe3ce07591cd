namespace Platform.Services;

/// <summary>One entry of the game's listing with the store: StoreListing.json.</summary>
public sealed record ListedProduct(string Title, decimal Dollars)
{
    public string Price => FormattableString.Invariant($"${Dollars:0.00}");

    /// <summary>By the store's product id.</summary>
    public static Dictionary<string, ListedProduct> LoadAll() => World.Current.Assets.Load<Dictionary<string, ListedProduct>>("StoreListing") ?? [];
}
