/*
 * Checks the rules of single bosses that a whole fight would not isolate: entry, timing of
 * warnings, healing, revival, pausing, returning from the pool and the tutorial. Most tests use
 * Fight, which makes the craft immortal and stops its shooting, so that the test alone decides
 * when something is hurt. They then wait for a moment in the attack cycle and read the spawned
 * shots or the boss's own parts. Several waits of 3.2 seconds get past the entry.
 */
using Content.Battle;
using Content.Bosses;

namespace Game.Tests.Bosses;

public sealed class BossRuleTests
{
    /// <summary>
    /// Far more than any health in these tests, so one hit kills despite the defence.
    /// </summary>
    private const int Fatal = 1_000_000_000;

    [Theory]
    [InlineData(1, false), InlineData(2, true), InlineData(5, true)]
    public void Only_the_first_boss_is_safe_while_it_enters(int number, bool isHurt)
    {
        using var game = Fight(number, 0);
        var health = game.Boss!.myHealth;
        health.TakeDamage(5000, null, null);
        // The health bar appears with the first damage, so it must stay hidden for the boss that
        // is still safe.
        Assert.Equal((isHurt, isHurt), (health.CurHealth < health.InitHealth, game.IsShown("BossBar")));

        game.Wait(3.2f);
        // Refills the health, so the earlier 5000 does not spoil the percentage.
        health.AddCurrentHealth(Fatal);
        // Raises the damage by what the defence takes away: with a defence of 100, a quarter of
        // the health is multiplied by 1.1, and after the defence a quarter remains.
        health.TakeDamage(health.InitHealth / 4 * (1000 + health.InitDEF) / 1000, null, null);
        Assert.Contains("75%", game.Wait(0.1f).Texts("BossBar"));
    }

    [Fact]
    public void The_remote_strength_scales_health_and_shots_but_not_the_body()
    {
        using var game = Play.BossFight(3, 0, new PlayOptions { Prepare = DoubleTheStrength });
        var (victim, boss, figures) = (Victim.Of(game), game.Boss!, BossFigures.Crucible[0]);
        // Waits for a shell to hit first, then sets the craft on the boss to get the damage of the
        // body too.
        game.Until(() => victim.Damages.ContainsKey("Crucible shell")).Craft.Node.Position = boss.Node.Position;
        game.Wait(0.1f);
        Assert.Equal((2 * figures.HP, 2 * figures.DEF), (boss.myHealth.InitHealth, boss.myHealth.InitDEF));
        // The shell hits twice as hard, while the crushing damage keeps its listed figure.
        Assert.Equal((2 * figures.Hit, figures.Crushing), (victim.Damages["Crucible shell"], victim.Damages["Boss3"]));
    }

    [Fact]
    public void The_lances_take_turns_and_each_fires_down_the_lane_that_warned_of_it()
    {
        using var game = Fight(1, 0);
        var boss = (GameBoss1)game.Boss!;
        // Left comes first, then right; the second round swaps the two, so the other lane must be
        // dark each time.
        foreach (var (lane, other) in new[] { (boss.WarningLeft!, boss.WarningRight!), (boss.WarningRight!, boss.WarningLeft!) })
        {
            game.Until(() => lane.IsShown || other.IsShown);
            // Remembered when the warning appears, so the lance is compared with the lane that was
            // announced, wherever the boss has gone since.
            var x = lane.Position.X;
            Assert.False(other.IsShown);
            // Looks 0.1 seconds before the shot is due and 0.2 after, which pins the length of the
            // warning.
            game.Wait(boss.timePauseATK2 - 0.1f);
            Assert.Equal(0, Hornet.Lance.CountSpawned());
            game.Wait(0.3f);
            Assert.Equal(x, Assert.Single(Hornet.Lance.GetSpawned()).Node.Position.X, 0.05f);
        }
    }

