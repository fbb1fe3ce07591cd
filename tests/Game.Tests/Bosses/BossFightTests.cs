/*
 * Plays whole fights against the five bosses at both difficulties. The main test drives each boss
 * through two lives: Fight records when every attack first appears and throws the craft into it,
 * Victim collects the damage by name, and the two lives are compared to prove that the pooled boss
 * returns unchanged. Hazards supplies what can hurt at a given moment. Two shorter tests check
 * that a motionless craft loses and that the drops are gathered before victory.
 */
using Content;
using Content.Bosses;

namespace Game.Tests.Bosses;

public sealed class BossFightTests
{
    /// <summary>Long enough for the slowest attack to come round.</summary>
    private const float SecondsOfFight = 24;

    /// <summary>
    /// These are node names, the same ones under which Hazards and Victim report an attack.
    /// Renaming a template means changing its name here too.
    /// </summary>
    private const string Needle = "Bullet needle-orange", Fan = "Bullet orb-pink-large", Seed = "Bullet orb-orange", Orbs = "Pattern orb-pink";
    private const string Missile = "Boss missile";

    [Theory]
    [InlineData(1, 0, Needle, Fan, "Hornet lance")]
    [InlineData(1, 1, Needle, Fan, "Hornet side missile", Missile)]
    [InlineData(2, 0, "Medusa swell", "Medusa cluster", Seed, Missile)]
    [InlineData(2, 1, "Medusa swell", "Medusa cluster", Seed, Missile, "Medusa orb")]
    [InlineData(3, 0, "Crucible shell", "Crucible bomb", "Beam")]
    [InlineData(3, 1, "Crucible shell", "Crucible bomb", "Beam", "Crucible ball")]
    [InlineData(4, 0, Orbs, "Matriarch crest", "Matriarch mine 1", "Beam")]
    [InlineData(4, 1, Orbs, "Matriarch crest", "Matriarch mine 2", "Beam")]
    [InlineData(5, 0, "Sovereign shard", "Pattern boss5-star", Orbs)]
    [InlineData(5, 1, "Sovereign shard", "Pattern boss5-star", Orbs)]
    public void A_boss_enters_hurts_with_every_attack_and_dies_cleanly_and_returns_from_the_pool_the_same(
        int number, int difficulty, params string[] attacks)
    {
        using var game = Play.BossFight(number, difficulty, appearances: 2);
        var (boss, victim) = (game.Boss!, Victim.Of(game));
        var lives = new List<(Dictionary<string, int> FirstFrames, Dictionary<string, int> Damages)>();
        for (var life = 1; life <= 2; life++)
        {
            game.Until(() => game.Boss is not null);
            // The second life must use the same object from the pool, otherwise the comparison at
            // the end would prove nothing about leftover state.
            Assert.Same(boss, game.Boss);
            Assert.Equal((difficulty, boss.Levels[difficulty].HP), (boss.Level, boss.myHealth.CurHealth));
            Assert.True(game.IsShown("BossBanner"));

            var firstFrames = Fight(game, victim);
            Assert.Equal(attacks.Order(), firstFrames.Keys.Order());
            // Touching the boss itself also hurts, so its name joins the attacks here but not
            // among the first frames.
            Assert.Equal(attacks.Append(boss.Node.Name).Order(), victim.Damages.Keys.Order());
            // The damages are copied, because the victim's own dictionary is cleared before the
            // next life.
            lives.Add((firstFrames, new(victim.Damages)));

            var boxes = game.Manager.NumberBoxSpawned;
            // The second hit lands on a boss that is already dying and must not count as another
            // kill.
            game.ShootDownBoss().ShootDownBoss();
            Assert.Equal(life, game.Manager.NumberEnemiesDie);
            game.Until(() => game.Boss is null, atMost: 3);
            // The dropped coins may be of several kinds, so their values are summed, while the
            // gems are counted one by one.
            Assert.Equal(boss.currentLevel.NumberGold, Lying<VornItemCoin>().Sum(coin => coin.Coin));
            Assert.Equal((boss.currentLevel.NumberGem, boxes + 1), (Lying<VornItemGem>().Count(), game.Manager.NumberBoxSpawned));

            // Shots still in flight get time to run out; after that nothing harmful and no health
            // bar may remain.
            game.Wait(7.5f);
            Assert.Empty(Hazards());
            Assert.Empty(Lying<HealthCanvas>());
            Assert.Equal(life, game.Manager.NumberEnemiesDie);
            victim.Damages.Clear();
        }

        Assert.Equal(lives[0].Damages, lives[1].Damages);
        // One frame of difference is allowed for the rounding of timers; more would mean that some
        // state survived the first life.
        Assert.All(attacks, attack => Assert.InRange(lives[1].FirstFrames[attack] - lives[0].FirstFrames[attack], -1, 1));
        Assert.Empty(VornObjectPool.instance.Unpooled);
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(1, 0, 5), InlineData(1, 1, 11), InlineData(2, 0, 20), InlineData(2, 1, 28), InlineData(3, 0, 38)]
    [InlineData(3, 1, 50), InlineData(4, 0, 62), InlineData(4, 1, 75), InlineData(5, 0, 88), InlineData(5, 1, 105)]
    public void A_craft_that_never_moves_loses(int number, int difficulty, int fighterLevel)
    {
        // The third number is the fighter's level. Each row gives the level at which standing
        // still must still lose, rising with the boss and the difficulty.
        var options = new PlayOptions { Save = store => store.SetVector4List("Fighters", [new Vector4(0, 0, fighterLevel, 0)]) };
        using var game = Play.BossFight(number, difficulty, options);
        // Stops at the first death or a win. The check below accepts only the first, as a win
        // would mean that the boss can be beaten without dodging.
        game.Until(() => game.Manager.NumberPlayerDie > 0 || game.Manager.IsWinner, atMost: 120);
        Assert.False(game.Manager.IsWinner);
    }

