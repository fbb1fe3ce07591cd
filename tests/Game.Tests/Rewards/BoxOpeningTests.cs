/*
 * Drives the rare box screen of a running game through taps, waits and clock changes, and checks
 * what the player gains or loses. AtBoxes starts a game from a prepared save and passes it to
 * Reopen, which fixes the box content and enters the screen; a test that restarts the game or
 * leaves the screen calls Reopen again itself. Holdings.MovedBy runs an action and yields the
 * change in gems, boxes and gold, so its default value means that nothing moved.
 */
using System.Globalization;
using Game.Tests.Hangar;
using Game.Tests.Shop;

namespace Game.Tests.Rewards;

/// <summary>Opening rare boxes: what each way costs and gives, the free boxes of videos, and their cool-down.</summary>
public sealed class BoxOpeningTests
{
    /// <summary>Every box holds this much gold here, so that what boxes give can be told from what they cost.</summary>
    private const int Prize = 100;

    private const int OnePrice = 50, TenPrice = 450;

    private static PlayOptions Save(int boxes = 0, int gems = 0, int videos = 0) =>
        new PlayOptions().With(("Box", boxes), ("Gem", gems), ("VideoOpenBox1", videos));

    /// <summary>
    /// The cases give boxes owned, gems, button, boxes opened, gems paid and boxes spent. "Open 10"
    /// offers fewer when gems fall short: 170 gems buy three at 50 each and leave 20. A single
    /// owned box is not mixed with gems, so ten still cost 450 and the box stays; with 15 owned,
    /// ten are spent and no gems.
    /// </summary>
    [Theory]
    [InlineData(0, 60, "Open 1", 1, OnePrice, 0)]
    [InlineData(1, 0, "Open 1", 1, 0, 1)]
    [InlineData(0, 3 * OnePrice + 20, "Open 10", 3, 3 * OnePrice, 0)]
    [InlineData(0, 1000, "Open 10", 10, TenPrice, 0)]
    [InlineData(1, 1000, "Open 10", 10, TenPrice, 0)]
    [InlineData(15, 0, "Open 10", 10, 0, 10)]
    public void Each_way_to_open_shows_its_price_and_takes_it_once_when_the_boxes_have_opened(
        int boxes, int gems, string button, int opened, int price, int spent)
    {
        using var game = AtBoxes(Save(boxes, gems));
        var shown = game.Texts(button);
        Assert.Contains($"OPEN x{opened}\nRARE BOX", shown);
        Assert.Equal(price > 0 ? price.ToString(CultureInfo.InvariantCulture) : "OPEN", shown[^1]);

        // Half a second after the double click nothing has been charged yet. Price and prize have
        // both moved by the time CLAIM shows, and once in spite of the second click.
        Assert.Equal(default, Holdings.MovedBy(game, () => game.DoubleClick($"{button}/Open").Wait(0.5f)));
        var moved = Holdings.MovedBy(game, () => game.Until(() => game.IsShown("Reward/CLAIM")));
        Assert.Equal(new Holdings(Gems: -price, Boxes: -spent, Gold: opened * Prize), moved);
        Assert.Equal(boxes - spent, int.Parse(game.ClaimPurchase().Texts("Owned").Last(), CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// "Open 10" needs gems for at least two boxes: 99 would pay for one at 50, yet nothing opens.
    /// </summary>
    [Theory]
    [InlineData("Open 1", OnePrice - 1)]
    [InlineData("Open 10", 2 * OnePrice - 1)]
    public void Too_few_gems_open_nothing_and_say_so(string button, int gems)
    {
        using var game = AtBoxes(Save(gems: gems));
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap($"{button}/Open").Wait(3)));
        Assert.Contains("NOT ENOUGH GEM!", game.Texts("NotEnough"));
        Assert.False(game.IsShown("Reward"));
    }

    /// <summary>
    /// The count of 40 videos makes the bonus box ready without a video, while the daily box still
    /// needs one. Both openings are then broken off midway, by a restart or by changing the page.
    /// </summary>
    [Theory]
    [InlineData("Daily Box", true), InlineData("Daily Box", false)]
    [InlineData("Bonus Box", true), InlineData("Bonus Box", false)]
    public void A_free_box_is_kept_when_its_opening_is_cut_short_and_pays_once(string source, bool quits)
    {
        using var game = AtBoxes(Save(videos: 40));
        var moved = Holdings.MovedBy(game, () =>
        {
            game.Tap(source);
            if (source == "Daily Box") game.WatchVideo();
            game.Until(() => game.IsShown("RareBoxes/Opening")).Wait(0.5f);
            if (quits) Reopen(game.Restart().Tap("Home/Play"));
            else Reopen(game.Tap("TopBar/Gems").Wait(0.5f).Tap("Tabs/BATTLE"));
        });
        Assert.Equal(new Holdings(Boxes: 1), moved);
        var isDaily = source == "Daily Box";
        // The daily way uses up the daily video and leaves the count at 40; the bonus way sets the
        // count back to 0 and leaves the daily video ready.
        Assert.Equal((isDaily ? 40 : 0, !isDaily), (game.Manager.GetVideoOpenBox1(), game.Screens.UIOpenBox!.IsWatchBox));

        var opened = Holdings.MovedBy(game, () => game.Tap("Open 1/Open").Until(() => game.IsShown("Reward/CLAIM")));
        Assert.Equal(new Holdings(Boxes: -1, Gold: Prize), opened);
    }

    [Theory]
    [InlineData("Daily Box"), InlineData("Bonus Box")]
    public void A_video_closed_early_grants_nothing(string source)
    {
        using var game = AtBoxes(Save(videos: 3));
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap(source).Until(game.IsVideoPlaying).Tap(VideoRewards.CloseVideo).Wait(6)));
        Assert.Equal(3, game.Manager.GetVideoOpenBox1());
        Assert.True(game.Tap("Daily Box").IsVideoPlaying());
    }

    /// <summary>
    /// Reaching 40 grants nothing by itself. The press after the fortieth video opens the box
    /// without another video or an owned box, and the count starts again from 0.
    /// </summary>
    [Fact]
    public void Every_bonus_video_counts_and_the_last_lets_the_next_press_open_a_box_free()
    {
        using var game = AtBoxes(Save(videos: 38));
        game.Tap("Bonus Box").WatchVideo();
        Assert.Contains("39/40", game.Texts("Bonus Box"));

        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap("Bonus Box").WatchVideo()));
        Assert.Contains("40/40", game.Texts("Bonus Box"));
        var moved = Holdings.MovedBy(game, () => game.Tap("Bonus Box").Until(() => game.IsShown("Reward/CLAIM")));
        Assert.False(game.IsVideoPlaying());
        Assert.Equal(new Holdings(Gold: Prize), moved);
        Assert.Contains("0/40", game.ClaimPurchase().Texts("Bonus Box"));
    }

    [Fact]
    public void The_daily_box_returns_after_its_remote_cool_down_across_a_restart_whatever_the_culture()
    {
        // These separators would write 12:30 as 12h30, so a moment saved here and read back under
        // the invariant culture would be misread if either step followed the culture. Being
        // declared before the game, the culture is put back after the game is disposed.
        using var culture = new Culture(new CultureInfo("") { DateTimeFormat = { DateSeparator = ".", TimeSeparator = "h" } });
        using var game = AtBoxes(Save().Remote("""{ "TimeOpenBoxVideo": 2 }"""));
        game.Tap("Daily Box").WatchVideo().Until(() => game.IsShown("Reward/CLAIM")).ClaimPurchase();
        Assert.StartsWith("01:59:", game.Texts("Daily Box").Last());

        culture.Change(CultureInfo.InvariantCulture);
        game.Clock.Advance(TimeSpan.FromHours(2) - TimeSpan.FromSeconds(2));
        Reopen(game.Restart().Tap("Home/Play"));
        Assert.False(game.Tap("Daily Box").IsVideoPlaying());
        Assert.Contains("00:00:01", game.Texts("Daily Box"));

        Assert.True(game.Wait(2).Tap("Daily Box").IsVideoPlaying());
    }

    /// <summary>
    /// Thirty hours must start at 29:59, where a time-of-day format would drop the whole day and
    /// show 05:59.
    /// </summary>
    [Fact]
    public void A_cool_down_of_more_than_a_day_shows_every_hour_that_is_left()
    {
        using var game = AtBoxes(Save().Remote("""{ "TimeOpenBoxVideo": 30 }"""));
        game.Tap("Daily Box").WatchVideo().Until(() => game.IsShown("Reward/CLAIM")).ClaimPurchase();
        Assert.StartsWith("29:59:", game.Texts("Daily Box").Last());

        game.Clock.Advance(TimeSpan.FromMinutes(30));
        Reopen(game.Restart().Tap("Home/Play"));
        Assert.Contains(game.Texts("Daily Box"), text => text.StartsWith("29:29:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Too large, negative and nearly zero values each fall back to one hour, hence 00:59 just
    /// after the claim. The prize is checked as well, since a bad cool-down must not cost the
    /// player the box.
    /// </summary>
    [Theory]
    [InlineData("1e8"), InlineData("-5"), InlineData("1e-9")]
    public void A_remote_cool_down_out_of_range_gives_the_watched_video_its_prize_and_the_shipped_hour(string remote)
    {
        using var game = AtBoxes(Save().Remote($$"""{ "TimeOpenBoxVideo": {{remote}} }"""));
        var moved = Holdings.MovedBy(game, () => game.Tap("Daily Box").WatchVideo().Until(() => game.IsShown("Reward/CLAIM")).ClaimPurchase());
        Assert.Equal(new Holdings(Gold: Prize), moved);
        Assert.StartsWith("00:59:", game.Texts("Daily Box").Last());
    }

    /// <summary>
    /// The unit set on the screen decides what the remote number means: 30 is 30 seconds, but 2 in
    /// minutes is 120 seconds.
    /// </summary>
    [Theory]
    [InlineData(Times.Seconds, 30, 30), InlineData(Times.Minutes, 2, 120)]
    public void The_countdown_runs_on_the_screen_and_frees_the_video_at_its_end(Times unit, float remote, float seconds)
    {
        using var game = AtBoxes(Save().Remote($$"""{ "TimeOpenBoxVideo": {{remote}} }"""));
        game.Screens.UIOpenBox!.timeType = unit;
        game.Tap("Daily Box").WatchVideo().Until(() => game.IsShown("Reward/CLAIM")).ClaimPurchase();
        var left = game.Screens.UIOpenBox.countDownTimeBox;
        Assert.InRange(left, seconds - 10, seconds);

        // The time left is read from the screen and tried on both sides of its end: refused half a
        // second before, accepted once that half second has passed.
        Assert.False(game.Wait(left - 0.5f).Tap("Daily Box").IsVideoPlaying());
        Assert.True(game.Wait(0.5f).Tap("Daily Box").IsVideoPlaying());
    }

    /// <summary>
    /// Null starts from a save without any entry set here. The other text names hour 25 and minute
    /// 61, so it is no valid time and must not hold the box back.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData("31/12/2030 25:61:00")]
    public void A_first_launch_or_an_unreadable_moment_makes_the_daily_box_ready(string? stored)
    {
        using var game = AtBoxes(stored is null ? new PlayOptions() : new PlayOptions { Save = store => store.SetString("VideoBoxDay", stored) });
        Assert.True(game.Tap("Daily Box").IsVideoPlaying());
    }

    [Fact]
    public void The_prizes_drift_past_for_ever_without_a_gap()
    {
        using var game = AtBoxes(Save());
        var strip = (Widget)game.Screens.UIOpenBox!.myRectItems!;
        var window = ((Widget)strip.Parent!).WorldBox;
        var start = strip.WorldBox.Min.X;
        game.Wait(1);
        Assert.NotEqual(start, strip.WorldBox.Min.X);
        // Sampled every two seconds for two minutes, the strip must reach or pass both edges of
        // its window; a late wrap would leave an edge inside it.
        for (var seconds = 0; seconds < 120; seconds += 2)
        {
            Assert.True(strip.WorldBox.Min.X <= window.Min.X && strip.WorldBox.Max.X >= window.Max.X, $"A gap after {seconds} s");
            game.Wait(2);
        }
    }

    private static Play AtBoxes(PlayOptions options) => Reopen(Play.AtMenu(options));

    /// <summary>From the battle page onto the box screen, where each box holds <see cref="Prize"/> gold.</summary>
    private static Play Reopen(Play game)
    {
        // With one entry in the list, each box opened yields 100 gold. It is set before the screen
        // opens, and again after a restart, because the expected amounts rest on it.
        game.Manager.BoxRares = [new BoxRare(1, GiftBox.None, Prize)];
        return game.Tap("Rare Box").Wait(0.5f);
    }

    /// <summary>Changes the culture of the thread on which the game runs, and puts the old one back at the end.</summary>
    private sealed class Culture : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor body, so this holds the culture in force
        /// before the first Change.
        /// </summary>
        private readonly CultureInfo old = CultureInfo.CurrentCulture;

        public Culture(CultureInfo culture) => Change(culture);

        public void Change(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

        public void Dispose() => CultureInfo.CurrentCulture = old;
    }
}
