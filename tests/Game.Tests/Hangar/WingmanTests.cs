namespace Game.Tests.Hangar;

public sealed class WingmanTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void A_wingman_costs_exactly_its_price_also_on_a_double_click(int id)
    {
        using var game = Selecting(id);
        var price = game.Manager.GetValueBuyChildFighter(id)!;
        var (gold, gems) = price.Gold > 0 ? (price.Gold, 0) : (0, price.Gem);

        game.Holding(Math.Max(0, gold - 1), Math.Max(0, gems - 1)).Tap("Wingmen/Pay");
        Assert.Contains(gold > 0 ? "NOT ENOUGH GOLD!" : "NOT ENOUGH GEM!", game.Texts("NotEnough"));
        Assert.False(game.Manager.CheckChildFighterUnLock(id));

        game.Tap("NotEnough/Close").Holding(gold + 100_000, gems).DoubleClick("Wingmen/Pay");
        Assert.Equal((100_000, 0, new Vector2(1, 0)), (game.Coins, game.Gems, game.Manager.GetChildFighter(id)));
    }

    [Fact]
    public void Every_level_costs_its_own_price_up_to_the_last()
    {
        using var game = Selecting(0);
        var prices = game.Manager.CoinUpgradeChildFighter[0].CoinUpgrade;
        game.Holding(prices[0] - 1, 0).Tap("Wingmen/Pay").Tap("NotEnough/Close").Holding(prices.Sum() + 1_000_000, 0);

        for (var taps = 0; taps <= prices.Length; taps++) game.Tap("Wingmen/Pay");

        Assert.Equal((1_000_000, prices.Length), (game.Coins, game.Manager.GetLevelChildFighter(0)));
        Assert.Equal(["MAX LEVEL"], game.Texts("Wingmen/Pay"));
    }

    [Fact]
    public void The_buttons_show_whether_a_wingman_is_in_a_slot()
    {
        using var game = Selecting(0).Tap("Wingmen/EQUIP").Tap("SlotChoice/Close");
        Assert.Equal((-1, -1, true, false), State(game));

        game.Tap("Wingmen/EQUIP").Tap("SlotChoice/RIGHT").Tap("SlotChoice/OK");
        Assert.Equal((-1, 0, false, true), State(game));

        game.Tap("Wingman 1").Tap("Wingmen/Pay").Tap("Wingmen/EQUIP").Tap("SlotChoice/OK");
        Assert.Equal((1, 0, false, true), State(game));

        game.Tap("Wingmen/UNEQUIP").Tap("Wingmen/EQUIP").Tap("SlotChoice/RIGHT").Tap("SlotChoice/OK").Tap("Wingman 0");
        Assert.Equal((-1, 1, true, false), State(game));

        static (int, int, bool, bool) State(Play game) =>
            (game.Manager.GetChildFighterLeft(), game.Manager.GetChildFighterRight(), game.CanTap("Wingmen/EQUIP"), game.CanTap("Wingmen/UNEQUIP"));
    }

    [Fact]
    public void A_hand_leads_from_buying_to_equipping_to_upgrading_and_then_goes()
    {
        using var game = Play.AtMenu(Saves.Rich.With(("TutorialBuyChildFighter", 0), ("TutorialChildFighterUpgrade", 0))).Tap("Left Wingman");
        var offered = $"Wingman {game.Manager.GetChildFighterBuyGoldMin()}";
        Assert.Equal([offered], Nudged());

        game.Tap(offered);
        Assert.Equal(["Pay"], Nudged());

        game.Tap("Wingmen/Pay");
        Assert.Equal(["EQUIP"], Nudged());

        game.Tap("Wingmen/EQUIP").Tap("SlotChoice/OK").Wait(0.5f);
        for (var level = 1; level < 9; level++) game.Tap("Wingmen/Pay");
        Assert.Equal(["Pay"], Nudged());

        game.Tap("Wingmen/Pay").Tap("Wingman 0");
        Assert.Empty(Nudged());

        IEnumerable<string> Nudged() => game.World.Root.FindShown("Wingmen/Nudge").Select(nudge => nudge.GetAbove<Button>()!.Node.Name);
    }

    private static Play Selecting(int id) => Play.AtMenu(Saves.Rich).Tap("Left Wingman").Tap($"Wingman {id}");
}
