/*
 * Fills a glance with the shots, pickups, foes and warning marks that overlap the camera's view,
 * each with a meaning and an estimated motion. Look gathers the candidates and See filters and
 * records them. Motion comes from comparing shapes with those of the previous Look, so the calls
 * have to be SecondsPerGlance apart for the speeds to be right.
 */
using Content;

namespace Playtest;

/// <summary>Takes in what is drawn inside the view, and nothing of where it is going or what it will fire.</summary>
internal sealed class Eyes(World world)
{
    public const int StepsPerGlance = 6;
    public const float SecondsPerGlance = StepsPerGlance * Time.Step;

    /// <summary>Units and degrees a second. What is faster has jumped, and tells nothing of its course.</summary>
    private const float FastestMotion = 16, FastestSpin = 40;

    /// <summary>
    /// Filled when a node is first met and kept from then on, so marks added below it later go
    /// unnoticed.
    /// </summary>
    private readonly Dictionary<Node, Component[]> marksOn = [];
    /// <summary>
    /// Life is part of the key, so a component whose node has moved on to another life is not
    /// compared with its earlier self.
    /// </summary>
    private Dictionary<(Component, int Life), Shape> now = [];
    private Dictionary<(Component, int Life), Shape> before = [];

    public void Look(Glance glance)
    {
        (now, before) = (before, now);
        // After the swap this holds the shapes from two looks ago, which are no longer needed.
        now.Clear();
        glance.Things.Clear();
        glance.Health = Controllers.Instance.Player?.myHealth!.GetPercentHealth() ?? 0;

        foreach (var shot in world.Physics.CollidersOn(Layers.FoeShot)) See(glance, shot, shot.Shape, Meaning.Danger);
        foreach (var pickup in world.Physics.CollidersOn(Layers.Pickup)) See(glance, pickup, pickup.Shape, Meaning.Prize);
        foreach (var foe in world.Physics.CollidersOn(Layers.Foe))
        {
            if (!IsFadedOut(foe.Node)) See(glance, foe, foe.Shape, MeaningOf(foe.Node));
        }

        foreach (var thing in VornObjectPool.AllSpawned())
        {
            if (!marksOn.TryGetValue(thing, out var marks)) marksOn[thing] = marks = [.. thing.GetAllBelow<Component>().Where(IsMark)];
            foreach (var mark in marks)
            {
                if (mark.IsLive) See(glance, mark, AreaOf(mark), Hurts(mark) ? Meaning.Danger : Meaning.Danger | Meaning.Warning);
            }
        }
    }

    /// <summary>
    /// A foe without GameEnemy14 yields null, and null &lt; 0.2 is false, so it counts as visible.
    /// </summary>
    private static bool IsFadedOut(Node foe) => foe.Get<GameEnemy14>()?.myColorSkeleton!.Node.Get<Rig>()!.Tint.A < 0.2f;

    private static Meaning MeaningOf(Node foe) => Meaning.Danger | (foe.Get<Rockets>() is not null ? 0 : Meaning.Target)
        | (foe.Get<MiniBoss>() is not null || foe.Get<Boss>() is { shield.IsShown: false } ? Meaning.Heavy : 0);

    /// <summary>It shows a danger that has no collider.</summary>
    private static bool IsMark(Component part) =>
        part is Beam or FlameThrower or GameBoss3Bullet2 or Rig { Data.Name: "bosses/warning-lane" or "bosses/warning-beam" };

    private static bool Hurts(Component mark) => mark is FlameThrower or GameBoss3Bullet2 || mark.Node.Get<QeldBeam>() is not null;

    /// <summary>
    /// A bomb is a mere point until less than 1.2 is left of timeToLive, then takes its full
    /// radius. A beam's radius is a third of its width within limits: 0.75 gives 0.25, and 3 gives
    /// 0.3.
    /// </summary>
    private static Shape AreaOf(Component mark) => mark switch
    {
        Beam beam => Strip(mark.Node, mark.Node.ToWorld(beam.End) - mark.Node.Position, Math.Clamp(beam.Width / 3, 0.2f, 0.3f)),
        FlameThrower flame => Strip(mark.Node, mark.Node.Forward * flame.maxDistance, flame.halfExtents.X),
        GameBoss3Bullet2 bomb => Shape.Circle(mark.Node.Position.XY, bomb.timeToLive < 1.2f ? bomb.radius : 0),
        _ => Strip(mark.Node, -mark.Node.Up * Camera.Height, 0.25f),
    };

    /// <summary>
    /// The shape is centred halfway along the line and reaches half its length either way, with the
    /// radius around it.
    /// </summary>
    private static Shape Strip(Node from, Vector3 line, float radius) =>
        new((from.Position + line / 2).XY, Maths.Direction(line.XY.Angle), new Vector2(line.Length() / 2, 0), radius);

    private void See(Glance glance, Component thing, Shape shape, Meaning meaning)
    {
        // What is out of view is not remembered either, so it comes back with no known motion.
        if (!world.Camera.View.Overlaps(shape.Bounds)) return;
        var key = (thing, thing.Node.Life);
        now[key] = shape;

        // A thing not seen last time is compared with itself, which gives zero velocity and spin.
        var earlier = before.GetValueOrDefault(key, shape);
        var velocity = (shape.Centre - earlier.Centre) / SecondsPerGlance;
        // Takes the short way round: from 350 to 10 degrees is -340, which wraps to 20.
        var turn = earlier.Axis == shape.Axis ? 0 : Maths.Repeat(shape.Axis.Angle - earlier.Axis.Angle + 180, 360) - 180;
        var spin = turn / SecondsPerGlance;
        glance.Things.Add(new Sighting(meaning, shape, velocity.Length() > FastestMotion ? default : velocity, MathF.Abs(spin) > FastestSpin ? 0 : spin));
    }
}
