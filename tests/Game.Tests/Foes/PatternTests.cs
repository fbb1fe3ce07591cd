/*
 * Fires bullet patterns from an emitter beside the craft and compares what appears with volleys
 * written as text. Armed gives a shot its bullet and attaches it to the emitter, Shot or a
 * controller's StartShotRoutine fires it, and Watch steps the world frame by frame and writes down
 * each new bullet. Angles count anticlockwise from straight up, so the craft, 3 units to the
 * right, is at 270. The remaining tests cover controllers, lock-on, faulty set-ups, bullet motion
 * and release back to the pool.
 */
using System.Globalization;
using Content;
using Content.Foes;

namespace Game.Tests;

public sealed class PatternTests : IDisposable
{
    /// <summary>Each volley as its steps, "frame: angle@speed ...", with the speed left out where it is 2. The craft is at 270.</summary>
    private static readonly Dictionary<string, (Func<YarvBaseShot> Shot, string Volley)> Table = new()
    {
        ["circle"] = (() => new YarvCircleShot { _BulletNum = 4 }, "0: 0 90 180 270"),
        ["hole circle"] = (() => new YarvHoleCircleShot { _BulletNum = 8, _HoleCenterAngle = -180, _HoleSize = 90 }, "0: 0 45 90 270 315"),
        ["hole at the top"] = (() => new YarvHoleCircleShot { _BulletNum = 8, _HoleCenterAngle = 0, _HoleSize = 100 }, "0: 90 135 180 225 270 315"),
        ["linear"] = (() => new YarvLinearShot { _BulletNum = 3 }, "0: 180 | 6: 180 | 12: 180"),
        ["linear, no wait"] = (() => new YarvLinearShot { _BulletNum = 2, _BetweenDelay = 0 }, "0: 180 180"),
        ["homing"] = (() => new YarvHomingShot { _BulletNum = 2 }, "0: 270 | 6: 270"),
        ["n-way, odd"] = (() => new YarvNwayShot { _BulletNum = 7 }, "0: 180 190 170 200 160 | 6: 180 190"),
        ["n-way, even"] = (() => new YarvNwayShot { _BulletNum = 4, _WayNum = 4 }, "0: 175 185 165 195"),
        ["overtake"] = (() => new YarvOverTakeNwayShot { _BulletNum = 4, _WayNum = 2, _ShiftAngle = 3 }, "0: 175 185 | 6: 178@2.5 188@2.5"),
        ["spread"] = (() => new YarvSpreadNwayShot { _BulletNum = 5, _WayNum = 1 }, "0: 180 180@1.5 180@1 180@0.5 180@0.5"),
        ["sine wave"] = (() => new YarvSinWaveBulletNwayShot { _BulletNum = 5 }, "0: 175 185 165 195 | 6: 175"),
        ["waving"] = (() => new YarvWavingNwayShot { _BulletNum = 4, _WayNum = 2, _WaveSpeed = 25 }, "0: 177.5 182.5 | 6: 197.4 202.4"),
        ["spiral"] = (() => new YarvSpiralShot { _BulletNum = 3 }, "0: 180 | 12: 185 | 24: 190"),
        ["spiral, arms"] = (() => new YarvSpiralMultiShot { _BulletNum = 6 }, "0: 180 270 0 90 | 12: 185 275"),
        ["spiral n-way"] = (() => new YarvSpiralNwayShot { _BulletNum = 6, _WayNum = 3, _ShiftAngle = 20 }, "0: 180 185 175 | 6: 200 205 195"),
        ["spiral n-way, arms"] =
            (() => new YarvSpiralMultiNwayShot { _BulletNum = 6, _WayNum = 2, _SpiralWayNum = 2 }, "0: 177.5 182.5 2.5 7.5 | 6: 187.5 192.5"),
        ["random"] = (() => Tamed(new YarvRandomShot { _BulletNum = 2 }), "0: 180@3 | 3: 180@3"),
        ["random spiral"] = (() => Tamed(new YarvRandomSpiralShot { _BulletNum = 2 }), "0: 180@3 | 3: 185@3"),
        ["random spiral, arms"] = (() => Tamed(new YarvRandomSpiralMultiShot { _BulletNum = 3, _SpiralWayNum = 2 }), "0: 180@3 0@3 | 3: 185@3"),
        ["paint"] = (() => new YarvPaintShot { _PaintDataText = "# a remark\r\n*.*\n\n.*." }, "0: 180 | 6: 177 183"),
        ["paint, even"] = (() => new YarvPaintShot { _PaintDataText = "**" }, "0: 175.5 178.5"),
        ["hole circle lock-on"] = (() => new YarvHoleCircleLockOnShot { _BulletNum = 4 }, "0: 0 90 180"),
        ["linear lock-on"] = (() => new YarvLinearLockOnShot { _BulletNum = 1 }, "0: 270"),
        ["n-way lock-on"] = (() => new YarvNwayLockOnShot { _BulletNum = 3 }, "0: 270 280 260"),
        ["overtake lock-on"] = (() => new YarvOverTakeNwayLockOnShot { _BulletNum = 2 }, "0: 265 275"),
        ["spread lock-on"] = (() => new YarvSpreadNwayLockOnShot { _BulletNum = 2 }, "0: 265 275"),
        ["sine wave lock-on"] = (() => new YarvSinWaveBulletNwayLockOnShot { _BulletNum = 2 }, "0: 265 275"),
        ["waving lock-on"] = (() => new YarvWavingNwayLockOnShot { _BulletNum = 2 }, "0: 270 275"),
        ["random lock-on"] = (() => Tamed(new YarvRandomLockOnShot { _BulletNum = 1 }), "0: 270@3"),
        ["paint lock-on"] = (() => new YarvPaintLockOnShot { _PaintDataText = "*.*" }, "0: 267 273"),
    };

