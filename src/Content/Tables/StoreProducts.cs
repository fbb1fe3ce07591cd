namespace Content.Tables;

/// <summary>The hub's items as the store lists them.</summary>
public static class StoreProducts
{
    /// <summary>By item id.</summary>
    private static readonly string[] StoreIds =
    [
        "quarzel.gems1", "quarzel.gems2", "quarzel.gems3", "quarzel.gems4", "quarzel.gems5", "quarzel.gems6",
        "quarzel.pack.starter", "quarzel.pack.basic", "quarzel.pack.advance", "quarzel.pack.booster", "quarzel.gems6.offer", "quarzel.gems7",
    ];

    private static readonly WorldStatic<Dictionary<string, ListedProduct>> Listing = new(ListedProduct.LoadAll);

    /// <summary>The game itself limits the packs, so to the store everything is consumable.</summary>
    public static List<Wf_IAP.IdProduct> All =>
    [
        .. Wf_Interface.Items.Select((item, id) =>
            new Wf_IAP.IdProduct(item.ProductId, StoreIds[id], ProductType.Consumable) { price = Of(id).Price }),
    ];

    public static ListedProduct Of(int itemId) => Listing.Value[StoreIds[itemId]];

    /// <summary>The percent that a pack saves against the cheapest other way to its goods, sales included; rounded down to a five.</summary>
    public static int Saving(PackKind kind)
    {
        var pack = ShopOffers.Packs[(int)kind];
        var gemsPerBooster = ShopOffers.BoosterBundles.Select(bundle => (decimal)bundle.Gems / bundle.Amount)
            .Concat(new[] { ShopOffers.Shield, ShopOffers.Robot }.Select(supply => (decimal)supply.Gem / supply.Number)).Min();
        var gems = pack.Gem
            + pack.Gold * GemsEach(ShopOffers.Gold, ShopOffers.GoldDiscount)
            + pack.Box * GemsEach(ShopOffers.Boxes, ShopOffers.BoxDiscount)
            + (pack.Shield + pack.Transform) * gemsPerBooster;
        var dollarsPerGem = Wf_Interface.Items.Index().Where(row => !row.Item.IsPack)
            .Min(row => Of(row.Index).Dollars / ShopOffers.Gems[row.Item.Grant]) * 100 / (100 + ShopOffers.GemBonus);
        return (int)(100 - 100 * Of(PackSeller.FirstItem + (int)kind).Dollars / (gems * dollarsPerGem)) / 5 * 5;

        static decimal GemsEach(List<GiftShop> offers, int discount) =>
            offers.Min(offer => (decimal)offer.Gem / offer.Number) * (100 - discount) / 100;
    }
}
