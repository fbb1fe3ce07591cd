namespace Game.Foes;

/// <summary>Moves its node along a waypoint path scaled to the screen, with loops, pauses and a call at each waypoint.</summary>
public sealed class PathMover : Component
{
    [Optional] public WaypointPath? pathContainer;

    /// <summary>Starts by itself on its first frame.</summary>
    public bool onStart;

    /// <summary>Travels from where it is to the path, instead of jumping there.</summary>
    public bool moveToPath;

    public bool reverse;
    public int startPoint;
    public bool closeLoop;

    /// <summary>The path lies in the space of the node's parent.</summary>
    public bool local;

    public float lookAhead;

    /// <summary>Added to the y of every point.</summary>
    public float sizeToAdd;

    public TimeValue timeValue = TimeValue.speed;
    public float speed = 5;
    public Ease easeType = Ease.Linear;

    /// <summary>Replaces <see cref="easeType"/>.</summary>
    [Optional] public Func<float, float>? animEaseType;

    public LoopType loopType;
    public PathType pathType = PathType.CatmullRom;
    public PathMode pathMode = PathMode.Full3D;
    public Axes lockPosition, lockRotation;

    /// <summary>What to call at each waypoint, by its number in the path.</summary>
    public Dictionary<int, Action> events = [];

    private Vector3[] waypoints = [];

    /// <summary>The numbers of the waypoints, in the order in which they are toured.</summary>
    private int[] tour = [];

    private float originSpeed;
    private Tween tween;
    private TrackFollower? follower;

    public enum TimeValue
    {
        /// <summary>The speed is the seconds of one pass.</summary>
        time,
        speed,
    }

    public enum LoopType
    {
        none,
        loop,
        pingPong,
        random,
        yoyo,
    }

    /// <summary>The waypoint that was reached last.</summary>
    public int currentPoint { get; private set; }

    private int LastPoint => (pathContainer?.Points.Count ?? 0) - 1;

    public void SetPath(WaypointPath newPath)
    {
        pathContainer = newPath;
        StartMove();
    }

    public void StartMove()
    {
        Stop();
        if (pathContainer is null)
        {
            Log.Warning($"{Node.Name} has no path! Please set Path Container.");
            return;
        }

        waypoints = [.. GameManagers.Instance.WayPoint([.. pathContainer.Points]).Select(point => point + Vector3.UnitY * sizeToAdd)];
        originSpeed = speed;
        startPoint = Math.Clamp(startPoint, 0, LastPoint);
        if (moveToPath) ApproachPath();
        else FollowPath(isArrival: true);
    }

    public void Stop()
    {
        StopRoutines();
        tween.Kill();
    }

    /// <param name="seconds">After which it goes on by itself; 0 to wait for <see cref="Resume"/>.</param>
    public void Pause(float seconds)
    {
        StopRoutines();
        tween.Pause();
        if (seconds > 0) StartRoutine(ResumeAfter(seconds));
    }

    public void Resume()
    {
        StopRoutines();
        tween.Resume();
    }

    public void ChangeSpeed(float value)
    {
        speed = value;
        tween.Pace = timeValue == TimeValue.speed ? speed / originSpeed : originSpeed / speed;
    }

    /// <summary>Makes the call at the last waypoint the only one.</summary>
    public void SetEndEvent(Node owner, Action call)
    {
        ResetEvent();
        events[LastPoint] = call;
    }

    public void ResetEvent() => events.Clear();

    public void GoToWaypoint(int index)
    {
        if (tween.IsAlive) follower?.JumpTo(reverse ? LastPoint - index : index);
        tween.Resume();
    }

    public void ResetToStart()
    {
        Stop();
        currentPoint = 0;
        if (pathContainer is not null) Node.Position = pathContainer.Points[0] + Vector3.UnitY * sizeToAdd;
    }

    protected override void OnFirstFrame()
    {
        if (onStart) StartMove();
    }

    private Routine ResumeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Resume();
    }

    private void ApproachPath()
    {
        var entry = reverse && startPoint == 0 ? waypoints[^1] : waypoints[startPoint];
        Travel([local ? Node.LocalPosition : Node.Position, entry], closed: false, reached: null).OnComplete(() =>
        {
            moveToPath = false;
            FollowPath(isArrival: true);
        });
    }

    /// <param name="isArrival">The node comes to the first waypoint from elsewhere, so that one is reached too.</param>
    private void FollowPath(bool isArrival)
    {
        tour = [.. Enumerable.Range(0, waypoints.Length)];
        if (reverse) Array.Reverse(tour);
        if (loopType == LoopType.random) Shuffle();

        var points = Array.ConvertAll(tour, number => waypoints[number]);
        if (local) Node.LocalPosition = points[0];
        else Node.Position = points[0];

        Travel(points, closeLoop, OnWaypoint).OnComplete(OnEnd);

        // A closed path reaches its first waypoint at the end of the lap.
        if (isArrival && !closeLoop) follower!.ReportStartToo();
        if (loopType == LoopType.yoyo) tween.Loops(Tween.Forever, yoyo: true).OnLoop(() => reverse = !reverse);
        if (startPoint > 0) GoToWaypoint(startPoint);
        startPoint = 0;
    }

    private Tween Travel(Vector3[] points, bool closed, Action<int>? reached)
    {
        follower = new TrackFollower(Node, new Track(points, pathContainer!.Straight ? PathType.Linear : pathType, closed))
        {
            Local = local,
            LookAhead = lookAhead,
            Mode = pathMode,
            LockPosition = lockPosition,
            LockRotation = lockRotation,
            Reached = reached,
        };
        tween = (timeValue == TimeValue.speed ? follower.StartAtSpeed(originSpeed) : follower.Start(originSpeed)).Eased(easeType);
        if (animEaseType is not null) tween.Eased(animEaseType);
        ChangeSpeed(speed);
        return tween;
    }

    // The new order begins where the node is.
    private void Shuffle()
    {
        for (var k = tour.Length; k >= 2; k--) Swap(k - 1, Dice.Play.Range(0, k));
        Swap(0, Math.Max(0, Array.IndexOf(tour, currentPoint)));

        void Swap(int a, int b) => (tour[a], tour[b]) = (tour[b], tour[a]);
    }

    private void OnWaypoint(int index)
    {
        currentPoint = tour[index % tour.Length];
        if (loopType != LoopType.random || index != tour.Length - 1) events.GetValueOrDefault(currentPoint)?.Invoke();
    }

    private void OnEnd()
    {
        if (loopType == LoopType.loop) currentPoint = 0;
        if (loopType == LoopType.pingPong) reverse = !reverse;
        if (loopType != LoopType.none) FollowPath(isArrival: loopType == LoopType.loop);
    }
}
