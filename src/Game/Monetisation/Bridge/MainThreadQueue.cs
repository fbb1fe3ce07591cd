using System.Collections.Concurrent;

namespace sdk.utils;

/// <summary>Hands work from any thread to the main thread, and from there to a few background threads.</summary>
public sealed class MainThreadQueue : Component
{
    public const int MaxThreads = 8;

    private static readonly WorldStatic<MainThreadQueue?> Live = new();

    private readonly ConcurrentQueue<Action> actions = new();
    private readonly List<DelayedQueueItem> delayed = [];
    private readonly SemaphoreSlim freeThreads = new(MaxThreads);

    /// <summary>Made at the first use, which must be on the main thread.</summary>
    public static MainThreadQueue Current =>
        Live.Value ?? World.Current.Add(new Node(nameof(MainThreadQueue)) { SurvivesSceneLoads = true }).Add(new MainThreadQueue());

    /// <summary>Runs the action in the next frame. Any thread may call this.</summary>
    public static void QueueOnMainThread(Action action) => Current.actions.Enqueue(action);

    /// <summary>Runs the action after that many seconds of game time. Only the main thread can tell the time.</summary>
    public static void QueueOnMainThread(Action action, float time)
    {
        if (time is 0 or float.NaN) QueueOnMainThread(action);
        else Current.delayed.Add(new DelayedQueueItem(Time.Now + time, action));
    }

    /// <summary>Runs the action on the thread pool when its turn comes; the caller never waits. There is no thread to answer.</summary>
    public static Thread? RunAsync(Action a)
    {
        _ = Current.RunInTurn(a);
        return null;
    }

    public static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Log.Error($"{nameof(MainThreadQueue)}, in the background: {Log.Described(fault)}");
        }
    }

    protected override void OnCreate() => Live.Value = this;

    protected override void OnFrame()
    {
        // What is queued meanwhile waits for the next frame.
        for (var batch = actions.Count; batch > 0 && actions.TryDequeue(out var action); batch--) Faults.Guard(action, Node);
        if (delayed.Count > 0) RunDue();
    }

    private void RunDue()
    {
        var due = delayed.FindAll(IsDue);
        delayed.RemoveAll(IsDue);
        foreach (var item in due) Faults.Guard(item.Action, Node);

        static bool IsDue(DelayedQueueItem item) => item.Time <= Time.Now;
    }

    private async Task RunInTurn(Action action)
    {
        await freeThreads.WaitAsync().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        RunAction(action);
        freeThreads.Release();
    }

    private readonly record struct DelayedQueueItem(double Time, Action Action);
}
