/*
 * Checks which contact hooks colliders hear, how bodies carry their nodes, and the geometry of
 * gaps, overlaps and casts. Add puts a node with a collider and a Toucher into the world; the
 * Touchers write what they hear into one shared list, and Take steps the world and returns that
 * list as text. In it a+b means that a heard b enter, a=b that b stayed and a-b that b left. The
 * geometry tests draw random shapes with CsCheck and compare the engine's answers with slow but
 * simple calculations.
 */
using CsCheck;

namespace Platform.Tests;

public sealed class ContactTests : WorldTest
{
    private const int Foes = 1;
    private const int Shots = 2;

    /// <summary>
    /// Whole hundredths from -3 to 3 on both axes, close enough together for overlaps to be common.
    /// </summary>
    private static readonly Gen<Vector2> Places = Gen.Int[-300, 300].Array[2].Select(n => new Vector2(n[0], n[1]) / 100);
    private static readonly Gen<Vector2> Directions = Gen.Int[0, 359].Select(degrees => Maths.Direction(degrees));
    /// <summary>
    /// About half of the lengths are exactly zero, so points, segments and sharp-cornered boxes
    /// turn up often among the shapes.
    /// </summary>
    private static readonly Gen<float> Lengths = Gen.OneOf(Gen.Const(0f), Gen.Int[1, 100].Select(n => n / 100f));

    private static readonly Gen<Shape> Shapes = Gen.Select(Places, Directions, Lengths, Lengths, Lengths,
        (centre, axis, x, y, radius) => new Shape(centre, axis, new Vector2(x, y), radius));

    /// <summary>
    /// Shared by the Touchers of a test, as is the world, which is why the tests that rebuild the
    /// world for each sample run on one thread.
    /// </summary>
    private readonly List<string> heard = [];

    public ContactTests() => World.Physics.LetMeet(Foes, Shots);

    [Fact]
    public void Enter_stay_and_exit_reach_both_sides()
    {
        Add("a", Foes);
        var shot = Add("b", Shots);
        Assert.Equal("a+b b+a a=b b=a", Take(2));
        // The circles have radius 0.5 and touch up to a distance of 1, so 1.01 parts them. The
        // second frame shows that the exit is told once.
        shot.Node.At(0, 1.01f);
        Assert.Equal("a-b b-a", Take(2));
    }

    [Fact]
    public void Only_introduced_layers_of_one_space_meet_and_a_node_can_change_its_layer()
    {
        Add("a", Foes);
        Add("flat", Shots).Node.Get<Collider>()!.Space = ContactSpace.TwoD;
        var turncoat = Add("b", Foes);
        // The two foes share a layer that was not introduced to itself, and the flat shot lies in
        // another space.
        Assert.Equal("", Take());
        turncoat.Node.Layer = Shots;
        Assert.Equal("a+b b+a", Take());
    }

    [Fact]
    public void A_shot_that_leaves_play_on_its_first_hit_hits_only_once()
    {
        var shot = Add("shot", Shots);
        shot.Touched = shot.Hide;
        Add("a", Foes);
        Add("b", Foes);
        // The shot hides itself while hearing of a; a still hears its side of that hit, but the
        // pair with b is dropped.
        Assert.Equal("shot+a a+shot", Take(2));
    }

    [Fact]
    public void A_node_reused_within_the_step_hears_nothing_of_its_last_life_and_then_touches_anew()
    {
        var foe = Add("a", Foes);
        var shot = Add("shot", Shots);
        foe.Touched = () =>
        {
            // Cleared first so that the shot is reused once; otherwise the second frame would cut
            // its contact short again.
            foe.Touched = null;
            shot.Hide();
            shot.Show();
        };
        // The shot was hidden and shown before its own turn to hear, so its side of the old
        // contact is lost; the next frame reports a new one to both.
        Assert.Equal("a+shot", Take());
        Assert.Equal("a+shot shot+a", Take());
    }

    [Fact]
    public void A_body_carries_its_node_and_is_at_rest_when_reused()
    {
        // After one second a body has risen by 1 and turned by 90 degrees, which swings its up
        // axis from +Y to -X. The reused one has lost both velocities and stays put.
        var bodies = Enumerable.Range(0, 3).Select(_ => Spawn(new Body { Velocity = Vector3.UnitY, AngularVelocity = new(0, 0, 90) })).ToList();
        bodies[0].Hide();
        bodies[0].Show();
        Play(1);
        Near.Equal(Vector3.Zero, bodies[0].Node.Position);
        Near.Equal(Vector3.UnitY, bodies[2].Node.Position);
        Near.Equal(-Vector3.UnitX, bodies[2].Node.Up);
    }

