namespace Game.DevTools;

// The name is lower case, and this folder keeps its file apart from that of the class Test.
#pragma warning disable CS8981

/// <summary>A zone that slows, pauses or resumes the path movers that enter it. It also tries out timed waits and the pool.</summary>
public sealed class test : Component
{
    private const float SlowSpeed = 1;
    private const float NormalSpeed = 5;

    public bool IsSlow, IsPause, IsResume;
    [Optional] public PathMover? llll, myLine;

    public Routine StartT(int id, int[] arr)
    {
        yield return Wait.Seconds(arr[id]);
        Log.Info($"arr{id}");
    }

    public void AddComponent()
    {
    }

    public void RemoveComponent() => myLine?.Recycle();

    /// <param name="state">0 recycles this node; anything else, all that is below it.</param>
    public void RemoveAll(int state)
    {
        if (state == 0) Node.Recycle();
        else Node.Descendants().Reverse().ToList().ForEach(VornObjectPool.Recycle);
    }

    protected override void OnFirstFrame()
    {
        int[] waits = [9, 8, 7, 6, 5, 4, 3, 2, 1, 0];
        for (var i = 0; i < waits.Length; i++) StartRoutine(StartT(i, waits));
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Get<PathMover>() is not { } mover) return;
        if (IsSlow) mover.ChangeSpeed(SlowSpeed);
        else if (IsPause) mover.Pause(0);
        else if (IsResume) mover.Resume();
    }

    protected override void OnContactExit(Collider other) => other.Node.Get<PathMover>()?.ChangeSpeed(NormalSpeed);
}