    [Fact]
    public void On_its_return_the_second_boss_swells_in_two_intervals_of_three()
    {
        using var game = Fight(2, 1);
        var interval = ((GameBoss2)game.Boss!).WeaponsATK1[1].FR;
        // Starts 0.3 seconds after the first swell, so each sample falls well inside an interval
        // and not on its edge.
        game.Until(() => Medusa.Swell.CountSpawned() > 0).Wait(0.3f);
        var fired = new List<bool>();
        for (; fired.Count < 7; game.Wait(interval))
        {
            fired.Add(Medusa.Swell.CountSpawned() > 0);
            // Clears the field, so the next sample sees only what was fired in the interval
            // between.
            Medusa.Swell.RecycleAll();
        }

        Assert.Equal([true, true, false, true, true, false, true], fired);
    }

    [Fact]
    public void An_orb_heals_the_boss_only_after_a_bounce_and_by_what_it_has_left()
    {
        using var game = Fight(2, 0).Wait(3.2f);
        var health = game.Boss!.myHealth;
        // A boss that stands still stays in the orb's way, and 1000 health leaves room to see the
        // healing.
        game.Boss.StopMove();
        health.CurHealth = 1000;
        var orb = Medusa.Orb.SpawnInBattle(new Vector3(0, 1, 0))!;
        orb.Init(1, hp: 100, def: 0, spd: 8, Vector3.UnitY);
        // With no defence, 40 of the orb's 100 are lost, so 60 is what it can give: the boss must
        // end at 1000 + 60 * factorHeal.
        orb.Node.Get<Health>()!.TakeDamage(40, null, null);

        // The orb flies upward at first, so a downward direction means that it has bounced. Up to
        // then the boss must not have gained anything.
        game.Until(() => orb.Direction.Y < 0);
        Assert.Equal(1000, health.CurHealth);
        game.Until(() => !orb.IsLive, atMost: 1);
        Assert.Equal((1000 + 60 * orb.factorHeal, 0), (health.CurHealth, Effects.FoeBar.CountSpawned()));
    }

    [Fact]
    public void The_timed_call_and_the_growth_of_a_swell_end_with_its_life()
    {
        using var game = Fight(1, 0);
        // Emptying the pool first makes sure that the next two shots are one and the same object.
        Medusa.Swell.DestroyPooled();
        var swell = (GameBoss2Bullet1)Fire();
        // Recycled 0.1 seconds before its timed call. If that call survived, it would strike
        // within the 0.3 seconds that the second life is watched.
        game.Wait(swell.TimeUpPower - 0.1f);
        swell.Recycle();
        Assert.Same(swell, Fire());

        game.Wait(0.3f);
        // Plain speed times time: the second life must fly as a fresh shot. The small scale shows
        // that its growth started over too.
        Assert.Equal(0.3f * swell.SpeedRun, swell.Node.Position.X, 0.03f);
        Assert.True(swell.Node.LocalScale.X < 0.8f);

        static Projectile Fire()
        {
            var shot = Medusa.Swell.SpawnInBattle(Vector3.Zero)!;
            shot.Initialize(1, 9, Vector2.UnitX, null, 0);
            return shot;
        }
    }

    [Fact]
    public void A_second_boss_cleared_away_in_its_hold_does_not_attack_while_it_enters_again()
    {
        // At 3.5 seconds the entry is over and the boss is in its hold, with the first attack
        // pending. Recycling it there must cancel that attack.
        using var game = Fight(2, 1).Wait(3.5f);
        var boss = game.Boss!;
        boss.Recycle();
        Medusa.Boss.SpawnInBattle(Vector3.Zero)!.Init();
        Assert.Same(boss, game.Boss);
        // The shield shows that the new life has come past its entry, and still no swell from the
        // old one may have appeared.
        Assert.True(game.Wait(4.5f).IsShown("boss2-shield"));
        Assert.Equal(0, Medusa.Swell.CountSpawned());
    }

    [Fact]
    public void Each_wall_has_one_gap_and_the_other_attacks_wait_for_it()
    {
        using var game = Fight(3, 1);
        game.Until(() => Crucible.Ball.CountSpawned() > 0);
        var place = game.Boss!.Node.Position;
        // Shells fired before the wall are removed, so those counted a second later would be new
        // ones.
        Crucible.Shell.RecycleAll();
        game.Wait(1);
        // Balls are grouped by rounded height, which gives two walls of seven each.
        Assert.Equal([7, 7], Crucible.Ball.GetSpawned().CountBy(ball => MathF.Round(ball.Node.Position.Y)).Select(wall => wall.Value));
        Assert.Equal((0, place), (Crucible.Shell.CountSpawned(), game.Boss.Node.Position));
        // Once the walls are done, both the shells and the movement must come back within 6
        // seconds.
        game.Until(() => Crucible.Shell.CountSpawned() > 0 && game.Boss.Node.Position != place, atMost: 6);
    }

