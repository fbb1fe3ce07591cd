namespace Content.Tables;

/// <summary>What craft cost, what experience is worth, and what boxes hold. The tables by level are in assets/data.</summary>
public static class Economy
{
    public static List<SetupBuy> FighterPrices => [new("Halcyon", Gold: 5000, Gem: 100), new("Paladin", Gold: 40_000, Gem: 900)];

    public static List<SetupBuy> WingmanPrices =>
    [
        new("Sprite", Gold: 0, Gem: 0),
        new("Talon", Gold: 1200, Gem: 0),
        new("Fan", Gold: 8000, Gem: 0),
        new("Lance", Gold: 0, Gem: 700),
        new("Hornet", Gold: 20_000, Gem: 0),
        new("Nova", Gold: 0, Gem: 1500),
    ];

    /// <summary>The upgrade tutorial spends the largest, which a new save must afford; and a replay should pay for most of what it brings.</summary>
    public static List<ExpBox> ExperienceBoxes =>
    [
        .. Goods.Experience.Zip([20, 40, 80, 150, 300, 500, 800, 1200], (goods, exp) => new ExpBox(goods.Name, exp, Gold: exp * 2 / 5)),
    ];

    public static List<BoxRare> GiftBoxContents =>
    [
        new(35, GiftBox.Coin, 200),
        new(15, GiftBox.Coin, 500),
        new(20, GiftBox.Gem, 5),
        new(15, GiftBox.Shield, 1),
        new(15, GiftBox.Transform, 1),
    ];

    public static List<BoxRare> RareBoxContents =>
    [
        new(16, GiftBox.Coin, 2000),
        new(8, GiftBox.Gem, 30),
        new(10, GiftBox.Shield, 2),
        new(10, GiftBox.Transform, 2),
        new(8, GiftBox.RadiantBead, 10),
        new(8, GiftBox.RadiantOrb, 8),
        new(10, GiftBox.RadiantBar, 5),
        new(10, GiftBox.RadiantBox, 3),
        new(9, GiftBox.PlasmaBead, 2),
        new(6, GiftBox.PlasmaOrb, 1),
        new(3, GiftBox.PlasmaBar, 1),
        new(2, GiftBox.PlasmaBox, 1),
    ];
}
