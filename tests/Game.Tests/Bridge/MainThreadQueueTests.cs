/*
 * Tests the queue that brings actions onto the game's thread and the pool that runs them in the
 * background. Queued actions run inside Step, so the tests decide when a frame happens and then
 * look at what ran. Background actions need no Step and are held and released with a semaphore and
 * events.
 */
using sdk.utils;

namespace Game.Tests.Bridge;

public sealed class MainThreadQueueTests : BridgeTest
{
    /// <summary>
    /// Bounds the waits on other threads, so that a lost signal fails the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly List<string> ran = [];

    [Fact]
    public void A_failing_action_is_logged_and_the_others_run()
    {
        Restart(throwOnFault: false);
        MainThreadQueue.QueueOnMainThread(() => throw new InvalidOperationException("first fault"));
        // The inner action is queued while a batch is running, so it waits for the second step and
        // ends up last.
        MainThreadQueue.QueueOnMainThread(() => MainThreadQueue.QueueOnMainThread(() => ran.Add("next frame")));
        MainThreadQueue.QueueOnMainThread(() => ran.Add("same batch"));
        MainThreadQueue.QueueOnMainThread(() => throw new InvalidOperationException("second fault"), 0.01f);
        MainThreadQueue.QueueOnMainThread(() => ran.Add("delayed"), 0.01f);
        Step(2);

        Assert.Equal(["same batch", "delayed", "next frame"], ran);
        Assert.Collection(Logged, line => Assert.Contains("first fault", line), line => Assert.Contains("second fault", line));
    }

    [Fact]
    public void A_delay_counts_game_time()
    {
        MainThreadQueue.QueueOnMainThread(() => ran.Add("due"), 2);
        Step(119);
        // With steps of about a sixtieth of a second, 119 make 1.98 seconds. The 300 steps at
        // scale 0 add nothing, and two more at scale 1 pass the 2 seconds.
        Time.Scale = 0;
        Step(300);
        Assert.Empty(ran);
        Time.Scale = 1;
        Step(2);
        Assert.Single(ran);
    }

    [Fact]
    public void Nothing_is_lost_or_reordered_when_several_threads_feed_it()
    {
        const int Each = 5000;
        // Asks for the queue on this thread first, so that no feeder is the first to do so.
        _ = MainThreadQueue.Current;
        var received = Enumerable.Range(0, 4).Select(_ => new List<int>()).ToList();
        // ConvertAll builds the threads once; a lazy Select would make new ones at each
        // enumeration. The lists need no lock, as they are filled only by actions run in Step.
        var feeders = received.ConvertAll(list => new Thread(() =>
        {
            foreach (var number in Enumerable.Range(0, Each)) MainThreadQueue.QueueOnMainThread(() => list.Add(number));
        }));

        feeders.ForEach(feeder => feeder.Start());
        while (feeders.Exists(feeder => feeder.IsAlive)) Step();
        // Picks up what a feeder queued between the last step of the loop and its end.
        Step();
        Assert.All(received, list => Assert.Equal(Enumerable.Range(0, Each), list));
    }

    [Fact]
    public void A_ninth_background_action_waits_for_a_turn_which_a_failing_one_gives_up()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var running = new CountdownEvent(MainThreadQueue.MaxThreads);
        using var ninth = new ManualResetEventSlim();
        var gate = new SemaphoreSlim(0);
        for (var i = 0; i < MainThreadQueue.MaxThreads; i++)
        {
            MainThreadQueue.RunAsync(() =>
            {
                running.Signal();
                gate.Wait(Patience, cancel);
                // The first worker released finds the log empty and throws. The others are
                // released after that fault is logged, so they end normally and the log keeps one
                // line.
                if (!Logged.Any()) throw new InvalidOperationException("far away");
            });
        }

        MainThreadQueue.RunAsync(ninth.Set);
        Assert.True(running.Wait(Patience, cancel));
        Assert.False(ninth.IsSet);
        gate.Release();
        Assert.True(ninth.Wait(Patience, cancel));
        Assert.Contains("far away", Assert.Single(Logged));
        gate.Release(MainThreadQueue.MaxThreads);
    }
}
