namespace Platform;

/// <summary>What a cast has met.</summary>
/// <param name="Point">Where the front of the cast shape is, on the line of the cast, when it first touches.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>A shape swept along a unit direction in the play plane.</summary>
public readonly record struct Cast(Shape Shape, Vector2 Direction, float Length, LayerMask Mask, ContactSpace Space = ContactSpace.ThreeD)
{
    public static Cast Circle(Vector2 origin, float radius, Vector2 direction, float length, LayerMask mask) =>
        new(Shape.Circle(origin, radius), direction.Unit, length, mask);

    /// <param name="halfSize">Across the direction, and along it.</param>
    public static Cast Box(Vector2 origin, Vector2 halfSize, Vector2 direction, float length, LayerMask mask) =>
        new(new Shape(origin, direction.Unit.Perpendicular, halfSize, 0), direction.Unit, length, mask);
}

public sealed partial class Physics
{
    private const float TouchingGap = 1e-4f;

    private readonly List<CastHit> scratchHits = [];

    public CastHit? Nearest(in Cast cast)
    {
        All(cast, scratchHits);
        return scratchHits.Count > 0 ? scratchHits[0] : null;
    }

    /// <summary>Replaces the contents of the list with every hit, nearest first.</summary>
    public void All(in Cast cast, List<CastHit> hits)
    {
        hits.Clear();
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if (!cast.Mask.Has(layer)) continue;
            foreach (var collider in layers[layer].Members)
            {
                if (collider.Space != cast.Space || DistanceToTouch(cast, collider.Shape) is not { } distance) continue;
                var front = distance + cast.Shape.Reach(cast.Direction);
                hits.Add(new CastHit(collider, cast.Shape.Centre + cast.Direction * front, distance));
            }
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Stay).CompareTo((b.Distance, b.Collider.Stay)));
    }

    // The gap between convex shapes is convex along the cast, so following its last slope never steps past the first touch.
    private static float? DistanceToTouch(in Cast cast, in Shape target)
    {
        var (travelled, slope) = (0f, 1f);
        var gap = cast.Shape.DistanceTo(target);
        while (gap > TouchingGap)
        {
            var step = gap / slope;
            travelled += step;
            if (travelled > cast.Length) return null;
            var next = (cast.Shape with { Centre = cast.Shape.Centre + cast.Direction * travelled }).DistanceTo(target);
            if (next >= gap) return null;
            (slope, gap) = ((gap - next) / step, next);
        }

        return travelled;
    }
}
