namespace Game.Battle;

/// <summary>One row for each fighter class.</summary>
public sealed record DataUpgradeFighter(SetupUpgradeFighter[] Upgrades);

/// <param name="Exps">The experience from each level to the next. The last entry's level is the highest.</param>
public sealed record SetupUpgradeFighter(string nameFighter, float[] Exps);

/// <summary>One row for each wingman.</summary>
public sealed record DataUpgradeChildFighter(SetupUpgradeChildFighter[] Upgrades);

/// <param name="CoinUpgrade">The price of each step up.</param>
public sealed record SetupUpgradeChildFighter(string nameChildFighter, int[] CoinUpgrade);

/// <summary>The price of a fighter or wingman.</summary>
public sealed record SetupBuy(string name, int Gold, int Gem);