    [Fact]
    public void The_gap_between_shapes_is_that_of_their_widest_parting() => Gen.Select(Shapes, Shapes).Sample((a, b) =>
    {
        // Tries directions a twentieth of a degree apart and keeps the widest parting. Circles of
        // radius 0.5 with centres 2 apart give 2 - 0.5 - 0.5 = 1. A negative result means overlap
        // and is clamped to zero on both sides below.
        var gap = Enumerable.Range(0, 7200).Select(n => Maths.Direction(n / 20f))
            .Max(way => Vector2.Dot(b.Centre - a.Centre, way) - a.Reach(way) - b.Reach(way));
        Assert.Equal(MathF.Max(0, gap), MathF.Max(0, a.DistanceTo(b)), 0.003f);
    });

    [Fact]
    public void The_broad_phase_finds_every_overlap_and_no_other() => Shapes.Array[0, 30].Sample(shapes =>
    {
        Restart(World.Options);
        // Foes meet foes and shots, while shots do not meet each other; the query below states the
        // same rule. It yields a pair in both orders because both sides hear of it.
        World.Physics.LetMeet(Foes, Foes, Shots);
        var nodes = shapes.Select((shape, i) => Add($"{i}", i % 3 == 0 ? Foes : Shots, shape).Node).ToList();
        var expected = from a in nodes
                       from b in nodes
                       where a != b && (a.Layer == Foes || b.Layer == Foes)
                       where a.Get<Collider>()!.Shape.DistanceTo(b.Get<Collider>()!.Shape) <= 0
                       select $"{a}+{b}";
        Assert.Equal(expected.Order(), Take().Split(' ', StringSplitOptions.RemoveEmptyEntries).Order());
    }, threads: 1);

    [Fact]
    public void A_cast_stops_where_creeping_forward_first_touches() => Gen.Select(Shapes, Directions, Shapes.Array[4]).Sample((shape, way, targets) =>
    {
        const float Length = 5;
        const float Slack = 0.002f;
        Restart(World.Options);
        var colliders = targets.Select(target => Add("", Foes, target).Node.Get<Collider>()!).ToList();
        // Starts exactly where the cast starts, so it would be hit at distance 0 if the mask were
        // ignored.
        Add("masked", Shots, shape);
        var cast = new Cast(shape, way, Length, LayerMask.Of(Foes));
        List<CastHit> hits = [];
        World.Physics.All(cast, hits);

        Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
        Assert.Equal(hits.FirstOrDefault(), World.Physics.Nearest(cast) ?? default);
        Assert.All(hits, hit => Assert.True(hit.Collider.Node.Layer == Foes && GapAt(hit.Distance, hit.Collider.Shape) < Slack));
        foreach (var collider in colliders)
        {
            // A collider that was not hit must be clear for the whole length; Single also rejects
            // two hits on the same collider.
            var free = hits.Where(hit => hit.Collider == collider).Select(hit => hit.Distance).DefaultIfEmpty(Length).Single();
            for (var at = 0f; at < free - Slack; at += 0.005f) Assert.True(GapAt(at, collider.Shape) > 0);
        }

        float GapAt(float distance, Shape target) => (shape with { Centre = shape.Centre + way * distance }).DistanceTo(target);
    }, iter: 500, threads: 1);

    private Toucher Add(string name, int layer, Shape? given = null)
    {
        var shape = given ?? Shape.Circle(Vector2.Zero, 0.5f);
        var (toucher, collider) = (new Toucher(heard), Collider.Box(shape.HalfSize.X, shape.HalfSize.Y));
        // The collider is made at half scale and Scaled(2) restores it, so the node's scale is
        // tested as well: radius 0.5 becomes 0.25 and then 0.5 again.
        collider.Radius = shape.Radius / 2;
        World.Add(new Node(name) { Layer = layer }.With(collider, toucher).At(shape.Centre.X, shape.Centre.Y).Turned(shape.Axis.Angle).Scaled(2));
        return toucher;
    }

    private string Take(int frames = 1)
    {
        heard.Clear();
        Step(frames);
        return string.Join(' ', heard);
    }

    private sealed class Toucher(List<string> heard) : Component
    {
        public Action? Touched { get; set; }

        protected override void OnContact(Collider other)
        {
            // Noted before Touched runs, so a hit that makes the node hide itself is still in the
            // list.
            heard.Add($"{Node}+{other.Node}");
            Touched?.Invoke();
        }

        protected override void OnContactStay(Collider other) => heard.Add($"{Node}={other.Node}");

        protected override void OnContactExit(Collider other) => heard.Add($"{Node}-{other.Node}");
    }
}
