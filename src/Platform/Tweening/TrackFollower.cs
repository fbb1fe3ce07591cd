namespace Platform;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}

internal static class AxesExtensions
{
    public static bool Has(this Axes axes, Axes axis) => (axes & axis) != 0;
}

/// <summary>How a node that looks along its track is turned.</summary>
public enum PathMode
{
    /// <summary>Its forward axis points ahead.</summary>
    Full3D,

    /// <summary>It turns about z, and its right axis points ahead.</summary>
    TopDown2D,

    Ignore,
}

/// <summary>Carries a node along a track, and reports the waypoints that it passes.</summary>
public sealed class TrackFollower(Node node, Track track)
{
    private Tween tween;
    private float duration;
    private float travelled;
    private int next = 1;
    private int lap;

    /// <summary>The track lies in the space of the node's parent.</summary>
    public bool Local { get; init; }

    /// <summary>The share of the track by which the node looks ahead; 0 for no turning.</summary>
    public float LookAhead { get; init; }

    public PathMode Mode { get; init; }
    public Axes LockPosition { get; init; }
    public Axes LockRotation { get; init; }

    /// <summary>Called with the index of each point reached after the first, on the way out and on the way back.</summary>
    public Action<int>? Reached { get; init; }

    public Tween Start(float seconds)
    {
        duration = seconds;
        return tween = Tween.Value(node, 0, 1, seconds, share => MoveTo(share * track.Length)).Eased(Ease.Linear);
    }

    public Tween StartAtSpeed(float speed) => Start(track.Length / MathF.Max(speed, 1e-4f));

    /// <summary>Reports the first point as well, with the first move.</summary>
    public void ReportStartToo() => next = 0;

    /// <summary>Jumps to a waypoint without reporting those before it.</summary>
    public void JumpTo(int waypoint)
    {
        next = waypoint + 1;
        travelled = track.DistanceOf(waypoint);
        tween.Seek(track.Length > 0 ? duration * travelled / track.Length : 0);
    }

    private static Vector3 Keep(Axes locked, Vector3 old, Vector3 wanted) => new(
        locked.Has(Axes.X) ? old.X : wanted.X, locked.Has(Axes.Y) ? old.Y : wanted.Y, locked.Has(Axes.Z) ? old.Z : wanted.Z);

    private void MoveTo(float distance)
    {
        var point = track.PointAt(distance);
        if (Local) node.LocalPosition = Keep(LockPosition, node.LocalPosition, point);
        else node.Position = Keep(LockPosition, node.Position, point);
        if (LookAhead > 0 && Mode != PathMode.Ignore) Look(track.PointAt(distance + LookAhead * track.Length) - point);

        var before = travelled;
        travelled = distance;
        if (tween.State is not { } state) return;
        if (state.LoopsDone != lap && !state.Yoyo) next = 1;
        lap = state.LoopsDone;
        if (state.Yoyo && lap % 2 == 1) ReportBackwards(before);
        else ReportForwards();
    }

    private void ReportForwards()
    {
        while (tween.IsAlive && next <= track.Stretches && track.DistanceOf(next) <= travelled) Report(next++);
    }

    private void ReportBackwards(float before)
    {
        while (tween.IsAlive && next > 0 && track.DistanceOf(next - 1) >= travelled)
        {
            if (track.DistanceOf(--next) < before) Report(next);
        }

        next = Math.Max(next, 1);
    }

    private void Report(int waypoint) => Reached?.Invoke(waypoint);

    private void Look(Vector3 ahead)
    {
        if (ahead.LengthSquared() < 1e-8f) return;
        var wanted = Mode == PathMode.TopDown2D ? new Vector3(0, 0, ahead.XY.Angle) : Rotations.ToEuler(Rotations.Looking(ahead));
        node.EulerAngles = Keep(LockRotation, node.EulerAngles, wanted);
    }
}
