namespace Platform;

/// <summary>An authored path: the points that a mover is handed, each of them a waypoint.</summary>
/// <param name="Straight">The points are joined by straight lines, whatever curve the mover would draw.</param>
public sealed record WaypointPath(string Name, IReadOnlyList<Vector3> Points, bool Straight = false)
{
    public static WaypointPath Through(string name, params (float X, float Y)[] points) =>
        new(name, [.. points.Select(point => new Vector3(point.X, point.Y, 0))]);
}
