/*
 * Checks when routines, delayed calls and tweens run, and what ends them: hiding, stopping,
 * cancelling, the end of a life, or a quit. Most tests start Repeat on a probe, which notes the
 * frame number in a shared list before each wait, then step the world and compare the list with
 * the frames expected. The world starts at frame 0 and runs 60 frames to the second, so 0.1
 * seconds are 6 frames.
 */
namespace Platform.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<long> frames = [];

    [Theory]
    [InlineData(0, 1), InlineData(0.001f, 1), InlineData(0.1f, 6), InlineData(1, 60), InlineData(100, 6000)]
    public void A_routine_runs_at_once_and_waits_exactly_its_time(float seconds, int steps)
    {
        // The first note is made inside StartRoutine, at frame 0. A wait of 0 or 0.001 seconds
        // still costs one whole frame.
        Spawn(new Probe()).StartRoutine(Repeat(Wait.Seconds(seconds)));
        Step(2 * steps);
        Assert.Equal([0, steps, 2 * steps], frames);
    }

    [Fact]
    public void A_nested_routine_starts_and_returns_without_losing_a_frame()
    {
        // Inner takes two frames, one for each of its waits. A frame lost on entering or leaving
        // it would show as steps of three or more.
        Spawn(new Probe()).StartRoutine(Repeat(() => Wait.For(Inner())));
        Step(4);
        Assert.Equal([0, 2, 4], frames);

        static Routine Inner()
        {
            yield return Wait.Frame;
            yield return Wait.PhysicsStep;
        }
    }

    [Fact]
    public void Hiding_a_parent_ends_a_routine_for_good_and_none_starts_while_hidden()
    {
        var probe = new Probe();
        var parent = World.Add(new Node("Parent").Holding(new Node("Child").With(probe)));
        probe.StartRoutine(Repeat(Wait.Frame));
        // Disabling the component does not stop its routine, which still notes frame 1. Only
        // hiding the parent ends it, and showing the parent again does not bring it back.
        probe.Enabled = false;
        Step();
        parent.Hide();
        probe.StartRoutine(Repeat(Wait.Frame));
        parent.Show();
        Step(3);
        Assert.Equal([0, 1], frames);
    }

    [Theory]
    [InlineData(false, 3), InlineData(true, 1)]
    public void A_routine_started_in_creation_runs_unless_its_node_is_then_hidden(bool hides, int runs)
    {
        // The start makes one note in either case. A node left shown adds one for each of the two
        // steps, though the component is disabled.
        Spawn(new Probe
        {
            Created = self =>
            {
                self.StartRoutine(Repeat(Wait.Frame));
                self.Enabled = false;
                self.Show(!hides);
            },
        });
        Step(2);
        Assert.Equal(runs, frames.Count);
    }

    [Fact]
    public void A_routine_can_stop_all_of_its_component_and_start_another()
    {
        var probe = Spawn(new Probe());
        // Switch is started first and so runs first in frame 1, where it stops the other routine
        // before that can note the frame. The new one notes 1 at once, then waits 3 frames at a
        // time.
        probe.StartRoutine(Switch());
        probe.StartRoutine(Repeat(Wait.Frame));
        Step(7);
        Assert.Equal([0, 1, 4, 7], frames);

        Routine Switch()
        {
            yield return Wait.Frame;
            // This stops the running routine too, but its code goes on as far as the next yield
            // and is not resumed after that.
            probe.StopRoutines();
            probe.StartRoutine(Repeat(Wait.Seconds(0.05f)));
            yield return Wait.Frame;
            Assert.Fail("The routine went on.");
        }
    }

    [Theory]
    [InlineData(0.05, true), InlineData(60, false)]
    public void A_quit_lets_a_routine_that_holds_it_end_first_for_a_few_seconds_at_the_most(double answerAfter, bool ends)
    {
        var (world, answered, ended) = (World, false, false);
        var probe = Spawn(new Probe());
        World.HoldQuitFor(probe.StartRoutine(UntilAnswered()), "the wait for an answer");
        probe.StartRoutine(Repeat(Wait.Frame));
        // The answer is posted from another thread and has to be taken up while Dispose is
        // waiting, since no step follows.
        _ = Task.Delay(TimeSpan.FromSeconds(answerAfter), TestContext.Current.CancellationToken)
            .ContinueWith(_ => world.Post(() => answered = true), TaskScheduler.Default);

        var quitting = System.Diagnostics.Stopwatch.StartNew();
        World.Dispose();
        // The one note of the second routine is from its start: a quit runs on only for the
        // routine that holds it.
        Assert.Equal((ends, 1), (ended, frames.Count));
        // A routine that does not end uses up the whole hold. The half second above it is slack
        // for a slow machine.
        Assert.InRange(quitting.Elapsed.TotalSeconds, ends ? 0 : World.LongestQuitHold.TotalSeconds, World.LongestQuitHold.TotalSeconds + 0.5);

        Routine UntilAnswered()
        {
            while (!answered) yield return Wait.Frame;
            ended = true;
        }
    }

    [Fact]
    public void A_delayed_call_repeats_on_a_hidden_node_until_it_is_cancelled()
    {
        var probe = Spawn(new Probe());
        // The calls fall on frames 3, 9 and 15, the last just before the 16 steps are over.
        // Cancelling Note leaves the other call, due at frame 30, in place.
        probe.CallEvery(0.1f, Note, firstAfter: 0.05f);
        probe.CallAfter(0.5f, () => frames.Add(-1));
        probe.Hide();
        Step(16);
        probe.CancelCalls(Note);
        Play(1);
        Assert.Equal([3, 9, 15, -1], frames);
    }

    [Fact]
    public void No_call_or_tween_of_one_life_reaches_the_next()
    {
        var probe = new Probe();
        var node = World.Add(new Node("Foe").Holding(new Node("Gun").With(probe)));
        probe.CallAfter(0.1f, Note);
        probe.Node.MoveLocalYTo(1, 0.1f).OnComplete(Note);
        node.Hide();
        // The call and the tween of the first life were both due at frame 6. Only the call made
        // after this, due at frame 12, may leave a note, and the node must not have moved.
        node.EndLife();
        node.Show();
        probe.CallAfter(0.2f, Note);
        Play(1);
        Assert.Equal([12], frames);
        Assert.Equal(Vector3.Zero, probe.Node.Position);
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_and_only_what_is_timed_stands_still()
    {
        var probe = Spawn(new Probe { EachFrame = _ => Assert.Equal(0, Time.Delta) });
        Time.Scale = 0;
        Step();
        Assert.Equal("create enable first frame animate", probe.Take());

        probe.CallAfter(0.01f, Note);
        var scaled = probe.Node.MoveYTo(1, 0.05f);
        var unscaled = probe.Node.FadeTo(0, 0.05f).Unscaled();
        // The first three waits end within 3 frames at scale zero, as 0.05 unscaled seconds are 3
        // frames. The last two need time to pass.
        Wait[] waits = [Wait.Frame, Wait.Seconds(0), Wait.UnscaledSeconds(0.05f), Wait.Seconds(0.01f), Wait.PhysicsStep];
        var routines = waits.Select(wait => probe.StartRoutine(Once(wait))).ToList();
        Step(3);
        Assert.Equal([false, false, false, true, true], routines.Select(routine => routine.IsRunning));
        Assert.Equal((true, false, 0), (scaled.IsAlive, unscaled.IsAlive, frames.Count));

        (probe.EachFrame, Time.Scale) = (null, 1);
        // One frame of 1/60 second is enough for the wait and the call of 0.01 seconds, and for a
        // physics step. The frame hook had to be cleared first, as it asserts a delta of zero.
        Step();
        Assert.DoesNotContain(routines, routine => routine.IsRunning);
        Assert.Single(frames);

        static Routine Once(Wait wait)
        {
            yield return wait;
        }
    }

    private void Note() => frames.Add(Time.Frame);

    private Routine Repeat(Wait wait) => Repeat(() => wait);

    /// <summary>
    /// The function is asked anew in each round, because a nested routine that has run to its end
    /// cannot be run again.
    /// </summary>
    private Routine Repeat(Func<Wait> wait)
    {
        while (true)
        {
            Note();
            yield return wait();
        }
    }
}
