/*
 * Checks the lucky wheel: where it stops, what it pays, its price, its cool-downs and its odds.
 * Most tests enter through Spins.AtWheel, fix the outcome with Rigged, start a spin by the free,
 * paid or video button, and wait for the prize with UntilPrize. The change in holdings is then
 * compared with PaidBy, which reads the prize table. Stored moments and remote values are set
 * before the game starts, because they decide which buttons are ready.
 */
using System.Globalization;
using Content.Tables;
using Content.Theme;
using Game.Tests.Shop;

namespace Game.Tests.Rewards;

public sealed class LuckyWheelTests
{
    private static PlayOptions Gems(int gems) => new PlayOptions().With(("Gem", gems));

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    [InlineData(6), InlineData(7), InlineData(8), InlineData(9), InlineData(10), InlineData(11)]
    public void The_wheel_stops_with_its_pointer_on_the_slice_that_it_shows_and_pays(int slice)
    {
        using var game = Spins.AtWheel().Rigged(slice);
        var moved = Holdings.MovedBy(game, () => game.Tap("LuckyWheel/Free").UntilPrize());

        var (under, off) = game.UnderPointer();
        Assert.Equal(slice, under);
        // Twelve equal slices span 30 degrees each, so at most 15 from the middle means that the
        // pointer is inside the slice.
        Assert.InRange(off, 0, 15);
        Assert.Equal(game.PaidBy(slice), moved);
        Assert.Equal(DailyRewards.Wheel[slice].Number.ToString(CultureInfo.InvariantCulture), game.Wheel().txtNumberResult.Text);
        var shown = game.Wheel().imgItemResult.Sprite;
        // Slice 10 may show any of several experience pictures, so it is checked against the set
        // instead of one picture.
        if (slice == 10) Assert.Contains(shown, Goods.ExperiencePictures);
        else Assert.Equal(Goods.Of(KindOf(slice)).Picture, shown);
        Assert.Equal(game.Wheel().icons[slice], game.Wheel().wheelIcons[slice].Sprite);
    }

