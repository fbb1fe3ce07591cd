namespace Platform;

/// <summary>A box with rounded corners in the play plane. A point, a circle, a capsule and a box are all cases of it.</summary>
/// <param name="Axis">The unit vector of the core's own x.</param>
/// <param name="HalfSize">Half the size of the core, round which the radius is added.</param>
public readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public Rect Bounds
    {
        get
        {
            var reach = new Vector2(Radius) + Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Axis.Perpendicular) * HalfSize.Y;
            return new Rect(Centre - reach, Centre + reach);
        }
    }

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    /// <summary>The gap between two shapes: 0 or less when they overlap.</summary>
    public float DistanceTo(in Shape other) => CoreDistanceTo(other) - Radius - other.Radius;

    /// <summary>How far the shape reaches from its centre along a unit vector.</summary>
    public float Reach(Vector2 direction) => CoreReach(direction) + Radius;

    private float CoreReach(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Axis, direction)) * HalfSize.X + MathF.Abs(Vector2.Dot(Axis.Perpendicular, direction)) * HalfSize.Y;

    private float CoreDistanceTo(in Shape other)
    {
        if (other.HalfSize == Vector2.Zero) return CoreDistanceTo(other.Centre);
        if (HalfSize == Vector2.Zero) return other.CoreDistanceTo(Centre);
        return Separates(other) || other.Separates(this) ? MathF.Min(NearestCornerOf(other), other.NearestCornerOf(this)) : 0;
    }

    private float CoreDistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Axis.Perpendicular));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }

    private bool Separates(in Shape other)
    {
        var offset = other.Centre - Centre;
        return MathF.Abs(Vector2.Dot(offset, Axis)) > HalfSize.X + other.CoreReach(Axis)
            || MathF.Abs(Vector2.Dot(offset, Axis.Perpendicular)) > HalfSize.Y + other.CoreReach(Axis.Perpendicular);
    }

    private float NearestCornerOf(in Shape other)
    {
        var across = other.Axis * other.HalfSize.X;
        var along = other.Axis.Perpendicular * other.HalfSize.Y;
        return MathF.Min(
            MathF.Min(CoreDistanceTo(other.Centre + across + along), CoreDistanceTo(other.Centre + across - along)),
            MathF.Min(CoreDistanceTo(other.Centre - across + along), CoreDistanceTo(other.Centre - across - along)));
    }
}
