/*
 * Releases single foes into a test range and checks what their kinds have in common: how they are
 * counted, stunned, fire, drift off and warn. Release takes a template name and the waypoints to
 * fly, and the tests then step the game and read the manager's counters, the craft's lost health
 * and the live colliders on the foe shot layer. The kinds come by reflection from the template
 * holders, so a template added there is covered by the counting and stun tests. Each test case has
 * its own game, made with the class and disposed after it.
 */
using Content;
using Content.Foes;

namespace Game.Tests;

public sealed class EnemyKindTests : IDisposable
{
    /// <summary>
    /// Serves both as the craft's health, so that it outlasts the fire, and as a blow that is meant
    /// to finish any foe.
    /// </summary>
    private const int Plenty = 1_000_000;

    private static readonly string[] Chasers = ["Auger", "Wraith"];
    private static readonly string[] Unstunnable = ["Quiver", "Lancer", "Gantry", "Gorgon", "Bastion", "Maelstrom", "Arsenal", "Stalker"];

    private readonly Play game = Play.Range();

    /// <summary>
    /// Starting the craft at exactly Plenty is what lets Hurt read the damage as Plenty minus the
    /// current health.
    /// </summary>
    public EnemyKindTests() => game.Craft.myHealth!.Init(Plenty, 0, isTakeDamage: true);

    /// <summary>Every template that a level may name, the rockets' signs aside.</summary>
    public static TheoryData<string> Kinds => [.. Named(typeof(Enemies)), .. Named(typeof(MiniBosses))];

    /// <summary>
    /// Gone counts foes that left in whatever way, Kills only those credited to the player. A foe
    /// that escapes usually raises the first and not the second.
    /// </summary>
    private int Gone => game.Manager.NumberEnemiesDie;
    private int Kills => game.Manager.NumberEnemiesKillInWave;
    private int Hurt => Plenty - game.Craft.myHealth!.CurHealth;
    private Vector2 CraftAt => game.Craft.Node.Position.XY;

    private static IReadOnlyList<Collider> Shots => World.Current.Physics.CollidersOn(Layers.FoeShot);

    public void Dispose() => game.Dispose();

