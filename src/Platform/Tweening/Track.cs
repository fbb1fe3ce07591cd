namespace Platform;

public enum PathType
{
    /// <summary>Straight from point to point.</summary>
    Linear,

    /// <summary>A curve through the points.</summary>
    CatmullRom,

    /// <summary>A start, then for each stretch two handles and an end.</summary>
    CubicBezier,
}

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Track
{
    /// <summary>With fewer measurements, the speed is visibly uneven in a tight bend.</summary>
    private const int LeastResolution = 20;

    private readonly Vector3[] points;
    private readonly PathType type;
    private readonly bool closed;
    private readonly int resolution;
    private readonly float[] distances;

    /// <param name="resolution">Measurements along each stretch between two points.</param>
    public Track(ReadOnlySpan<Vector3> points, PathType type, bool closed = false, int resolution = LeastResolution)
    {
        resolution = type == PathType.Linear ? 1 : Math.Max(resolution, LeastResolution);
        (this.points, this.type, this.closed, this.resolution) = (points.ToArray(), type, closed, resolution);
        Stretches = type == PathType.CubicBezier ? (points.Length - 1) / 3 : points.Length - (closed ? 0 : 1);
        distances = new float[Stretches * resolution + 1];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public int Stretches { get; }
    public float Length => distances[^1];

    /// <summary>How far along the track a stretch begins.</summary>
    public float DistanceOf(int waypoint) => distances[Math.Clamp(waypoint, 0, Stretches) * resolution];

    public Vector3 PointAt(float distance)
    {
        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0) return Sample(found);
        var before = ~found - 1;
        var (start, wanted, whole) = (Sample(before), distance - distances[before], distances[before + 1] - distances[before]);

        // A curve changes pace between two measurements too, so the first guess is measured and corrected.
        var share = wanted / whole;
        for (var round = 0; round < 2 && type != PathType.Linear; round++)
        {
            var reached = Vector3.Distance(start, Sample(before + share));
            if (reached > wanted) share *= wanted / reached;
            else if (reached < whole) share += (1 - share) * (wanted - reached) / (whole - reached);
        }

        return Sample(before + share);
    }

    private Vector3 Sample(float measurement)
    {
        if (Stretches == 0) return points[0];
        var i = Math.Min((int)(measurement / resolution), Stretches - 1);
        var t = measurement / resolution - i;
        return type switch
        {
            PathType.Linear => Vector3.Lerp(Point(i), Point(i + 1), t),
            PathType.CubicBezier => Bezier(Point(3 * i), Point(3 * i + 1), Point(3 * i + 2), Point(3 * i + 3), t),
            _ => Bezier(Point(i), Point(i) + Tangent(i), Point(i + 1) - Tangent(i + 1), Point(i + 1), t),
        };
    }

    private Vector3 Tangent(int i) => (Point(i + 1) - Point(i - 1)) / 6;

    // Beyond an open end the line goes straight on, so that the curve leaves its ends at full speed.
    private Vector3 Point(int i) =>
        closed ? points[(i + points.Length) % points.Length]
        : i < 0 ? 2 * points[0] - points[1]
        : i >= points.Length ? 2 * points[^1] - points[^2]
        : points[i];

    public static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
