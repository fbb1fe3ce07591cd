/*
 * Pins the game's arithmetic with rows of input and expected output, from damage and growth to
 * experience boxes, levelling and the buying hint. The first three tests call a formula without a
 * running game. The others start one with Play.New and supply their own figures or tables, so the
 * expected numbers do not hang on the shipped ones.
 */
namespace Game.Tests.Battle;

public class FigureTests
{
    /// <summary>
    /// The rows fit damage * 1000 / (1000 + defence): 50 against 100 is 45.45, so 45. With defence
    /// 1000 the halves show the rounding: 1.5 gives 2, 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100), InlineData(100, 1000, 50), InlineData(3, 1000, 2), InlineData(5, 1000, 2), InlineData(7, 1000, 4), InlineData(50, 100, 45)]
    public void Defence_takes_its_share_and_halves_round_to_even(int damage, int defence, int taken) =>
        Assert.Equal(taken, GameManagers.GetTakeDamage(damage, defence));

    /// <summary>
    /// The rows fit (100 + 10 * level) * 1.2^rank with a rank every 20 levels: level 19 gives 290,
    /// level 20 gives 300 * 1.2 = 360.
    /// </summary>
    [Theory]
    [InlineData(19, 290), InlineData(20, 360), InlineData(100, 2737)]
    public void A_fighters_stat_jumps_with_each_rank(int level, int health) => Assert.Equal(health, new RankFighter(100, 1.2f, 10).GetHP(level));

    /// <summary>
    /// Levels 15 and 20 each multiply by 1.5 once more: 10 + 2 * 14 = 38, then 40 * 1.5 = 60, then
    /// 50 * 2.25 = 112.5, which ends as 112.
    /// </summary>
    [Theory]
    [InlineData(14, 38), InlineData(15, 60), InlineData(20, 112)]
    public void A_wingmans_damage_jumps_with_each_rank(int level, int damage) => Assert.Equal(damage, new SetupChildFighter(10, 1.5f, 2).GetDMG(level));

    /// <summary>
    /// Level -1 returns the initial figures unscaled. Buff rate and firing period shrink as the
    /// level rises while the rest grow.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, 10, 10, 20, 2, 9)]
    [InlineData(1, 200, 19, 11, 18.18, 2, 9)]
    [InlineData(10, 797, 65, 28, 7.71, 1.81, 9.92)]
    [InlineData(30, 1571, 118, 229, 1.26, 1.49, 10)]
    public void Enemies_grow_with_the_level(int level, int health, int defence, int damage, double buffRate, double period, double bulletSpeed)
    {
        using var game = Play.New();
        var enemy = new GameEnemy1 { initHP = 100, initDEF = 10, initDMG = 10, initBuffRate = 20, initW_FR = 2, initW_SPD = 9 }.GetInformation(level);
        Assert.Equal((health, defence, damage), (enemy.InitHP, enemy.InitDEF, enemy.InitDMG));
        Assert.Equal([buffRate, period, bulletSpeed], new[] { enemy.InitBuffRate, enemy.Weapon.InitFR, enemy.Weapon.InitSPD }.Select(x => Math.Round(x, 2)));
    }

    /// <summary>
    /// The 5 passed below caps the number of boxes: for 420, five boxes of 50 are taken and the 10s
    /// are left, though 250 falls short. For 1500 the 2000 box is passed over in favour of 1000 +
    /// 500. Owning nothing gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1 }, 1500, new[] { 0, 0, 0, 0, 0, 1, 1, 0 })]
    [InlineData(new[] { 0, 0, 0, 3, 0, 0, 0, 0 }, 250, new[] { 0, 0, 0, 3, 0, 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 0, 2, 0, 0, 0, 0 }, 350, new[] { 0, 0, 0, 2, 0, 0, 0, 0 })]
    [InlineData(new[] { 9, 0, 8, 0, 0, 0, 0, 0 }, 420, new[] { 0, 0, 5, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, 10, null)]
    public void The_automatic_choice_takes_the_largest_boxes_first(int[] owned, float need, int[]? chosen)
    {
        using var game = Play.New(new PlayOptions().With([.. owned.Select((count, kind) => ($"BoxExp{kind}", count))]));
        KeyControllers.Instance.ExpBoxs.ExpsInBox = [.. new[] { 10, 20, 50, 100, 200, 500, 1000, 2000 }.Select(exp => new ExpBox("", exp, 0))];
        Assert.Equal(chosen, game.Manager.GetExpBoxsAutoSelect(need, 5));
    }

    /// <summary>
    /// Each entry is the price of the next level, and 100 percent stands for one level. 299 pays
    /// 100 and leaves 199 of 200, hence 199.5. 5000 stops at level 3 with 5000 - 600 = 4400 left
    /// over.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0, 100), InlineData(299, 1, 199, 199.5f), InlineData(5000, 3, 4400, 300)]
    public void Experience_climbs_level_by_level_up_to_the_last(float exp, int level, float left, float percent)
    {
        using var game = Play.New();
        game.Manager.UpgradeFighters[0] = new SetupUpgradeFighter("", [100, 200, 300, 400]);
        Assert.Equal(percent, game.Manager.GetPercentFighterLevelUp(Vector4.Zero, exp));
        game.Manager.UpgradeFighter(Vector4.Zero, exp);
        Assert.Equal(new Vector4(0, 0, level, left), game.Manager.GetFighterEquipped());
    }

    /// <summary>
    /// The two prices are coins, then gems, and a price of 0 does not mean free: 2500 coins without
    /// gems skip the first wingman and buy the third for 2000. -1 means that none is affordable.
    /// </summary>
    [Theory]
    [InlineData(2500, 0, 2), InlineData(1000, 60, 0), InlineData(1000, 10, -1)]
    public void The_buying_hint_offers_the_cheapest_wingman_that_is_affordable(int coins, int gems, int offered)
    {
        using var game = Play.New(new PlayOptions().With(("Coin", coins), ("Gem", gems)));
        game.Manager.BuyChildsFighter = [new("", 0, 50), new("", 3000, 0), new("", 2000, 80)];
        Assert.Equal(offered, game.Manager.GetChildFighterBuyTutorial());
    }
}
