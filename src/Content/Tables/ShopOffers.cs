namespace Content.Tables;

/// <summary>An amount of goods with a price in gold and another in gems.</summary>
public sealed record Supply(Goods Goods, int Number, int Gold, int Gem);

/// <summary>What the shop sells. Prices in real money are in assets/data/StoreListing.json.</summary>
public static class ShopOffers
{
    /// <summary>Percent, for as long as a page's sale lasts.</summary>
    public const int GemBonus = 0, GoldDiscount = 20, BoxDiscount = 20;

    public const int BoxesForDownload = 3;

    /// <summary>Gems for opening one rare box that is not owned, and for opening ten.</summary>
    public const int OneBoxToOpen = 50, TenBoxesToOpen = 450;

    /// <summary>No item grants row 6.</summary>
    public static List<int> Gems => [80, 180, 500, 1100, 2400, 6500, 9000, 14_000];

    public static List<GiftShop> Gold =>
    [
        new("Pocket Money", 3000, Gem: 30),
        new("Flight Pay", 8500, Gem: 80),
        new("Bounty", 23_000, Gem: 200),
        new("War Chest", 60_000, Gem: 500),
        new("Treasury", 130_000, Gem: 1000),
        new("King's Ransom", 280_000, Gem: 2000),
    ];

    public static List<GiftShop> Boxes => [new("Supply Drop", 3, Gem: 150), new("Shipment", 10, Gem: 450), new("Convoy", 25, Gem: 1000)];

    public static List<GiftPack> Packs =>
    [
        new("Starter Pack", Gem: 300, Gold: 20_000, Box: 3, Shield: 3, Transform: 3),
        new("Basic Pack", Gem: 450, Gold: 35_000, Box: 4, Shield: 4, Transform: 4),
        new("Advance Pack", Gem: 1800, Gold: 120_000, Box: 20, Shield: 10, Transform: 10),
        new("Booster Pack", Gem: 50, Gold: 5000, Box: 1, Shield: 12, Transform: 12),
    ];

    public static Supply Shield => new(Goods.Shield, 1, Gold: 2500, Gem: 20);
    public static Supply Robot => new(Goods.Robot, 1, Gold: 2500, Gem: 20);

    /// <summary>What the map sells before a level, of either booster.</summary>
    public static (int Amount, int Gems)[] BoosterBundles => [(1, 20), (5, 80)];

    /// <summary>Each is sold once a day for gold and once for gems.</summary>
    public static List<Supply> Experience =>
    [
        new(Goods.Of(GameBoughtItems.RadiantBar), 5, Gold: 1000, Gem: 10),
        new(Goods.Of(GameBoughtItems.RadiantBox), 5, Gold: 2000, Gem: 18),
        new(Goods.Of(GameBoughtItems.PlasmaBead), 4, Gold: 3200, Gem: 28),
        new(Goods.Of(GameBoughtItems.PlasmaOrb), 3, Gold: 6000, Gem: 50),
        new(Goods.Of(GameBoughtItems.PlasmaBar), 3, Gold: 12_000, Gem: 95),
        new(Goods.Of(GameBoughtItems.PlasmaBox), 3, Gold: 24_000, Gem: 180),
    ];
}
