namespace Content.Tables;

/// <summary>A slice of the lucky wheel: what it pays, and how likely it is.</summary>
public sealed record WheelSlice(Goods Goods, int Number, float Weight);

/// <summary>A task of the day, measured by one of the day's counters.</summary>
public sealed record DayTask(string What, Sprite Icon, int Goal, Goods Reward, int Number);

/// <summary>The lucky wheel, the daily tasks and the seven-day gift.</summary>
public static class DailyRewards
{
    /// <summary>The gems of a paid spin.</summary>
    public const int SpinPrice = 30;

    /// <summary>Free spins and video spins in each cool-down, whose length is a remote setting in hours.</summary>
    public const int FreeSpins = 1, VideoSpins = 2;

    /// <summary>Clockwise from the top. What a slice pays follows from its place; slice 10 pays boxes of a kind drawn from <see cref="ExperienceWeights"/>.</summary>
    public static List<WheelSlice> Wheel =>
    [
        new(Goods.Gold, 1000, 1),
        new(Goods.Robot, 1, 1),
        new(Goods.Gems, 10, 1),
        new(Goods.Gold, 3000, 1),
        new(Goods.Gems, 30, 0.6f),
        new(Goods.Robot, 2, 0.8f),
        new(Goods.Shield, 1, 1),
        new(Goods.Of(GameBoughtItems.Box), 1, 0.6f),
        new(Goods.Gold, 10_000, 0.4f),
        new(Goods.Gems, 100, 0.2f),
        new(Goods.Of(GameBoughtItems.RadiantOrb), 3, 1),
        new(Goods.Shield, 2, 0.8f),
    ];

    /// <summary>Of the eight kinds of experience box, smallest first.</summary>
    public static float[] ExperienceWeights => [30, 25, 18, 12, 7, 4, 3, 1];

    /// <summary>In the order of the day's counters: enemies, bosses, robot forms, upgrades, and the other tasks claimed.</summary>
    public static List<DayTask> Tasks =>
    [
        new("Destroy 150 enemies", "icons/target", 150, Goods.Gold, 2000),
        new("Defeat a boss", "icons/skull", 1, Goods.Gems, 20),
        new("Unfold into the robot 3 times", "icons/robot", 3, Goods.Shield, 2),
        new("Upgrade your fighter twice", "icons/upgrade", 2, Goods.Of(GameBoughtItems.RadiantBar), 2),
        new("Claim the other four tasks", "icons/tasks", 4, Goods.Gems, 50),
    ];

    /// <summary>One a day, in turn, from the first again after the seventh.</summary>
    public static List<(Goods Goods, int Number)> Gifts =>
    [
        (Goods.Gold, 1000),
        (Goods.Gems, 10),
        (Goods.Shield, 2),
        (Goods.Gold, 3000),
        (Goods.Robot, 2),
        (Goods.Gems, 30),
        (Goods.Of(GameBoughtItems.Box), 2),
    ];
}
