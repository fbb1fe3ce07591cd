/*
 * Sends a PathMover along a straight line of three waypoints and checks the order in which it
 * calls at them, its approach, its pauses and its speed. Start sets the speed, hooks a recorder to
 * each waypoint, places the node and hands over the path, and the tests then let game time pass
 * and read the recorded numbers or the position.
 */
using static Game.Foes.PathMover;

namespace Game.Tests;

public sealed class PathMoverTests : IDisposable
{
    /// <summary>
    /// Seconds per leg. The waypoints lie 1 apart, so Start's speed of 1 / Leg is 2 units a second.
    /// </summary>
    private const float Leg = 0.5f;

    private static readonly WaypointPath Line = WaypointPath.Through("line", (0, 0), (1, 0), (2, 0)) with { Straight = true };

    private readonly Play game = Play.New();
    private readonly List<int> reached = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LoopType.none, false, false, "012")]
    [InlineData(LoopType.none, true, false, "210")]
    [InlineData(LoopType.loop, false, false, "012012012")]
    [InlineData(LoopType.loop, false, true, "12012")]
    [InlineData(LoopType.pingPong, false, false, "0121012")]
    [InlineData(LoopType.pingPong, true, false, "2101210")]
    [InlineData(LoopType.yoyo, false, false, "0121012")]
    [InlineData(LoopType.yoyo, true, false, "2101210")]
    public void Each_loop_calls_at_its_waypoints_in_order(LoopType loop, bool reverse, bool closed, string first)
    {
        Start(new PathMover { loopType = loop, reverse = reverse, closeLoop = closed });
        game.Wait(10 * Leg);
        // A tour without a loop is compared whole, so a call too many fails. A loop goes on for
        // ever, so only its beginning is compared.
        Assert.Equal(first, string.Concat(loop == LoopType.none ? reached : reached.Take(first.Length)));
    }

    [Fact]
    public void A_random_loop_varies_its_order_and_never_jumps()
    {
        var mover = Start(new PathMover { loopType = LoopType.random });
        for (var frame = 0; frame < 1800; frame++)
        {
            var before = mover.Node.Position;
            game.Wait(Time.Step);
            // At 2 units a second a frame of 1/60 second covers about 0.033 units. The 1 percent
            // on top allows for rounding, and a jump to another waypoint would far exceed it.
            Assert.InRange(Vector3.Distance(before, mover.Node.Position), 0, 1.01f * Time.Step / Leg);
        }

        Assert.Equal([0, 1, 2], reached.Skip(1).Distinct().Order());
    }

    [Theory]
    [InlineData(false, 0, 0, "012"), InlineData(true, 0, 2, "210"), InlineData(false, 1, 1, "2")]
    public void It_travels_to_where_its_tour_begins(bool reverse, int startPoint, float entry, string calls)
    {
        var mover = Start(new PathMover { moveToPath = true, reverse = reverse, startPoint = startPoint }, x: entry, y: 2);
        game.Wait(Leg);
        // The mover starts 2 above its entry point, so after one leg's time it is halfway down.
        // Another leg brings it to the line, and the remaining three are enough for the tour.
        Assert.Equal(0, Vector2.Distance(new Vector2(entry, 1), mover.Node.Position.XY), 0.05f);
        game.Wait(4 * Leg);
        Assert.Equal(calls, string.Concat(reached));
    }

    [Fact]
    public void An_open_pause_outlasts_a_timed_one_and_a_new_speed_applies_at_once()
    {
        var mover = Start(new PathMover());
        mover.Pause(2);
        game.Wait(1);
        // A pause of 0 has no end. Four seconds in all go by, well past the end of the first pause
        // of 2, and the mover still has not left.
        mover.Pause(0);
        game.Wait(3);
        Assert.Equal(0, mover.Node.Position.X);

        mover.ChangeSpeed(2 / Leg);
        mover.Pause(1);
        // The new timed pause replaces the open one. After its one second, a quarter second at 4
        // units a second covers 1 unit.
        game.Wait(1 + Leg / 2);
        Assert.Equal(1, mover.Node.Position.X, 0.1f);
    }

    private PathMover Start(PathMover mover, float x = 0, float y = 0)
    {
        mover.speed = 1 / Leg;
        // The recorders are hooked up before SetPath starts the tour, or the call at the first
        // waypoint could be missed. Each lambda keeps its own number.
        foreach (var number in Enumerable.Range(0, Line.Points.Count)) mover.events[number] = () => reached.Add(number);
        game.World.Add(new Node("Mover").At(x, y).With(mover));
        mover.SetPath(Line);
        return mover;
    }
}
