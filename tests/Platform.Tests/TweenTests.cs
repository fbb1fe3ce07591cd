/*
 * Checks the timing and end values of tweens, track followers, sequences and shakes on a single
 * node that starts at the origin. Tests start an animation, advance the world by frames or
 * seconds, and compare the node's position or the list of calls, which holds frame numbers or
 * waypoint indices. Expected frames assume 60 steps a second.
 */
namespace Platform.Tests;

public sealed class TweenTests : WorldTest
{
    private static readonly Vector3[] Zigzag = [new(0, 0, 0), new(1, 0.5f, 0), new(4, -4, 0), new(-3, -6, 0)];

    private readonly Node node;
    private readonly List<int> calls = [];

    public TweenTests() => node = World.Add(new Node("Mover"));

    [Theory]
    [InlineData(0.1f), InlineData(7), InlineData(60)]
    public void A_tween_ends_exactly_on_its_value_and_its_frame(float seconds)
    {
        node.MoveYTo(0.3f, seconds).After(0.5f).OnComplete(() => calls.Add((int)Time.Frame));
        Play(seconds + 1);
        // The half-second delay adds 30 frames: 0.1 seconds ends on frame 6 + 30 = 36, and 7
        // seconds on 450.
        Assert.Equal([Maths.Round(seconds * 60) + 30], calls);
        Assert.Equal(0.3f, node.Position.Y);
    }

    [Fact]
    public void The_handle_of_an_ended_tween_cannot_reach_the_next_one()
    {
        // A fade of no length is over after one step, so its handle is stale when the next tween
        // starts. Killing through it must leave that tween alone.
        var old = node.FadeTo(0, 0);
        Step();
        var next = node.MoveYTo(1, 1);
        old.Kill();
        Assert.True(next.IsAlive);
    }

    [Theory]
    [InlineData(PathType.CatmullRom), InlineData(PathType.CubicBezier)]
    public void A_curve_is_flown_at_an_even_speed(PathType type)
    {
        var tween = new TrackFollower(node, new Track(Zigzag, type)).StartAtSpeed(3);
        for (var before = node.Position; ; before = node.Position)
        {
            Step();
            // The last step may cover only what is left of the track, so it is not held to the
            // speed.
            if (!tween.IsAlive) break;
            // The bounds are 5% either side of the 3 units a second asked for.
            Assert.InRange(Vector3.Distance(before, node.Position) / Time.Step, 2.85f, 3.15f);
        }

        Near.Equal(Zigzag[^1], node.Position);
    }

    [Theory]
    [InlineData(1, false, "1 2 3 1 2 3 1 2 3"), InlineData(1, true, "1 2 3 2 1 0 1 2 3")]
    [InlineData(0.004f, false, "1 2 3 1 2 3 1 2 3"), InlineData(0.004f, true, "1 2 3 2 1 0 1 2 3")]
    public void Every_waypoint_of_every_lap_is_reported_once_however_fast(float seconds, bool yoyo, string expected)
    {
        // At 0.004 seconds a lap, all three laps take 0.012 seconds, less than one frame, so a
        // single step must report nine waypoints in order. With yoyo the second lap runs back as 2
        // 1 0; without it the return to waypoint 0 is not reported.
        new TrackFollower(node, new Track(Zigzag, PathType.CatmullRom)) { Reached = calls.Add }.Start(seconds).Loops(3, yoyo);
        Play(4);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_jump_to_a_waypoint_reports_only_those_after_it()
    {
        var follower = new TrackFollower(node, new Track(Zigzag, PathType.Linear)) { Reached = calls.Add };
        follower.Start(1);
        // The jump passes waypoint 1 and lands on 2 without reporting either, so only 3 is left
        // for the flight.
        follower.JumpTo(2);
        Near.Equal(Zigzag[2], node.Position);
        Play(1);
        Assert.Equal([3], calls);
    }

    [Fact]
    public void Each_step_of_a_looping_sequence_starts_where_the_last_ended()
    {
        // A lap lasts 1 + 0.5 + 1 = 2.5 seconds, as the fade runs within the first move. The call
        // comes at 1.5 seconds, frame 90, and again at 4 seconds, frame 240.
        new Sequence(node).Then(node.MoveYTo(2, 1).Eased(Ease.Linear)).Alongside(node.FadeTo(0, 0.5f)).Pause(0.5f)
            .Call(() => calls.Add((int)Time.Frame)).Then(node.MoveYTo(4, 1).Eased(Ease.Linear)).Play().Loops(2);
        // Samples are half a second apart. The fifth, at 2.5 seconds, reads 0 because the second
        // lap has begun there, whereas the end of the last lap stays at 4.
        foreach (var y in new[] { 1, 2, 2, 3, 0, 1, 2, 2, 3, 4, 4 })
        {
            Play(0.5f);
            Assert.Equal(y, node.Position.Y, 0.001f);
        }

        Assert.Equal([90, 240], calls);
    }

    [Fact]
    public void A_killed_sequence_moves_and_calls_no_more()
    {
        var whole = new Sequence(node).Pause(0.5f).Then(node.MoveYTo(1, 1)).Call(() => calls.Add(1)).Play();
        Step();
        whole.Kill();
        Play(2);
        Assert.Equal((0, 0), (node.Position.Y, calls.Count));
    }

    [Fact]
    public void A_placed_tween_restarts_from_its_beginning_after_it_has_ended()
    {
        var player = node.Add(new TweenPlayer(own => own.MoveYTo(1, 1).Eased(Ease.Linear)));
        Play(2);
        // The first run left the node at 1. Reading 0.5 half a second later shows that the restart
        // goes back to 0 and does not start from where the node is.
        player.Restart();
        Play(0.5f);
        Assert.Equal(0.5f, node.Position.Y, 0.001f);
    }

    [Fact]
    public void Shakes_that_overlap_leave_the_node_where_it_was()
    {
        node.At(1, 2).Shake(1, 0.5f);
        Step(6);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), node.Position) > 0.1f);
        // The second shake begins while the first holds the node off its place. Taking that
        // displaced position as the one to return to would leave the node astray.
        node.Shake(1, 0.5f);
        Play(2);
        Near.Equal(new Vector3(1, 2, 0), node.Position);
    }
}
