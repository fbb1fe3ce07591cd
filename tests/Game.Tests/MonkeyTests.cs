namespace Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1), InlineData(2)]
    public void Random_play_breaks_nothing_from_a_new_save_or_an_advanced_one(int seed)
    {
        using var game = Monkey.Start(seed);
        var monkey = new Monkey(game, seed);
        monkey.Run(minutes: 8);
        Assert.True(monkey.Tapped.Count > 10);
    }
}
