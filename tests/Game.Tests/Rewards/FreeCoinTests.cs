/*
 * Checks the page that gives gold and gems for watched videos, each with its own cool-down.
 * AtFreeCoins opens the page from the menu, with remote cool-downs where a test needs them. The
 * tests then watch or close a video, compare the holdings before and after, and move the clock,
 * with a restart or a pause, to see when a button works again.
 */
using Game.Tests.Hangar;
using Game.Tests.Shop;

namespace Game.Tests.Rewards;

/// <summary>Gold and gems for videos, each once per cool-down.</summary>
public sealed class FreeCoinTests
{
    private static Play AtFreeCoins(PlayOptions? options = null) => Play.AtMenu(options).Tap("Free Coins").Wait(0.5f);

    [Theory]
    [InlineData("Gold Video"), InlineData("Gem Video")]
    public void A_video_gives_its_amount_once_and_shows_it_for_two_seconds(string reward)
    {
        using var game = AtFreeCoins();
        var page = game.Screens.UIFree!;
        var given = reward == "Gold Video" ? new Holdings(Gold: page.GoldWatchVideo) : new Holdings(Gems: page.GemWatchVideo);

        Assert.Equal(given, Holdings.MovedBy(game, () => game.DoubleClick($"{reward}/WATCH").WatchVideo()));
        // One of the two amounts is always zero here, so their sum is the amount given.
        Assert.Equal((given.Gold + given.Gems).Grouped, game.Texts("Granted").Last());
        // The message is still there after 1.8 seconds and gone after 2.1, which brackets its two
        // seconds.
        Assert.True(game.Wait(1.8f).IsShown("Granted"));
        Assert.False(game.Wait(0.3f).IsShown("Granted"));
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap($"{reward}/WATCH").Wait(6)));
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_leaves_the_button_ready()
    {
        using var game = AtFreeCoins();
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap("Gold Video/WATCH").Until(game.IsVideoPlaying).Tap(VideoRewards.CloseVideo).Wait(6)));
        Assert.True(game.Tap("Gold Video/WATCH").IsVideoPlaying());
    }

    /// <summary>
    /// The text is read one step after the countdown starts, so just the first second has begun to
    /// run. Thirty hours must not wrap at a day, which would show 05:59:59.
    /// </summary>
    [Theory]
    [InlineData(4, "03:59:59"), InlineData(30, "29:59:59")]
    public void The_countdown_shows_every_hour_left(int hours, string first)
    {
        using var game = AtFreeCoins(new PlayOptions().Remote($$"""{ "TimeGoldShopFreeVideo": {{hours}} }"""));
        game.Tap("Gold Video/WATCH").Until(game.IsVideoPlaying).Until(() => game.Screens.UIFree!.countDownTimeGold > 0, atMost: 6).Wait(Time.Step);
        Assert.Equal(first, game.Texts("Gold Video").Last());
    }

    [Fact]
    public void Each_video_returns_after_its_own_cool_down_across_a_restart()
    {
        using var game = AtFreeCoins(new PlayOptions().Remote("""{ "TimeGoldShopFreeVideo": 1, "TimeGemShopFreeVideo": 3 }"""));
        // Ready looks the page up through the game at each call, so it also reads the right one
        // after a restart.
        game.Tap("Gold Video/WATCH").WatchVideo().Tap("Gem Video/WATCH").WatchVideo();
        (bool Gold, bool Gems) Ready() => (game.Screens.UIFree!.IsWatchGold, game.Screens.UIFree.IsWatchGem);

        // The clock stands at 59:59 after the videos, then at 1:00:01, when gold alone is ready,
        // and at last at 3:00:01, when the gems are too.
        game.Clock.Advance(TimeSpan.FromHours(1) - TimeSpan.FromSeconds(1));
        game.Restart().Tap("Home/Play").Tap("Free Coins");
        Assert.Equal((false, false), Ready());

        game.Clock.Advance(TimeSpan.FromSeconds(2));
        game.Restart().Tap("Home/Play").Tap("Free Coins");
        Assert.Equal((true, false), Ready());
        Assert.False(game.Tap("Gem Video/WATCH").IsVideoPlaying());
        Assert.True(game.Tap("Gold Video/WATCH").IsVideoPlaying());

        game.Tap(VideoRewards.CloseVideo).Clock.Advance(TimeSpan.FromHours(2));
        game.Restart().Tap("Home/Play").Tap("Free Coins");
        Assert.True(game.Tap("Gem Video/WATCH").IsVideoPlaying());
    }

    [Fact]
    public void A_cool_down_that_ends_while_the_game_is_away_is_over_when_it_comes_back()
    {
        using var game = AtFreeCoins();
        game.Tap("Gold Video/WATCH").WatchVideo().Wait(2.5f);
        // The hour passes on the clock while the game is paused, with no steps run in between. The
        // countdown must therefore catch up from the clock on return, not from the time played.
        game.World.SetApplicationPaused(true);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.World.SetApplicationPaused(false);
        Assert.True(game.Wait(0.1f).Tap("Gold Video/WATCH").IsVideoPlaying());
    }
}
