/*
 * Checks the seven-day gift: which day is open, that it pays once, and how the cycle wraps. Cycle
 * prepares a save with a position in the week and the day of the year on which the last gift was
 * taken, UntilGift waits for the window, and Marks turns its seven days into a short string to
 * compare.
 */
using Content.Tables;
using Game.Tests.Shop;

namespace Game.Tests.Rewards;

public sealed class DailyGiftTests
{
    /// <summary>
    /// The position counts from 0, and a takenOn of -1 matches no day of the year, so the gift is
    /// open.
    /// </summary>
    private static PlayOptions Cycle(int position, int takenOn, DateTimeOffset? now = null) =>
        new PlayOptions { Now = now ?? new PlayOptions().Now }.With(("DayOfWeekDailyGift", position), ("DayOfYearDailyGift", takenOn));

    private static Play UntilGift(Play game) => game.Until(() => game.IsShown("DailyGift"));

    /// <summary>
    /// A taken day gives x, a claimable one o and one still ahead a dot; position 3 reads
    /// "xxxo...".
    /// </summary>
    private static string Marks(Play game) => string.Concat(game.Screens.UIDailyGift!.Days.Select(day =>
        day.IsClaim!.IsShown ? 'x' : day.Claim!.IsShown ? 'o' : '.'));

    [Fact]
    public void The_first_gift_opens_on_the_battle_page_and_is_taken_once()
    {
        using var game = UntilGift(Play.AtMenu(Cycle(0, -1)));
        Assert.Equal("o......", Marks(game));

        // The centre is measured before the first tap, so the second lands on the same spot
        // whatever the screen shows by then.
        var collect = game.World.Root.FindShown("DailyGift/COLLECT").OfType<Widget>().Single().WorldBox.Centre;
        var moved = Holdings.MovedBy(game, () => game.TapAt(collect).TapAt(collect).ClaimPurchase());
        Assert.Equal(new Holdings(Gold: DailyRewards.Gifts[0].Number), moved);
        Assert.Equal(1, game.Manager.GetDayOfWeekDailyGift());

        game.Screens.SetActiveUIDailyGift(true);
        game.Wait(0.5f);
        Assert.Equal("x......", Marks(game));
        Assert.False(game.IsShown("DailyGift/COLLECT"));
        game.Tap("DailyGift/COLLECTED").Wait(0.5f);
        Assert.True(game.CanTap("Collected/OK"));
    }

    [Fact]
    public void A_day_in_the_middle_of_the_week_shows_the_days_before_as_taken()
    {
        using var game = UntilGift(Play.AtMenu(Cycle(3, 1)));
        Assert.Equal("xxxo...", Marks(game));
    }

    [Fact]
    public void The_seventh_gift_leads_back_to_the_first_and_a_missed_day_waits_over_a_restart_into_the_new_year()
    {
        // 30 December 2030 is day 364 and two days later is day 1, so the next gift must open
        // although the day number has fallen. The skipped 31 December costs nothing: the first
        // gift is still waiting.
        using var game = UntilGift(Play.AtMenu(Cycle(6, 1, new DateTimeOffset(2030, 12, 30, 12, 0, 0, TimeSpan.Zero))));
        var (goods, number) = DailyRewards.Gifts[6];
        Assert.Equal(new Holdings(Boxes: number), Holdings.MovedBy(game, () => game.Tap("DailyGift/COLLECT").ClaimPurchase()));
        Assert.Equal(GameBoughtItems.Box, goods.Kind);
        Assert.Equal(0, game.Manager.GetDayOfWeekDailyGift());

        game.Clock.Advance(TimeSpan.FromDays(2));
        UntilGift(game.Restart().Tap("Home/Play"));
        Assert.Equal("o......", Marks(game));
        Assert.Equal(new Holdings(Gold: DailyRewards.Gifts[0].Number), Holdings.MovedBy(game, () => game.Tap("DailyGift/COLLECT").ClaimPurchase()));
    }
}
