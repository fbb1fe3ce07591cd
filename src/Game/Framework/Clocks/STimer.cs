/*
 * Runs callbacks after an interval, once, several times or without end. Tick steps every node, and
 * while it does so the list must not change: new timers go to a waiting list, and removed ones are
 * only marked. Both are settled when the step is over. The dictionary finds timers by key, so one
 * without a key cannot be paused or removed singly.
 */
namespace Master;

/// <summary>Timers, with or without a key, that their own callbacks may start and stop.</summary>
public sealed class STimer
{
    private readonly List<TimerNode> nodes = [];
    private readonly List<TimerNode> waiting = [];
    private readonly Dictionary<string, TimerNode> byKey = [];
    private bool isLocked;

    /// <summary>A timer that was set during a step counts once that step is over.</summary>
    public int Count => nodes.Count(node => !node.Disposed);

    /// <summary>Starts a timer, or restarts the one of that key. With a run count of 0 or less it repeats for ever.</summary>
    public void SetTimer(float interval, Action? callback, string? key = null, int runCount = 1)
    {
        // A running timer of that key is reused in place, with its count and elapsed time set back
        // to 0.
        if (Find(key) is not { } node)
        {
            node = new TimerNode(key);
            if (key is not null) byKey[key] = node;
            (isLocked ? waiting : nodes).Add(node);
        }

        (node.Callback, node.Interval, node.RunCount) = (callback, interval, runCount);
        (node.RunIndex, node.PassTime) = (0, 0);
    }

    public void RemoveTimer(string key)
    {
        if (Find(key) is { } node) Remove(node);
    }

    public bool HasTimer(string key) => Find(key) is not null;

    public void PauseTimerByKey(string key) => Find(key)?.Paused = true;

    public void ResumeTimerByKey(string key) => Find(key)?.Paused = false;

    public void ReClock(string key) => SetPassTime(key, 0);

    public void SetInterval(string key, float interval) => Find(key)?.Interval = interval;

    public void SetPassTime(string key, float passTime) => Find(key)?.PassTime = passTime;

    public float GetPassTime(string key) => Find(key)?.PassTime ?? 0;

    public float GetLeftTime(string key) => Find(key) is { } node ? node.Interval - node.PassTime : 0;

    /// <summary>
    /// The run in progress is already counted, but in the last one the key is gone and this gives
    /// 0.
    /// </summary>
    public int GetRunIndex(string key) => Find(key)?.RunIndex ?? 0;

    /// <summary>Makes the timer fire at its next step.</summary>
    public void CallTimer(string key) => SetPassTime(key, Find(key)?.Interval ?? 0);

    public void Clear()
    {
        // Marked, not taken out, because a callback may call this while Tick walks the list.
        foreach (var node in nodes) node.Disposed = true;
        byKey.Clear();
    }

    public void Tick(float delta)
    {
        if (nodes.Count == 0) return;
        isLocked = true;
        try
        {
            foreach (var node in nodes) Step(node, delta);
        }
        finally
        {
            // Done also when a callback throws, or the list would stay locked.
            isLocked = false;
            nodes.AddRange(waiting);
            waiting.Clear();
            nodes.RemoveAll(static node => node.Disposed);
        }
    }

    private TimerNode? Find(string? key) => key is null ? null : byKey.GetValueOrDefault(key);

    private void Step(TimerNode node, float delta)
    {
        if (node.Paused || node.Disposed) return;
        // A timer without an interval skips its first step, then fires at each one.
        var isFirstStepOfZero = node.Interval <= 0 && node.PassTime <= 0;
        node.PassTime += delta;
        if (node.PassTime < node.Interval || isFirstStepOfZero) return;

        // The excess is kept, with one run per step: an interval of 1 and a delta of 2.5 leave
        // 1.5.
        node.PassTime -= node.Interval;
        node.RunIndex++;
        // Removed before the callback, which can thus set a new timer under the same key.
        if (node.RunCount >= 1 && node.RunIndex >= node.RunCount) Remove(node);
        node.Callback?.Invoke();
    }

    private void Remove(TimerNode node)
    {
        node.Disposed = true;
        // A node without a key finds null and is skipped.
        if (Find(node.Key) == node) byKey.Remove(node.Key!);
    }

    private sealed class TimerNode(string? key)
    {
        public Action? Callback;
        public float Interval;
        public float PassTime;
        public int RunIndex;
        public int RunCount;
        public bool Paused;
        public bool Disposed;

        public string? Key => key;
    }
}
