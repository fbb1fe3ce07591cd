/*
 * Puts enemy shots and a turret on a range with dummy targets, lets game time run, and checks
 * hits, damage and positions. xUnit builds a new instance for each case, so the range in game is
 * shared only by the steps of one test. A shot is added to the world or spawned, then given its
 * values, and only then is time let run. Target places a Dummy on the craft's layer, and the Dummy
 * counts what reaches it.
 */
using Content;
using Content.Foes;

namespace Game.Tests;

public sealed class WeaponTests : IDisposable
{
    private readonly Play game = Play.Range();

    /// <summary>
    /// With the craft's own colliders off, shots reach the dummies and are not stopped by the
    /// craft.
    /// </summary>
    public WeaponTests() => game.Craft.OffColliders();

    public void Dispose() => game.Dispose();

    [Theory, InlineData(false, 1.8f, 0), InlineData(true, 6, 3)]
    public void A_beam_stops_at_its_first_target_unless_it_pierces(bool pierces, float length, int farHits)
    {
        // Both stand in line below the beam's start at y 4, and its full length of 6 reaches to y
        // -2, past the two of them.
        var (near, far) = (Target(0, 2), Target(0, 0));
        var beam = EnemyShots.Beam(0, 4, length: 6, thickness: 1);
        game.World.Add(beam.Node);
        beam.Init(5, 0.4f);
        beam.SetStatePower(pierces);
        game.Wait(1);
        // Hits 0.4 seconds apart come to three within one second, at about 0, 0.4 and 0.8.
        Assert.Equal((3, farHits), (near.Hits, far.Hits));
        // The near dummy's upper edge is at 2 + 0.2 = 2.2, so a beam that stops there is 4 - 2.2 =
        // 1.8 long. A piercing one keeps its full 6.
        Assert.Equal(length, beam.beamLength, 0.01);
        Assert.Equal(4 - length, beam.rayImpact!.Position.Y, 0.01);
    }

    [Fact]
    public void A_beam_that_hurts_in_every_frame_does_not_while_the_game_is_paused()
    {
        var target = Target(0, 2);
        // An interval of 0 makes the beam hurt once in each frame.
        game.World.Add(EnemyShots.Beam(0, 4, length: 6, thickness: 1).Node).Get<QeldBeam>()!.Init(1, 0);
        game.Wait(0.5f).Press(Key.Escape).Wait(1);
        // Half a second is 30 frames, so the second spent paused must add nothing.
        Assert.Equal(30, target.Hits);
    }

    [Theory, InlineData(false, 0), InlineData(true, 3)]
    public void A_flame_waits_and_then_hurts_at_its_own_pace(bool hurtsAll, int farHits)
    {
        var (near, far) = (Target(0, 3), Target(0, 2));
        var flame = EnemyShots.Flame(0, 4, length: 3);
        game.World.Add(flame.Node);
        flame.IsMultiObject = hurtsAll;
        flame.Init(5, 0.5f);
        game.Wait(1);
        // The near dummy takes three hits in both cases. The far one, also within the flame's
        // reach down to y 1, shows whether IsMultiObject took effect.
        Assert.Equal((3, farHits), (near.Hits, far.Hits));
    }

    [Theory, InlineData(-1.5f), InlineData(1.5f)]
    public void A_missile_turns_to_either_side_after_its_target(float x)
    {
        // The missile starts at x 0 heading straight down, so without turning it would pass a
        // target of radius 0.2 that stands 1.5 to the side.
        var target = Target(x, -2);
        var missile = EnemyShots.Missile.SpawnInBattle(new Vector3(0, 4, 0))!;
        missile.Init(target.Node, DIRECTION.DOWN, 7, 0, 200, 0);
        game.Until(() => !missile.IsLive, atMost: 3);
        // One hit carrying the whole 7 shows that the missile does not hurt again before it is
        // gone.
        Assert.Equal((1, 7), (target.Hits, target.Damage));
    }

    /// <summary>
    /// A life of 1 runs out while the missile is still in view. A life of 9 outlasts the wait of at
    /// most 3 seconds, so there the missile can end only by leaving the view, and no blast may
    /// follow.
    /// </summary>
    [Theory, InlineData(1, 1), InlineData(9, 0)]
    public void A_missile_bursts_when_its_time_is_up_but_not_when_it_leaves_the_view(float life, int blasts)
    {
        var missile = EnemyShots.Missile.SpawnInBattle(Vector3.UnitY)!;
        missile.Init(null, DIRECTION.UP, 7, 0, 0, life);
        game.Until(() => !missile.IsLive, atMost: 3);
        Assert.Equal(blasts, EnemyShots.MissileBlast.CountSpawned());
    }