    private readonly Play game = Play.Range();
    private readonly Node emitter;

    public PatternTests()
    {
        game.Manager.IsHackImmortal = true;
        emitter = game.World.Add(new Node("Emitter") { Position = game.Craft.Node.Position - 3 * Vector3.UnitX });
    }

    /// <summary>
    /// The cases are the table's keys, so a new entry there becomes a test without further work.
    /// </summary>
    public static TheoryData<string> Patterns => [.. Table.Keys];

    private static IEnumerable<Node> Bullets => World.Current.Physics.CollidersOn(Layers.FoeShot).Select(collider => collider.Node);

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Patterns))]
    public void Each_pattern_fires_at_its_angles_speeds_and_times(string pattern)
    {
        var (shot, finished) = (Armed(Table[pattern].Shot()), 0);
        shot._CallbackMethod = () => finished++;
        shot.Shot();
        // Watching runs on past the end of the volley, so that the callback has come exactly once
        // and the shot is idle again when both are checked.
        Assert.Equal(Table[pattern].Volley, Watch(frames: 30));
        Assert.Equal((1, false), (finished, shot._Shooting));
    }

    [Fact]
    public void An_even_spray_fills_each_quarter_alike()
    {
        // With no delay all 12 bullets exist at once and can be counted without waiting. Three
        // must fall in each quarter, which pure chance would not ensure.
        Armed(new YarvRandomShot { _BulletNum = 12, _RandomDelayMax = 0 }).Shot();
        Assert.Equal([3, 3, 3, 3], Bullets.CountBy(bullet => (int)(bullet.Angle / 90)).Select(quarter => quarter.Value));
    }

    [Theory, InlineData(false, "0: 270 | 6: 270"), InlineData(true, "0: 270 | 6: 180")]
    public void A_lock_on_follows_its_target_through_a_volley_only_when_aiming(bool isAiming, string volley)
    {
        var target = game.World.Add(new Node("Target") { Position = emitter.Position + Vector3.UnitX });
        var shot = Armed(new YarvLinearLockOnShot { _BulletNum = 2, _Aiming = isAiming, _TargetTransform = target });
        shot.Shot();
        target.Position = emitter.Position - Vector3.UnitY;
        // The second call comes in the middle of the volley and adds no bullets. What differs is
        // the second bullet: the target has moved from the right to below, so an aiming shot turns
        // from 270 to 180.
        shot.Shot();
        Assert.Equal(volley, Watch(frames: 20));
    }

    [Theory]
    [InlineData(false, "0: 0 90 | 30: 45")]
    [InlineData(true, "0: 0 90 | 30: 45 0 90 | 60: 45 0 90")]
    public void A_controller_runs_its_list_once_or_round_and_round(bool loops, string fired)
    {
        // The number beside each shot is the wait after it. The first has none, so 0 and 90 leave
        // together, and 45 follows half a second later. As 45 has no wait either, a looping list
        // begins its next pass in that same frame.
        var list = emitter.Add(FoeParts.Salvo((Single(0), 0), (Single(90), 0.5f), (Single(45), 0)));
        list._Loop = loops;
        list.StartShotRoutine();
        // Starting a list that is already running must not fire it twice.
        list.StartShotRoutine();
        Assert.Equal(fired, Watch(frames: 70));
        Assert.Equal(loops, list._Shooting);

        list.StopShotRoutine();
        // The bullets already in flight are passed as known, so only shots fired after the stop
        // would show up here.
        Assert.Equal("", Watch(frames: 40, known: Bullets));
    }

    [Fact]
    public void A_shuffled_list_fires_each_step_once_in_a_pass()
    {
        float[] angles = [0, 10, 20, 30, 40, 50];
        var list = emitter.Add(FoeParts.Salvo([.. angles.Select(angle => (Single(angle), 0.05f))]));
        list._AtRandom = true;
        list.StartShotRoutine();
        // Six steps of 0.05 seconds take 0.3, so one pass is over well within the wait. The order
        // must differ from the list, while the sorted angles show that no step was missed or
        // repeated.
        game.Wait(0.6f);
        Assert.NotEqual(angles, Bullets.Select(bullet => bullet.Angle));
        Assert.Equal(angles, Bullets.Select(bullet => bullet.Angle).Order());
    }

    [Fact]
    public void A_controller_starts_by_itself_only_the_first_time_that_it_is_shown()
    {
        emitter.Add(new YarvShotCtrl { _StartOnAwakeDelay = 0.25f, _ShotList = [new(Single(0), 1)] });
        Assert.Equal("15: 0", Watch(frames: 30));
        emitter.Hide();
        emitter.Show();
        // The 90 frames are far longer than the start delay of 15, so a second start on being
        // shown again would be caught.
        Assert.Equal("", Watch(frames: 90, known: Bullets));
    }

    [Fact]
    public void A_bad_set_up_is_named_and_fires_nothing()
    {
        // Complaints raised while the game was set up are skipped, so only those caused below are
        // compared.
        var earlier = game.Complaints.Count;
        // This one controller gives the first two warnings, as its only entry has neither a shot
        // nor a delay. The three shots after it give one each, in this order.
        emitter.Add(new YarvShotCtrl { _StartOnAwake = false, _ShotList = [new(null, 0)] }).StartShotRoutine();
        Armed(new YarvSpiralMultiNwayShot { _SpiralWayNum = 0 }).Shot();
        Armed(new YarvNwayLockOnShot { _TargetTagName = "Nobody" }).Shot();
        // Added without Armed on purpose, as that would supply the missing bullet.
        emitter.Add(new YarvCircleShot()).Shot();
        string[] warnings =
        [
            "Cannot shot because all ShotObj of ShotList is not set.",
            "Cannot shot because all AfterDelay of ShotList is zero.",
            "Cannot shot because BulletNum or BulletSpeed or WayNum or SpiralWayNum is not set.",
            "Cannot shot because TargetTransform is not set.",
            "Cannot generate a bullet because BulletPrefab is not set.",
        ];
        Assert.Equal(warnings, game.Complaints.Skip(earlier));
        Assert.Empty(Bullets);
    }

    [Fact]
    public void Bullets_gain_speed_curve_home_weave_and_stand_still_as_told()
    {
        var bullets = Enumerable.Range(0, 5).Select(_ => EnemyShots.PinkOrb.SpawnInBattle(Vector3.Zero)!).ToArray();
        bullets[0].Shot(1, 0, accelSpeed: -4);
        bullets[1].Shot(1, 0, accelTurn: 30);
        bullets[2].Shot(1, 10, accelTurn: -90, homing: true, homingTarget: game.Craft.Node, homingAngleSpeed: 20);
        bullets[3].Shot(1, 0, wave: true, waveSpeed: 10, waveRangeSize: 40);
        bullets[4].Shot(1, 0, pauseAndResume: true, pauseTime: 0.2f, resumeTime: 0.8f);
        // A new bullet has already taken one step, so 59 more make a full second.
        game.Wait(59 * Time.Step);

        // One second at speed 1 with an acceleration of -4 gives 1 - 4 / 2 = -1, so the bullet has
        // turned back past its start.
        Assert.Equal(-1, bullets[0].Node.Position.Y, 0.05);
        Assert.Equal(30, bullets[1].Node.Angle, 0.01);
        // Homing turns the bullet by 20 degrees from its 10, and the turn of -90 has no effect
        // beside it.
        Assert.Equal(30, bullets[2].Node.Angle, 0.01);
        // The weave swings by half of its range of 40 to either side.
        Assert.Equal(20 * MathF.Sin(5.9f), bullets[3].Node.Angle, 0.01);
        // Standing still from 0.2 to 0.8 seconds leaves 0.4 seconds of flight at speed 1.
        Assert.Equal(0.4, bullets[4].Node.Position.Y, 0.02);

        // ToList takes the poses now. A lazy query would be read only after the wait and would
        // compare the bullets with themselves.
        var poses = bullets.Select(bullet => (bullet.Node.Position, bullet.Node.Angle)).ToList();
        game.Press(Key.Escape).Wait(1);
        Assert.Equal(poses, bullets.Select(bullet => (bullet.Node.Position, bullet.Node.Angle)));
    }

    [Fact]
    public void Auto_release_does_not_reach_a_bullet_that_has_been_fired_again()
    {
        var shot = Armed(new YarvLinearShot { _BulletNum = 2, _BetweenDelay = 0, _Angle = 0, _UseAutoRelease = true, _AutoReleaseTime = 0.5f });
        // With the pool emptied, the bullet recycled below is the one there to be spawned again.
        // Its first firing had a release due at 0.5 seconds, which must not take it in its new
        // life, while the second bullet must be gone.
        VornObjectPool.DestroyPooled(EnemyShots.PinkOrb);
        shot.Shot();
        Bullets.First().Recycle();
        var reused = EnemyShots.PinkOrb.SpawnInBattle(Vector3.Zero)!;
        game.Wait(0.6f);
        Assert.Equal([reused.Node], Bullets);
    }

    /// <summary>With its ranges closed, a random pattern shows the rule beneath.</summary>
    private static YarvScatterShot Tamed(YarvScatterShot shot)
    {
        (shot._RandomRangeSize, shot._RandomSpeedMin, shot._RandomDelayMin, shot._RandomDelayMax) = (0, 3, 0.05f, 0.05f);
        return shot;
    }

    private static string Number(float value) => MathF.Round(value, 1).ToString(CultureInfo.InvariantCulture);

    private YarvBaseShot Armed(YarvBaseShot shot)
    {
        shot._BulletPrefab = EnemyShots.PinkOrb;
        return emitter.Add(shot);
    }

    private YarvBaseShot Single(float angle) => Armed(new YarvLinearShot { _BulletNum = 1, _Angle = angle });

    /// <summary>A new bullet has taken one step, which tells its speed.</summary>
    private string Watch(int frames, IEnumerable<Node>? known = null)
    {
        var seen = known?.ToHashSet() ?? [];
        List<string> steps = [];
        for (var frame = 0; frame < frames; frame++, game.World.Step())
        {
            // Rounding comes before the wrap so that 359.97 becomes 360 and then 0. The speed is
            // the distance from the emitter covered in one step, which holds only because new
            // bullets are met after their first step.
            var fired = Bullets.Where(seen.Add).Select(bullet =>
                Number(Maths.Repeat(MathF.Round(bullet.Angle, 1), 360))
                + (Number(Vector3.Distance(bullet.Position, emitter.Position) / Time.Step) is not "2" and var speed ? $"@{speed}" : "")).ToList();
            if (fired.Count > 0) steps.Add($"{frame}: {string.Join(' ', fired)}");
        }

        return string.Join(" | ", steps);
    }
}
