/*
 * Plays scripted visits to the reward screens and hands named moments to the snap callback. Taps
 * act on whatever screen the previous step left open, so their order matters.
 */
namespace Playtest;

/// <summary>The lucky wheel, the daily tasks and the daily gift.</summary>
public static class RewardShots
{
    /// <summary>
    /// Builds new options on every read, so values one shot adds start from a fresh object.
    /// </summary>
    private static PlayOptions Wealthy => new PlayOptions().With(("Coin", 128_450), ("Gem", 1260));

    [Shot]
    public static void LuckyWheel(Snap snap)
    {
        using var game = Play.AtMenu(Wealthy).Tap("Battle/Lucky Wheel").Wait(1);
        snap("wheel");
        game.Tap("LuckyWheel/Free").Wait(1.2f);
        snap("wheel-spinning");
        // Waits for the prize itself rather than a set time, then lets it settle before the
        // picture.
        game.Until(() => game.IsShown("LuckyWheel/Prize")).Wait(0.7f);
        snap("wheel-prize");
        game.Tap("Prize/COLLECT").Wait(0.5f);
        snap("wheel-cooling-down");
        game.Tap("LuckyWheel/Video").Wait(2);
        snap("wheel-video");
    }

    [Shot]
    public static void DailyTasks(Snap snap)
    {
        using var game = Play.AtMenu(Wealthy.With(("DayNumberEnemyKilledDay", 87), ("NumberBossKilledDay", 1), ("NumberUseTransformDay", 3), ("DailyTask0", 1)));
        game.Tap("Tabs/TASKS").Wait(1.2f);
        snap("daily-tasks");
        game.Tap("Task 4/Claim").Wait(1);
        snap("daily-tasks-last");
    }

    [Shot]
    public static void DailyGift(Snap snap)
    {
        using var game = Play.AtMenu(Wealthy.With(("DayOfWeekDailyGift", 3), ("DayOfYearDailyGift", 1)));
        // No tap opens the gift; the script waits until it shows by itself.
        game.Until(() => game.IsShown("DailyGift")).Wait(1);
        snap("daily-gift");
        game.Tap("DailyGift/COLLECT").Wait(2.5f);
        snap("daily-gift-reward");
    }
}
