namespace Platform;

/// <summary>Steps the tweens of a world, oldest first, and keeps the bodies of ended ones for the next.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> running = [];
    private readonly Stack<TweenState> spare = new();

    public TweenState Start(Node? owner, object target, Func<object, Vector4> read, Action<object, Vector4> write, Vector4 to, float seconds)
    {
        var tween = spare.TryPop(out var reused) ? reused : new TweenState();
        tween.Reset(owner, target, read, write, to, seconds);
        running.Add(tween);
        return tween;
    }

    public void Reserve(int capacity)
    {
        while (running.Count + spare.Count < capacity) spare.Push(new TweenState());
    }

    /// <summary>How many tweens have started and not yet been put away; a mark for <see cref="FinishStartedSince"/>.</summary>
    public int Count => running.Count;

    /// <summary>Puts each tween that started after the mark, and runs on its own to an end, at that end.</summary>
    public void FinishStartedSince(int mark)
    {
        for (var i = mark; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween is { IsAlive: true, Paused: false, Driver: null } && float.IsFinite(tween.Length)) tween.Seek(tween.Length);
        }
    }

    public void KillOwnedBy(Node owner)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner) tween.Kill();
        }
    }

    public void Advance()
    {
        var seconds = Time.Delta;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsAlive) tween.Advance(seconds);
            }
            catch (Exception fault) when (Faults.Absorb(fault, tween.Owner))
            {
                tween.Kill();
            }
        }

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsAlive) running[kept++] = running[i];
            else spare.Push(running[i]);
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