    // One after the other, so that the later lives are those of a copy from the pool.
    [Theory, MemberData(nameof(Kinds))]
    public void Each_is_counted_once_whether_shot_rammed_or_escaped(string kind)
    {
        var template = TemplateLibrary.All[kind];
        // Emptying the pool makes the first release a new copy and leaves that copy as the one to
        // be reused, which the Assert.Same below relies on.
        template.DestroyPooled();

        var foe = game.Release(kind, [new(2, 4), new(-2, 4)]);
        game.Wait(0.5f);
        // The second blow lands on a foe that is already dead and must not count again. The wait
        // then gives the copy time to return to the pool.
        foe.Get<Health>()!.TakeDamage(Plenty, null, null);
        foe.Get<Health>()!.TakeDamage(Plenty, null, null);
        game.Wait(4);
        Assert.Equal((1, 1), (Gone, Kills));

        var before = Hurt;
        // The path begins 0.2 above the craft and runs through it, so the foe rams it at once.
        Assert.Same(foe, game.Release(kind, [CraftAt + new Vector2(0, 0.2f), CraftAt + new Vector2(0, -0.5f), new(0, -9)]));
        game.Wait(0.1f);
        // The loss may be more than the ramming damage, since a foe's guns can add to it, hence at
        // least and not exactly.
        Assert.True(Hurt - before >= foe.Get<EnemyController>()!.initDMG);
        // A mini boss can survive the collision, so it is finished off by hand to end its second
        // life.
        if (foe.Get<MiniBoss>() is not null) foe.Get<Health>()!.TakeDamage(Plenty, null, null);
        Assert.Equal((2, 2), (Gone, Kills));

        game.Release(kind, [new(3, 7), new(3, -7.5f)]);
        game.Until(() => !foe.IsActive, atMost: 60).Wait(2);
        // The third life is left to run out. Most kinds then count as gone but not killed, giving
        // 3 and 2, while the chasers and the Shrike are credited as kills, giving 3 and 3.
        Assert.Equal((3, Chasers.Contains(kind) || kind == "Shrike" ? 3 : 2), (Gone, Kills));
        Assert.Equal(0, template.CountSpawned());
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_stun_holds_all_but_the_heavy_kinds_and_only_for_its_time(string kind)
    {
        // The diver's path is not held, only its dash.
        var foe = game.Release(kind, kind == "Shrike" ? [new(3, 5), new(3, 4.9f)] : [new(3, 5), new(-3, 5)]);
        game.Wait(kind == "Shrike" ? 1.3f : 0.3f);
        // The stun lasts 3 seconds and is looked at on both sides of its end: after 2.9 the foe
        // has neither moved nor added shots, and after 3.1 it must be moving again.
        foe.Get<IStunnable>()!.TakeDamageStopMove(3);
        var (place, shots) = (foe.Position, Shots.Count);
        game.Wait(2.9f);
        if (Unstunnable.Contains(kind))
        {
            Assert.NotEqual(place, foe.Position);
            return;
        }

        Assert.Equal((place, shots), (foe.Position, Shots.Count));
        game.Wait(0.2f);
        Assert.NotEqual(place, foe.Position);
    }

    [Theory]
    [InlineData("Pincer", 0), InlineData("Bulwark", 0.49f), InlineData("Trident", 2), InlineData("Weaving Trident", 2), InlineData("Lashing Trident", 2)]
    [InlineData("Urchin", 2), InlineData("Arbalest", 2), InlineData("Rotor", 0), InlineData("Quiver", 1.5f), InlineData("Lancer", 0)]
    [InlineData("Kiln", 0), InlineData("Gantry", 0.63f), InlineData("Gorgon", 0.9f), InlineData("Bastion", 0), InlineData("Maelstrom", 0)]
    [InlineData("Arsenal", 1.8f), InlineData("Stalker", 2)]
    public void Each_weapon_reaches_the_craft_with_the_damage_of_its_gun(string kind, float aside)
    {
        // The start is set off sideways by a distance chosen for each kind, so that its line of
        // fire meets the craft, and the height depends on the weapon's reach.
        var start = CraftAt + new Vector2(aside, kind == "Kiln" ? 2.5f : kind is "Quiver" or "Arsenal" ? 8 : 4.5f);
        var foe = game.Release(kind, [start, start + new Vector2(0, 100)]);
        game.Wait(0.05f);
        // The path is 100 units long and the speed almost nil, so the foe hovers in place and
        // never comes to its end.
        foe.Get<PathMover>()?.ChangeSpeed(0.001f);
        game.Until(() => Hurt > 0, atMost: 15);
        Assert.True(foe.IsActive);
        // Several shots may land in the same frame, so the loss has to be a whole multiple of the
        // gun's damage and not equal to it.
        Assert.Equal(0, Hurt % foe.Get<EnemyController>()!.initW_DMG);
    }

    /// <summary>
    /// Each entry reads "seconds:shots", so "1.2:3" stands for three new shots 1.2 seconds after
    /// the release.
    /// </summary>
    [Theory]
    [InlineData("Trident", "1.2:3 3.6:3 6.0:3")]
    [InlineData("Rotor", "1.2:5 1.7:5 4.1:5 4.5:5")]
    [InlineData("Quiver", "1.5:2 4.5:2")]
    [InlineData("Arsenal", "1.3:2 1.9:2 4.5:2 5.0:2")]
    [InlineData("Gorgon", "1.2:8 3.6:8 6.0:8")]
    [InlineData("Bastion", "0.0:5 1.2:5 2.4:5 3.6:5 4.8:5 6.0:5")]
    public void Volleys_keep_their_beat(string kind, string volleys)
    {
        HashSet<(Node, int)> seen = [];
        List<(float Time, int Count)> fired = [];
        game.Release(kind, [new(-2, 5), new(2, 5), new(-2, 5), new(2, 5)]);
        for (var frame = 0; frame < 390; frame++, game.World.Step())
        {
            // Counting also records: Add is true only the first time a shot is met. The node is
            // paired with its Life because a pooled node fired again would otherwise pass for one
            // already seen. The 390 frames cover 6.5 seconds.
            if (Shots.Count(shot => seen.Add((shot.Node, shot.Node.Life))) is > 0 and var count) fired.Add((frame * Time.Step, count));
        }

        var expected = volleys.Split(' ').Select(volley => volley.Split(':').Select(n => float.Parse(n, System.Globalization.CultureInfo.InvariantCulture)).ToArray());
        // The lists must agree in length and in shot counts, while the times may differ by just
        // under 0.12 seconds.
        Assert.Equal(
            expected.Select(volley => (volley[0], (int)volley[1])), fired,
            (wanted, got) => MathF.Abs(wanted.Item1 - got.Item1) < 0.12f && wanted.Item2 == got.Item2);
    }

    [Theory, InlineData("Pincer"), InlineData("Urchin"), InlineData("Stalker"), InlineData("Gorgon")]
    public void A_drifter_flies_off_nose_first_and_counts_as_a_kill(string kind)
    {
        // With the craft's colliders off the foe cannot end by ramming, so the kill counted below
        // comes from drifting away.
        game.Craft.OffColliders();
        var foe = game.Release(kind, [new(0, 1), new(0, 0.5f)], drifts: true);
        game.Wait(1.8f);
        var from = foe.Position;
        game.Wait(0.1f);
        // The nose points along the rig's negative up axis. A dot product of 1 between that and
        // the direction flown means the two agree.
        Assert.Equal(1, Vector3.Dot((foe.Position - from).Unit, -foe.Find("Rig")!.Up), 0.001);
        game.Until(() => !foe.IsActive);
        Assert.Equal((1, 1), (Gone, Kills));
    }

    [Fact]
    public void The_urchin_bursts_once_when_it_is_killed()
    {
        var urchin = game.Release("Urchin", [new(0, 3), new(0, 2)]).Get<EnemyController>()!;
        urchin.SetDie();
        urchin.SetDie();
        // Two deaths in a row must leave the 8 spines of one burst, not 16.
        Assert.Equal(8, EnemyShots.Spine.CountSpawned());
    }

    [Fact]
    public void The_ghost_is_unseen_from_afar_and_stays_seen_once_near_even_in_mid_blink()
    {
        // The ghost starts 7.4 above the craft and flies towards the origin. It is fully clear
        // after one second, begins to show within the next half, and is then fully opaque a second
        // later.
        var ghost = game.Release("Wraith", [CraftAt + new Vector2(0, 7.4f), default]);
        var rig = ghost.Find("Rig")!.Get<Rig>()!;
        game.Wait(1);
        Assert.Equal(0, rig.Tint.A);
        game.Until(() => rig.Tint.A > 0, atMost: 0.5f).Wait(1);
        Assert.Equal(1, rig.Tint.A);
    }

    [Theory, InlineData("Lancer"), InlineData("Gantry")]
    public void No_beam_shines_unannounced_or_from_outside_the_view(string kind)
    {
        var foe = game.Release(kind, [new(2, 9), new(2, -9)]);
        bool Warns() => foe.Descendants().Any(node => node is { Name: "Lane", IsActive: true });
        bool Shines() => foe.GetAllBelow<QeldBeam>().Any(beam => beam.IsLive);
        game.Until(() => Warns() || Shines());
        // The loop above ends on whichever comes first, warning or beam. Ruling out the beam here
        // proves that the warning came first, and with the foe in view.
        Assert.True(game.Manager.CheckInCamera(foe.Position, 0) && !Shines());
        game.Until(Shines, atMost: 1);
        Assert.False(Warns());
    }

    [Theory, InlineData("Dart", 1), InlineData("Shielded Dart", 0)]
    public void A_shield_stops_shots_from_the_front(string kind, int kills)
    {
        game.Craft.SetAttack(true);
        game.Release(kind, [new(0, 6), new(0, -1)]);
        game.Until(() => Gone == 1);
        // Both darts leave the field once, but only the one without a shield is shot down on the
        // way.
        Assert.Equal(kills, Kills);
    }

    [Theory]
    [InlineData("Rocket", -2, 9), InlineData("Fixed Rocket", 0, 9), InlineData("Rising Rocket", 0, -9), InlineData("Left Rocket", -6, 0), InlineData("Right Rocket", 6, 0)]
    public void A_rocket_comes_where_its_sign_stood_and_is_counted_once(string sign, float x, float y)
    {
        // A y of 0 in the data stands for the craft's own height, which the rockets from the sides
        // need in order to hit.
        game.Release(sign, [new(x, y == 0 ? CraftAt.Y : y), default]);
        game.Wait(1.7f);
        // After 1.7 seconds only the sign has shown: no rocket is in flight and nothing is
        // counted. The hit then costs exactly one rocket's damage.
        Assert.Equal((0, 0), (Gone, WarningRockets.InFlight.CountSpawned()));
        game.Wait(3);
        Assert.Equal((1, 1, WarningRockets.InFlight.Prototype.initDMG), (Gone, Kills, Hurt));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Only_the_robot_can_shoot_a_rocket_down(bool isRobot)
    {
        game.Release("Fixed Rocket", [new(3, 9), default]);
        game.Until(() => WarningRockets.InFlight.CountSpawned() == 1);
        if (isRobot) game.Craft.TransformRobot();
        game.Wait(0.1f);
        // The same blow is dealt in both cases. Without the robot the rocket ignores it and flies
        // on past the craft, so it is gone without being a kill.
        WarningRockets.InFlight.GetSpawned()[0].myHealth!.TakeDamage(Plenty, null, null);
        game.Wait(3);
        Assert.Equal((1, isRobot ? 1 : 0), (Gone, Kills));
    }

    /// <summary>
    /// GetValue(null) works because the fields are static, and the cast demands that each public
    /// field of the holder is a Template.
    /// </summary>
    private static IEnumerable<string> Named(Type holder) => holder.GetFields().Select(member => ((Template)member.GetValue(null)!).Name);
}
