namespace Game.Tests.Rewards;

/// <summary>The moments from which rewards may be had again, as the save keeps them.</summary>
public sealed class StoredMomentTests
{
    [Theory]
    [InlineData(VornUILuckyWheel.NextSpinFree), InlineData(VornUILuckyWheel.NextSpinVideo), InlineData("VideoBoxDay")]
    [InlineData("GoldFree"), InlineData("GemFree")]
    public void A_moment_stored_under_a_clock_far_ahead_locks_its_reward_for_one_cool_down_at_most(string key)
    {
        using var game = Play.AtMenu(new PlayOptions { Save = store => store.SetString(key, "2100-01-01T00:00:00") }).Tap(RouteTo(key)).Wait(0.5f);

        // The shipped cool-down is an hour, from noon.
        var (ready, left, shown) = StateOf(game.Screens, key);
        Assert.False(ready);
        Assert.InRange(left, 3590, 3600);
        Assert.Matches("^00:59:[0-5][0-9]$", shown);
        Assert.Equal("2030-03-14T13:00:00", game.World.Settings.GetString(key));

        // A return from a pause reads the moment again before its screen is shown, and keeps it.
        game.Restart().Tap("Home/Play").Wait(0.5f);
        game.World.SetApplicationPaused(true);
        game.World.SetApplicationPaused(false);
        Assert.Equal("2030-03-14T13:00:00", game.World.Settings.GetString(key));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart().Tap("Home/Play").Wait(0.5f);
        if (game.IsShown("DailyGift")) game.Tap("DailyGift/Close");
        Assert.True(StateOf(game.Tap(RouteTo(key)).Wait(0.5f).Screens, key).Ready);
    }

    private static string RouteTo(string key) => key switch
    {
        VornUILuckyWheel.NextSpinFree or VornUILuckyWheel.NextSpinVideo => "Battle/Lucky Wheel",
        "VideoBoxDay" => "Rare Box",
        _ => "Free Coins",
    };

    /// <summary>Whether the reward of the moment may be had, the seconds before it may, and the countdown on its screen.</summary>
    private static (bool Ready, float Left, string Shown) StateOf(VornUIMains screens, string key) => key switch
    {
        VornUILuckyWheel.NextSpinFree =>
            (screens.UILuckyWheel!.flagActiveFree, screens.UILuckyWheel.countDownTimeFree, screens.UILuckyWheel.txtCountDownTimeFree!.Text),
        VornUILuckyWheel.NextSpinVideo =>
            (screens.UILuckyWheel!.flagActiveVideo, screens.UILuckyWheel.countDownTimeVideo, screens.UILuckyWheel.txtCountDownTimeVideo!.Text),
        "VideoBoxDay" => (screens.UIOpenBox!.IsWatchBox, screens.UIOpenBox.countDownTimeBox, screens.UIOpenBox.txtTimeCountDown!.Text),
        "GoldFree" => (screens.UIFree!.IsWatchGold, screens.UIFree.countDownTimeGold, screens.UIFree.txtCountTimeGold!.Text),
        _ => (screens.UIFree!.IsWatchGem, screens.UIFree.countDownTimeGem, screens.UIFree.txtCountTimeGem!.Text),
    };
}