    [Fact]
    public void The_beam_locks_before_it_burns_and_a_boss_killed_then_comes_back_with_its_aim_following()
    {
        using var game = Fight(4, 0, appearances: 2);
        var aim = ((GameBoss4)game.Boss!).rotation4!;
        // The aim stops running when it locks. The craft then flies away while the warning shows,
        // and the angle must not follow.
        game.Until(() => !aim.IsRun);
        var angle = aim.Node.Angle;
        game.FlyTo(3, -3);
        Assert.Equal((angle, true), (aim.Node.Angle, game.IsShown("Boss4/Warning")));

        game.ShootDownBoss().Until(() => game.Boss is null).Until(() => game.IsShown("Boss4/Warning"));
        // The beam points along the negative Up, so this compares it with the direction to the
        // craft, within 3 degrees. An aim left locked by the first life would fail here.
        Assert.Equal((game.Craft.Node.Position - aim.Node.Position).XY.Angle, (-aim.Node.Up).XY.Angle, 3f);
    }

    [Fact]
    public void A_beam_is_silent_under_the_pause_panel_and_after_the_killing_hit()
    {
        using var game = Fight(3, 0);
        var drone = ((GameBoss3)game.Boss!).AudioAttack3!;
        // Waits until the beam sounds, so the silence after pausing is a change and not the usual
        // state.
        game.Until(() => drone.IsPlaying).Press(Key.Escape).Wait(0.5f);
        Assert.False(drone.IsPlaying);
        // The same key resumes, the sound must return within half a second, and the kill must then
        // stop it at once.
        game.Press(Key.Escape).Until(() => drone.IsPlaying, atMost: 0.5f).ShootDownBoss();
        Assert.False(drone.IsPlaying);
    }

    [Theory]
    [InlineData(0, 3), InlineData(1, 6)]
    public void Mines_are_never_counted_whether_shot_or_outlived(int difficulty, int number)
    {
        using var game = Fight(4, difficulty);
        var mines = Matriarch.Mines[difficulty];
        game.Until(() => mines.CountSpawned() > 0).Wait(1);
        Assert.Equal(number, mines.CountSpawned());
        // One mine is shot and the rest run out by themselves; neither way may raise the count of
        // killed enemies.
        mines.GetSpawned()[0].myHealth!.TakeDamage(Fatal, null, null);
        Assert.Equal(number - 1, mines.CountSpawned());
        game.Until(() => mines.CountSpawned() == 0, atMost: 7);
        Assert.Equal(0, game.Manager.NumberEnemiesDie);
    }

    [Fact]
    public void Satellites_are_safe_during_the_entry_and_are_revived_one_at_a_time_in_the_order_of_their_fall()
    {
        using var game = Fight(5, 0);
        var boss = (GameBoss5)game.Boss!;
        var (first, second, seconds) = (boss.SatelliteLeft!, boss.SatelliteAbove!, boss.Weapon1s[0].TimeRevival);
        // The satellite is hit during the entry, when the blow must have no effect.
        first.myHealth.TakeDamage(Fatal, null, null);
        Assert.False(first.IsDie);

        game.Wait(3.2f);
        // Both fall in the same frame, first before second, and that order decides which is
        // revived first.
        first.myHealth.TakeDamage(Fatal, null, null);
        second.myHealth.TakeDamage(Fatal, null, null);
        // The two looks lie 0.2 seconds before and after TimeRevival: first the one is reviving
        // while the other waits, then the one is whole again and the other begins.
        game.Wait(seconds - 0.2f);
        Assert.Equal((true, true, false), (first.IsRevival, second.IsDie, second.IsRevival));
        game.Wait(0.4f);
        Assert.Equal((false, 100, true), (first.IsDie, first.myHealth.GetPercentHealth(), second.IsRevival));
        Assert.Equal(0, Maths.DeltaAngle(0, first.Node.Angle), 1f);
    }

