namespace Content.Bosses;

/// <summary>How tough and how rich a boss is at one difficulty. Nothing else scales a boss: not the level, not its row.</summary>
/// <param name="Hit">The damage of its lightest bullet. Every other damage is a multiple of it.</param>
public sealed record BossFigures(int HP, int DEF, int Hit, int Gold, int Gems)
{
    // The first appearance, and the return. The tutorial meets the last boss's return.
    public static readonly BossFigures[] Hornet =
    [
        new(HP: 44_000, DEF: 20, Hit: 15, Gold: 260, Gems: 3),
        new(HP: 74_000, DEF: 30, Hit: 30, Gold: 480, Gems: 5),
    ];

    public static readonly BossFigures[] Medusa =
    [
        new(HP: 112_000, DEF: 40, Hit: 60, Gold: 680, Gems: 5),
        new(HP: 138_000, DEF: 50, Hit: 80, Gold: 880, Gems: 7),
    ];

    public static readonly BossFigures[] Crucible =
    [
        new(HP: 150_000, DEF: 60, Hit: 170, Gold: 1_180, Gems: 7),
        new(HP: 165_000, DEF: 70, Hit: 330, Gold: 1_480, Gems: 9),
    ];

    public static readonly BossFigures[] Matriarch =
    [
        new(HP: 190_000, DEF: 80, Hit: 400, Gold: 1_780, Gems: 9),
        new(HP: 205_000, DEF: 90, Hit: 480, Gold: 2_180, Gems: 12),
    ];

    public static readonly BossFigures[] Sovereign =
    [
        new(HP: 190_000, DEF: 100, Hit: 980, Gold: 2_580, Gems: 12),
        new(HP: 190_000, DEF: 110, Hit: 1_000, Gold: 3_280, Gems: 20),
    ];

    /// <summary>A large or a homing shot.</summary>
    public int Heavy => Maths.Round(1.5f * Hit);

    /// <summary>What comes with a warning, and the boss's own body.</summary>
    public int Crushing => Maths.Round(2.5f * Hit);

    /// <summary>The health of one of its helpers, as a percentage of its own.</summary>
    public int Share(float percent) => Maths.Round(HP * percent / 100);

    internal T Row<T>() where T : VornInforBoss, new() => new()
    {
        HP = HP, DEF = DEF, DMG = Crushing, NumberGold = Gold, GoldRate = 100, NumberGem = Gems, GemRate = 100, NumberBox = 1, BoxRate = 100,
    };
}
