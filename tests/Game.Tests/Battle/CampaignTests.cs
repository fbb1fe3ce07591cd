/*
 * Plays the whole campaign by autopilot and checks its outcome, its repeatability and the
 * difficulty of its levels. CampaignRun plays once in its constructor, and xUnit hands that one
 * instance to the tests of CampaignTests as a class fixture. They read its results and its saves,
 * and start games of their own for anything further.
 */
namespace Game.Tests.Battle;

/// <summary>The autopilot's whole campaign, played once for every test that asks how it went.</summary>
public sealed class CampaignRun
{
    public const int Seed = 11;

    public CampaignRun()
    {
        // This game ends with the constructor, so whatever the tests need from it must be read out
        // before then.
        using var game = Play.New(new PlayOptions { Seed = Seed });
        Campaign = new Campaign(game, Seed).Begin().PlayOn(Controllers.Instance.LevelMax);
        LevelsWon = Campaign.LevelsWon;
        // LevelMax is the last index and not the count, hence the one added. The indexes start at
        // zero, so 4 stands for level 5.
        BossLevels = [.. Enumerable.Range(0, Controllers.Instance.LevelMax + 1).Where(index => game.Manager.GetLevel(index)!.Wave.Any(HasBoss))];
    }

    public Campaign Campaign { get; }

    public int LevelsWon { get; }

    public int[] BossLevels { get; }

    public static bool HasBoss(WaveSetup wave) => wave.Enemy.Any(row => row?.EnemyPrefab?.PrototypeNode.Get<IBoss>() is not null);
}

public sealed class CampaignTests(CampaignRun run) : IClassFixture<CampaignRun>
{
    [Fact]
    public void The_autopilot_wins_all_fifty_levels_in_few_attempts_and_each_fight_lasts_as_planned()
    {
        Assert.Empty(run.Campaign.Problems);
        Assert.Equal(50, run.LevelsWon);
        Assert.InRange(run.Campaign.Sorties.Count, 50, Campaign.MostAttempts);
        Assert.Equal([4, 9, 14, 19, 24, 29, 34, 39, 44, 49], run.BossLevels);
    }

    [Fact]
    public void The_same_seed_plays_the_same_campaign_and_another_seed_another()
    {
        static string HashOf(int seed)
        {
            using var game = Play.New(new PlayOptions { Seed = seed });
            return new Campaign(game, seed).Begin().PlayOn(2).StateHash;
        }

        Assert.Equal(HashOf(5), HashOf(5));
        Assert.NotEqual(HashOf(5), HashOf(6));
    }

    [Fact]
    public void Without_upgrades_the_autopilot_is_stopped_before_level_15()
    {
        using var game = Play.New(new PlayOptions { Seed = 3 });
        var campaign = new Campaign(game, 3, upgrades: false).Begin().PlayOn(13);
        Assert.InRange(campaign.LevelsWon, 3, 13);
    }

    [Fact]
    public void A_craft_of_the_autopilots_strength_that_never_moves_loses_every_boss_level()
    {
        foreach (var level in run.BossLevels)
        {
            // Starts from the save that the autopilot had before this level, so the craft has its
            // upgrades and only the flying is missing.
            using var game = Play.New(new PlayOptions { Seed = level }.From(run.Campaign.SavesBefore[level]));
            game.Tap("Home/Play").Wait(0.5f).ClearTheWay("CAMPAIGN").Tap("CAMPAIGN").StartLevel(level);
            game.Until(() => game.IsShown("Continue") || game.Manager.IsWinner, atMost: 400);
            Assert.False(game.Manager.IsWinner, $"A craft that never moved won level {level + 1}.");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_wave_without_a_boss_drains_for_a_craft_that_cannot_die_and_never_fires(int level)
    {
        using var game = Play.Level(level);
        var manager = game.Manager;
        manager.IsHackImmortal = true;
        var bossWave = manager.Waves.FindIndex(CampaignRun.HasBoss);
        // Only the waves before the first boss have to drain: a boss in wave 3 makes 2 the last
        // one checked, and without a boss it is the final wave.
        var lastWave = (bossWave < 0 ? manager.Waves.Count : bossWave) - 1;

        game.Until(() => Disarmed(game) && manager.CheckCompleWave(lastWave), atMost: 240);
    }

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 50)];

    /// <summary>
    /// Returns true so that it can stand in the waiting condition, where it switches the weapons
    /// off again at each check.
    /// </summary>
    private static bool Disarmed(Play game)
    {
        game.Craft.SetAttack(false);
        Controllers.Instance.StopChildFighterFire();
        return true;
    }
}
