/*
 * Runs LevelCheck.Problems over the level files, first as shipped and then with files swapped
 * through Prepare to provoke a given complaint.
 */
namespace Game.Tests.Battle;

public sealed class LevelCheckTests
{
    [Fact]
    public void The_shipped_levels_pass_the_check()
    {
        using var game = Play.New();
        Assert.Empty(LevelCheck.Problems());
    }

    [Fact]
    public void The_check_refuses_a_level_that_repeats_anothers_wave()
    {
        // Level37 gets the text of Level6, so the two must be reported as a pair.
        using var game = Play.New(new PlayOptions { Prepare = world => world.Assets.Replace("Level/Level37.json", world.Assets.Text("Level/Level6.json")) });
        Assert.Contains("Level6 and Level37 share a wave", LevelCheck.Problems());
    }

    [Fact]
    public void The_check_refuses_a_campaign_that_leaves_a_mini_boss_out()
    {
        // These have to be all the levels that send Arsenal; if another level gains one, the
        // expected complaint disappears and this list must grow.
        string[] withArsenal = ["Level25", "Level36", "Level48"];
        using var game = Play.New(new PlayOptions
        {
            Prepare = world =>
            {
                foreach (var level in withArsenal) world.Assets.Replace($"Level/{level}.json", $$"""{ "Wave": [{ "Enemy": [{{Arena.OneDart}}] }] }""");
            },
        });
        // Contains is used because three identical replacement levels may bring other complaints
        // as well.
        Assert.Contains("no level sends Arsenal", LevelCheck.Problems());
    }
}