    [Fact]
    public void A_paid_spin_takes_its_price_once_for_a_double_click_and_nothing_when_one_gem_short()
    {
        // The save is one gem short, and the gem added below makes the price exact, so a second
        // charge could not go unnoticed: the balance must end at 0.
        using var game = Spins.AtWheel(Gems(DailyRewards.SpinPrice - 1)).Rigged(3);
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap("LuckyWheel/Pay")));
        Assert.Contains("NOT ENOUGH GEM!", game.Texts("NotEnough"));

        game.Tap("NotEnough/Close");
        game.Manager.SumGem(1);
        var moved = Holdings.MovedBy(game, () =>
        {
            var pay = game.World.Root.FindShown("LuckyWheel/Pay").OfType<Widget>().Single().WorldBox.Centre;
            game.TapAt(pay).TapAt(pay).UntilPrize().Tap("Prize/COLLECT").Wait(0.5f);
        });
        // This replaces the gems of the prize with the price instead of adding the two. It holds
        // only while the rigged slice pays no gems, so choose such a slice when changing it.
        Assert.Equal(game.PaidBy(3) with { Gems = -DailyRewards.SpinPrice }, moved);
        Assert.Equal(0, game.Gems);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 8.9 hours from noon end at 20:00, and the countdown starts
    /// in hour 07. Values out of range, and 0.5, which leaves no whole hour, fall back to one hour
    /// and end at 13:00.
    /// </summary>
    [Theory]
    [InlineData("8.9", "20:00:00", "07"), InlineData("1e8", "13:00:00", "00"), InlineData("-5", "13:00:00", "00"), InlineData("0.5", "13:00:00", "00")]
    public void A_free_spin_starts_a_cool_down_of_whole_remote_hours_and_the_button_does_nothing_until_it_ends(string remote, string end, string hours)
    {
        using var game = Spins.AtWheel(new PlayOptions().Remote($$"""{ "TimeLuckyWheelFree": {{remote}} }""")).Rigged(0);
        game.Tap("LuckyWheel/Free").UntilPrize().Tap("Prize/COLLECT").Wait(0.5f);
        var screen = game.Screens.UILuckyWheel!;
        Assert.Equal("2030-03-14T" + end, game.World.Settings.GetString(VornUILuckyWheel.NextSpinFree));
        Assert.Equal((false, 0.5f), (screen.flagActiveFree, screen.btnFree!.Opacity));
        // The spin and the claim take some time, so the minutes may already read 58.
        Assert.Matches($"^{hours}:5[89]:[0-5][0-9]$", screen.txtCountDownTimeFree!.Text);

        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap("LuckyWheel/Free").Wait(6)));
        Assert.False(game.IsShown("LuckyWheel/Prize"));
        Assert.True(game.Tap("LuckyWheel/Back").Wait(0.5f).CanTap("CAMPAIGN"));
    }

    /// <summary>
    /// The same value is sent under five names. The first four values are refused for each of them,
    /// while 0.5 and 0.99 are refused for the two wheel names alone and kept as sent for the other
    /// three.
    /// </summary>
    [Theory]
    [InlineData("1e8", false), InlineData("-5", false), InlineData("0", false), InlineData("1e-9", false)]
    [InlineData("0.5", true), InlineData("0.99", true)]
    public void A_remote_cool_down_of_no_wait_as_its_screen_counts_it_is_warned_of_by_name_and_the_shipped_one_is_kept(string sent, bool onWheelOnly)
    {
        string[] names = ["TimeGemShopFreeVideo", "TimeGoldShopFreeVideo", "TimeLuckyWheelFree", "TimeLuckyWheelVideo", "TimeOpenBoxVideo"];
        using var game = Play.AtMenu(new PlayOptions().Remote($"{{ {string.Join(", ", names.Select(name => $"\"{name}\": {sent}"))} }}"));
        var hub = Wf_Interface.Current;

        // The wheel counts whole hours, so that half an hour is none there; the other screens count it to the second.
        var refused = names.Where(name => !onWheelOnly || name.StartsWith("TimeLuckyWheel", StringComparison.Ordinal)).ToList();
        var expected = names.Select(name => refused.Contains(name) ? 1 : float.Parse(sent, CultureInfo.InvariantCulture));
        // The fields must stand in the order of the names above, as the two lists are compared by
        // position. A refused one holds 1, the shipped value.
        Assert.Equal(expected, [hub.timeGemShopFreeVideo, hub.timeGoldShopFreeVideo, hub.timeLuckyWheelFree, hub.timeLuckyWheelVideo, hub.timeOpenBoxVideo]);
        // The names complained of must be exactly the refused ones, and the next check allows one
        // complaint for each.
        Assert.Equal(refused, names.Where(name => game.Complaints.Any(line => line.Contains(name, StringComparison.Ordinal))));
        Assert.All(refused, name => Assert.Single(game.Complaints, line => line.Contains(name, StringComparison.Ordinal)));
    }

    [Fact]
    public void Videos_spin_the_wheel_when_watched_to_the_end_and_a_closed_one_grants_nothing()
    {
        using var game = Spins.AtWheel().Rigged(9);
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap("LuckyWheel/Video").Wait(1).Tap("Sheets/CLOSE").Wait(6)));
        Assert.True(game.Screens.UILuckyWheel!.flagActiveVideo);

        foreach (var _ in Enumerable.Range(0, DailyRewards.VideoSpins))
        {
            // The slice is rigged again in each round because Rigged holds for the next spin. The
            // wait covers the video before the wheel turns.
            var moved = Holdings.MovedBy(game, () => game.Rigged(9).Tap("LuckyWheel/Video").Wait(5.5f).UntilPrize().Tap("Prize/COLLECT").Wait(0.5f));
            Assert.Equal(game.PaidBy(9), moved);
        }

        Assert.False(game.Screens.UILuckyWheel!.flagActiveVideo);
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap("LuckyWheel/Video").Wait(6)));
        Assert.False(game.IsShown("Sheets/TEST VIDEO"));
    }

    /// <summary>
    /// Price and prize must each move once, even though the spin is left after one second. The six
    /// seconds back on the wheel give a leftover result time to appear or pay again, which would
    /// break the checks below.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_spin_cut_short_by_closing_or_quitting_pays_once_and_its_result_does_not_come_back(bool quits)
    {
        using var game = Spins.AtWheel(Gems(100)).Rigged(8);
        var moved = Holdings.MovedBy(game, () =>
        {
            game.Tap("LuckyWheel/Pay").Wait(1);
            if (quits) game.Restart().Tap("Home/Play").Wait(0.5f);
            else game.Tap("TopBar/Gold").Wait(1);
            game.Tap("Tabs/BATTLE").Wait(0.5f).Tap("Battle/Lucky Wheel").Wait(6);
        });

        Assert.Equal(game.PaidBy(8) with { Gems = -DailyRewards.SpinPrice }, moved);
        Assert.False(game.IsShown("LuckyWheel/Prize"));
        Assert.False(game.IsShown("LuckyWheel/Spinning"));
        Assert.True(game.Tap("LuckyWheel/Back").Wait(0.5f).CanTap("CAMPAIGN"));
    }

    [Fact]
    public void Back_waits_for_the_result_and_a_result_left_open_is_not_shown_again()
    {
        using var game = Spins.AtWheel().Rigged(6);
        // Escape in the middle of a spin must not leave the wheel.
        game.Tap("LuckyWheel/Free").Wait(1).Press(Key.Escape);
        Assert.True(game.IsShown("LuckyWheel"));

        game.UntilPrize().Tap("TopBar/Gold").Wait(0.5f).Tap("Tabs/BATTLE").Wait(0.5f).Tap("Battle/Lucky Wheel").Wait(0.5f);
        Assert.False(game.IsShown("LuckyWheel/Prize"));
        Assert.True(game.CanTap("LuckyWheel/Pay"));
    }

    [Fact]
    public void Cool_downs_last_over_a_restart_and_end_in_the_new_year()
    {
        // One hour from 23:30 ends at 00:30 in the next year, so the stored moment needs its full
        // date. After 61 minutes the clock reads 00:31 and the free spin is back.
        using var game = Spins.AtWheel(new PlayOptions { Now = new DateTimeOffset(2030, 12, 31, 23, 30, 0, TimeSpan.Zero) }).Rigged(0);
        game.Tap("LuckyWheel/Free").UntilPrize().Tap("Prize/COLLECT");
        Assert.Equal("2031-01-01T00:30:00", game.World.Settings.GetString(VornUILuckyWheel.NextSpinFree));

        game.Restart().Tap("Home/Play").Tap("Battle/Lucky Wheel").Wait(0.5f);
        Assert.False(game.Screens.UILuckyWheel!.flagActiveFree);

        game.Clock.Advance(TimeSpan.FromMinutes(61));
        game.Restart().Tap("Home/Play").Wait(0.5f);
        if (game.IsShown("DailyGift")) game.Tap("DailyGift/Close");
        Assert.Equal(game.PaidBy(0), Holdings.MovedBy(game, () => game.Tap("Battle/Lucky Wheel").Rigged(0).Tap("LuckyWheel/Free").UntilPrize()));
    }

    [Fact]
    public void A_moment_that_cannot_be_read_counts_as_none()
    {
        // If this text were read as a date, it would block the free spin for decades; being in
        // another format than the stored moments, it must count as no cool-down.
        using var game = Spins.AtWheel(new PlayOptions { Save = store => store.SetString(VornUILuckyWheel.NextSpinFree, "31/12/2099 23:59:59") });
        Assert.True(game.Screens.UILuckyWheel!.flagActiveFree);
    }

    [Fact]
    public void The_odds_follow_the_weights_although_the_slices_are_equal()
    {
        using var game = Spins.AtWheel();
        var wheel = game.Wheel();
        var counts = new int[wheel.Slices.Count];
        // With 24,000 draws the share of a slice strays by a standard deviation of at most about
        // 0.0032, so the tolerance of 0.012 leaves more than three of them. Fewer draws would need
        // a wider tolerance.
        const int draws = 24_000;
        for (var i = 0; i < draws; i++)
        {
            wheel.GetRandomElement(-1, out var index, out _);
            counts[index]++;
        }

        var total = DailyRewards.Wheel.Sum(slice => slice.Weight);
        foreach (var (index, slice) in DailyRewards.Wheel.Index()) Assert.Equal(slice.Weight / total, counts[index] / (float)draws, 0.012f);
    }

    /// <summary>
    /// The number 1 is a filler, since just the kind of the prize is used. A slice without a prize
    /// would throw here.
    /// </summary>
    private static GameBoughtItems KindOf(int slice) => Plix.MiniGames.PrizeWheel.PrizeOf(slice, 1, 0)!.Item;
}