    [Fact]
    public void A_bouncer_bursts_at_its_third_edge_and_a_pause_costs_it_no_bounce()
    {
        var bouncer = EnemyShots.Bouncer.SpawnInBattle(Vector3.Zero)!;
        bouncer.Initialize(1, 7, Vector2.UnitX, null, 0);
        // The pause is set at the right-hand edge, where a bounce counted again during the
        // standstill would use up the bouncer's allowance.
        game.Until(() => bouncer.Node.Position.X >= 3.54f).Press(Key.Escape).Wait(0.5f).Press(Key.Escape);
        game.Until(() => bouncer.Node.Position.X < -3.5f, atMost: 2).Until(() => !bouncer.IsLive, atMost: 2);
        // The edges are met in the order right, left, right. A bounce lost to the pause would end
        // the flight at the left, with a negative X.
        Assert.True(bouncer.Node.Position.X > 3.5f);
    }

    [Fact]
    public void Helix_bullets_wait_their_turn_and_circle_in_mirror_image()
    {
        var (left, right) = (EnemyShots.Helix.SpawnInBattle(Vector3.Zero)!, EnemyShots.Helix.SpawnInBattle(Vector3.Zero)!);
        left.Init(1, -Vector3.UnitY, isLeft: true, 0.3f, left.Node);
        right.Init(1, -Vector3.UnitY, isLeft: false, 0.3f, right.Node);
        // The delay is 0.3 seconds, so after 0.25 the bullet has not moved yet.
        game.Wait(0.25f);
        Assert.Equal(Vector3.Zero, left.Node.Position);
        // The first 0.05 finishes the delay, and π / omega is the time of half a turn. There the
        // bullets are a full amplitude out, on opposite sides.
        game.Wait(0.05f + MathF.PI / left.omega);
        Assert.Equal(left.amplitude, left.Node.Position.X, 0.02);
        Assert.Equal(-left.amplitude, right.Node.Position.X, 0.02);
        // Going down does not depend on the circling: the distance is speed times the π / omega
        // seconds since the delay ended.
        Assert.Equal(-left.speed * MathF.PI / left.omega, left.Node.Position.Y, 0.15);
    }

    [Fact]
    public void A_curve_bullet_bows_upward_and_lands_on_its_target()
    {
        var bullet = game.World.Add(new Node("Bullet").With(new BulletRandom { Speed = 60, Target = Target(3, 0).Node }));
        game.Wait(0.25f);
        // A quarter of a second in, the bullet is on its way and above the straight line to the
        // target, which runs along y 0.
        Assert.True(bullet.Position is { X: > 1 and < 2, Y: > 0 });
        game.Wait(1);
        // Compared without tolerance, so the bullet must be set on the target's position and stay
        // there, not merely come close.
        Assert.Equal(new Vector3(3, 0, 0), bullet.Position);
    }

    [Fact]
    public void A_turret_aims_at_the_nearest_target_that_is_still_there()
    {
        var (far, near) = (Target(0, 2), Target(-1, 0));
        // The mask has to name the layer that Target uses, or the turret would see no dummy.
        var turret = new GameAutoChooseTargetNear { CollidersMask = LayerMask.Of(Layers.Craft), Direction = new Node("Gun") };
        game.World.Add(new Node("Turret") { Layer = Layers.Foe }.With(Collider.Circle(3), turret).Holding(turret.Direction));
        game.Wait(0.1f);
        Assert.Same(near.Node, turret.TargetNear);
        // The near dummy is hidden, not destroyed, and that alone must make the turret give it up
        // for the one at distance 2.
        near.Hide();
        game.Wait(0.1f);
        Assert.Same(far.Node, turret.TargetNear);
        // The far dummy is straight above the turret, which is 90 degrees counted from the
        // positive X axis.
        Assert.Equal(90, turret.Direction.Angle, 0.01);
    }

    private Dummy Target(float x, float y) => game.World.Add(new Node("Dummy") { Layer = Layers.Craft }.At(x, y).With(Collider.Circle(0.2f))).Add(new Dummy());

    private sealed class Dummy : Component, CanTakeDamage
    {
        public int Hits { get; private set; }
        public int Damage { get; private set; }

        /// <summary>
        /// Calls and damage are kept apart, so that one hit of 7 can be told from several smaller
        /// ones.
        /// </summary>
        public void TakeDamage(int damage, Node? instigator, Clip? clip) => (Hits, Damage) = (Hits + 1, Damage + damage);
    }
}
