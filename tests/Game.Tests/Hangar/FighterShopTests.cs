namespace Game.Tests.Hangar;

public sealed class FighterShopTests
{
    /// <param name="upgrade">The taps from the confirmation to the upgrade screen: its own UPGRADE, or OK and then the page's.</param>
    [Theory]
    [InlineData("Buy for Gold", new[] { "FighterBought/UPGRADE" }), InlineData("Buy for Gems", new[] { "FighterBought/OK", "FighterShop/UPGRADE" })]
    public void The_second_fighter_is_sold_once_at_exactly_its_price_and_then_upgraded(string button, string[] upgrade)
    {
        using var game = InShop().Tap("FighterShop/Fighter 1");
        var price = game.Manager.GetValueBuyFighter(1)!;

        game.Holding(price.Gold - 1, price.Gem - 1).Tap(button).Tap("NotEnough/Close");
        Assert.Equal((price.Gold - 1, price.Gem - 1), (game.Coins, game.Gems));
        Assert.Single(game.Manager.GetFighters()!);

        game.Holding(price.Gold, price.Gem).DoubleClick(button);
        Assert.Equal(button == "Buy for Gold" ? (0, price.Gem) : (price.Gold, 0), (game.Coins, game.Gems));
        Assert.Equal([Vector4.Zero, new Vector4(1, 1, 0, 0)], game.Manager.GetFighters()!);

        foreach (var tap in upgrade) game.Tap(tap);
        var hangar = game.Screens.UIFighter!;
        Assert.Equal((VornFighterClass.Fighter2, 1), (hangar.fighterClassSelect, hangar.idFighterSelect));
        game.Tap("Hangar/Back").Tap("Tabs/FIGHTERS").Wait(0.5f).Tap("FighterShop/Fighter 1");
        Assert.False(game.IsShown(button));
    }

    [Fact]
    public void A_placeholder_only_flashes_its_notice()
    {
        using var game = InShop().Tap("FighterShop/Fighter 1").Tap("FighterShop/Fighter 3");
        Assert.Contains("COMING SOON", game.Texts("FighterShop"));
        Assert.DoesNotContain("COMING SOON", game.Wait(2.1f).Texts("FighterShop"));
        Assert.True(game.CanTap("Buy for Gold"));
    }

    [Fact]
    public void The_fighter_on_show_keeps_changing_into_its_robot_and_back()
    {
        using var game = InShop();
        var preview = game.Screens.UIMenu!.UIFighterShop!.AnimationFighters[0];
        game.Until(() => preview.IsRobot).Until(() => preview.IsIdle).Until(() => preview.IsRobot);

        game.Tap("FighterShop/Fighter 1").Tap("FighterShop/Fighter 0");
        Assert.Equal(preview.Idle, preview.Node.Get<Rig>()!.Current);
    }

    private static Play InShop() => Play.AtMenu().Tap("Tabs/FIGHTERS").Wait(0.6f);
}
