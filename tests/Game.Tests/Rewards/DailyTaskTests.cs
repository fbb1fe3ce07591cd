/*
 * Checks the daily tasks from progress to claim, reward and renewal on the next day. Killed
 * prepares a save on the last day of the year with a number of kills, and AtTasks opens the task
 * page on it. The tests then read the button texts of each task, which say GO, CLAIM or DONE
 * according to its state.
 */
using Content.Tables;
using Game.Tests.Shop;

namespace Game.Tests.Rewards;

public sealed class DailyTaskTests
{
    /// <summary>
    /// One day later the day of the year falls from 365 to 1, which the renewal test relies on.
    /// </summary>
    private static readonly DateTimeOffset NewYearsEve = new(2030, 12, 31, 12, 0, 0, TimeSpan.Zero);

    private static PlayOptions Killed(int enemies) => new PlayOptions { Now = NewYearsEve }.With(("DayNumberEnemyKilledDay", enemies));

    private static Play AtTasks(PlayOptions options) => Play.AtMenu(options).Tap("Tabs/TASKS").Wait(1);

    [Fact]
    public void A_task_past_its_goal_is_claimed_once_for_its_reward_and_counts_towards_the_last()
    {
        using var game = AtTasks(Killed(DailyRewards.Tasks[0].Goal + 10));
        // Intersect drops the other texts of the task, so this also proves that GO is not shown.
        // The ten kills above the goal are cut off in the text, which stays at 150 / 150.
        Assert.Equal(["150 / 150", "CLAIM"], game.Texts("Task 0").Intersect(["150 / 150", "CLAIM", "GO"]));
        Assert.Equal(1, game.Screens.UIMenu!.UIDailyTask!.DailyTasks[0].imgBar!.Fill);
        Assert.True(game.Screens.UIMenu.UITaskBar!.Childs[(int)MenuPage.DailyTask].Warning!.IsShown);

        var claim = game.World.Root.FindShown("Task 0/Claim").OfType<Widget>().Single().WorldBox.Centre;
        var moved = Holdings.MovedBy(game, () => game.TapAt(claim).TapAt(claim).ClaimPurchase());
        Assert.Equal(new Holdings(Gold: DailyRewards.Tasks[0].Number), moved);
        Assert.Equal(["DONE"], game.Texts("Task 0").Intersect(["DONE", "CLAIM", "GO"]));
        Assert.Contains("1 / 4", game.Texts("Task 4"));
        Assert.False(game.Screens.UIMenu.UITaskBar.Childs[(int)MenuPage.DailyTask].Warning!.IsShown);
    }

    /// <summary>
    /// With no kills the goals are not met, so the button named Claim acts as GO. The last task has
    /// no place of its own and answers with a message.
    /// </summary>
    [Theory]
    [InlineData(0, "Map/BACK"), InlineData(2, "Map/BACK"), InlineData(3, "FighterShop/Fighter 1"), InlineData(4, "LastTask/OK")]
    public void Go_leads_to_where_the_task_is_done(int task, string arrival)
    {
        using var game = AtTasks(Killed(0));
        game.Tap($"Task {task}/Claim").Wait(1);
        Assert.True(game.CanTap(arrival));
    }

    [Fact]
    public void Tasks_stay_claimed_over_a_restart_and_renew_in_the_new_year_keeping_what_the_new_day_counted()
    {
        using var game = AtTasks(Killed(DailyRewards.Tasks[0].Goal));
        game.Tap("Task 0/Claim").ClaimPurchase();
        game.Restart().Tap("Home/Play").Tap("Tabs/TASKS").Wait(1);
        Assert.Equal(["DONE"], game.Texts("Task 0").Intersect(["DONE", "CLAIM", "GO"]));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart().Tap("Home/Play").Wait(0.5f);
        // The new day's kills are counted before the task page is opened, so a renewal that
        // happened there and cleared the count would turn the first CLAIM into GO.
        for (var kill = 0; kill < DailyRewards.Tasks[0].Goal; kill++) game.Manager.UpNumberEnemyKilledDay();
        if (game.IsShown("DailyGift")) game.Tap("DailyGift/Close");
        game.Tap("Tabs/TASKS").Wait(1);

        Assert.Equal(["CLAIM", "GO", "GO", "GO", "GO"], Enumerable.Range(0, 5).Select(task => game.Texts($"Task {task}/Claim").Single()));
        Assert.Equal(1, game.Manager.GetDayOfYearDailyTask());
    }
}