    [Fact]
    public void What_the_last_boss_of_a_level_drops_is_gathered_before_the_victory_screen()
    {
        using var game = Play.BossFight(1, 0).ShootDownBoss().UntilVictory();
        var figures = BossFigures.Hornet[0];
        // Read on the victory screen without any steering, so the drops must have come to the
        // craft by themselves.
        Assert.Equal((figures.Gold, figures.Gems, 1), (game.Manager.NumberCoinEarn, game.Manager.NumberGemEarn, game.Manager.NumberBoxEarn));
    }

    /// <summary>
    /// Finds the spawned pool objects that carry a T, whether or not they move.
    /// </summary>
    private static IEnumerable<T> Lying<T>() where T : Component => VornObjectPool.AllSpawned().Select(node => node.Get<T>()).OfType<T>();

    /// <summary>Everything of a boss's that can hurt now, with a point at which it does.</summary>
    private static List<(string Name, Vector3 Point)> Hazards() =>
    [
        .. VornObjectPool.AllSpawned()
            .Where(node => node.Get<GameBoss3Bullet2>() is not null || (node.Layer is Layers.Foe or Layers.FoeShot && node.Get<Boss>() is null))
            .Select(node => (node.Name, node.Position)),
        .. Lying<Boss>().SelectMany(boss => boss.Node.GetAllBelow<QeldBeam>()).Where(beam => beam.IsLive)
            .Select(beam => ("Beam", beam.Node.Position + beam.Node.Forward * 2)),
    ];

    /// <summary>Watches from a corner, then throws the craft at whatever has not hurt it yet. Answers the frame of each attack's first shot.</summary>
    private static Dictionary<string, int> Fight(Play game, Victim victim)
    {
        var (corner, firstFrames) = (new Vector3(-3, -5.5f, 0), new Dictionary<string, int>());
        // The first 24 seconds only watch, so the craft's position cannot affect when attacks
        // appear; the next 24 seek out what has not hurt yet.
        for (var frame = 0; frame < 2 * SecondsOfFight / Time.Step; frame++)
        {
            var hazards = Hazards();
            // No attack may be live while the banner still announces the boss.
            Assert.False(hazards.Count > 0 && game.IsShown("BossBanner"));
            foreach (var (name, _) in hazards) firstFrames.TryAdd(name, frame);

            // Added after the first frames are noted, so that the body does not pass for an
            // attack.
            hazards.Add((game.Boss!.Node.Name, game.Boss.Node.Position));
            var untried = hazards.Where(hazard => frame > SecondsOfFight / Time.Step && !victim.Damages.ContainsKey(hazard.Name));
            // Takes the first untried hazard, or the corner when there is none. Damage of one kind
            // is enough, after which its name drops out of the list.
            game.Craft.Node.Position = untried.Select(hazard => hazard.Point).FirstOrDefault(corner);
            game.World.Step();
        }

        return firstFrames;
    }
}