    [Theory]
    [InlineData(592, 1283), InlineData(720, 1280), InlineData(768, 1024)]
    public void The_satellites_stay_in_view_through_a_whole_turn_on_every_shape_of_screen(int width, int height)
    {
        using var game = Play.BossFight(5, 0, new PlayOptions { Screen = (width, height) });
        var boss = (GameBoss5)game.Boss!;
        game.Until(() => boss.IsAttack1);
        // A full circle at the boss's turning speed, in frames. The absolute value allows for
        // either direction of turning.
        for (var frame = 0; frame < 360 / MathF.Abs(boss.rotates!.speedRotate) / Time.Step; frame++)
        {
            game.World.Step();
            foreach (var satellite in new[] { boss.SatelliteAbove!, boss.SatelliteBelow!, boss.SatelliteRight!, boss.SatelliteLeft! })
            {
                Assert.True(game.Manager.CheckInCamera(satellite.Node.Position, 0.3f), $"{satellite.Node.Position} at frame {frame}");
            }
        }
    }

    [Fact]
    public void In_the_tutorial_the_last_boss_is_at_its_hardest_stops_time_as_it_comes_and_goes_and_drops_nothing()
    {
        using var game = Play.Waves(0, null, """{ "EnemyPrefab": "Boss5", "TimeDelay": 1 }""");
        // Level -1 marks the tutorial. It is set after the start but before the boss, which the
        // delay of 1 second holds back.
        Controllers.Instance.Level = -1;
        game.Until(() => game.Boss is not null);
        Assert.Equal((1, 0f), (game.Boss!.Level, Time.Scale));

        // Time stands still after the boss arrives, so the test has to start it again, and once
        // more after the kill; without that the waits would not get anywhere.
        game.Manager.SetTimeScale(1);
        game.Until(() => Sovereign.Shard.CountSpawned() > 0 && Sovereign.Star.CountSpawned() > 0).ShootDownBoss();
        Assert.Equal((1, 0f), (game.Manager.NumberEnemiesDie, Time.Scale));

        game.Manager.SetTimeScale(1);
        game.Until(() => game.Boss is null, atMost: 3);
        Assert.DoesNotContain(VornObjectPool.AllSpawned(), node => node.Get<Items>() is not null);
    }

    [Theory]
    [InlineData(3), InlineData(4)]
    public void The_walls_and_the_spirals_come_again_as_the_patrol_goes_round(int number)
    {
        using var game = Fight(number, 1);
        // Three times the speed value of the boss's second PathMover, taken as seconds, which is
        // long enough for its attack to come round again.
        var seconds = 3 * game.Boss!.Node.GetAll<PathMover>().ElementAt(1).speed;
        Func<bool> isAttacking = game.Boss is GameBoss4 boss ? () => boss.yarvShotCtrl_Left!._Shooting : () => Crucible.Ball.CountSpawned() > 0;
        var (starts, was) = (0, false);
        for (var frame = 0; frame < seconds / Time.Step; frame++)
        {
            game.World.Step();
            // Counts only the change from idle to attacking, so one long attack is one start.
            if (isAttacking() && !was) starts++;
            was = isAttacking();
        }

        Assert.True(starts > 1, $"{starts} in {seconds} s");
    }

    private static void DoubleTheStrength(World world)
    {
        world.Assets.Replace("remote-settings.json", """{ "BossStrength": 2 }""");
        // The settings service is added after the file is replaced, so it reads the doubled
        // strength.
        world.Services.Add<IRemoteSettings>(new StandIns.ShippedRemoteSettings(world));
    }

    private static Play Fight(int number, int difficulty, int appearances = 1)
    {
        var game = Play.BossFight(number, difficulty, appearances: appearances);
        game.Manager.IsHackImmortal = true;
        // Without this the craft's own shots would wear the boss down and upset the exact health
        // figures.
        game.Craft.Node.Get<CharacterShoot>()!.Enabled = false;
        return game;
    }
}
