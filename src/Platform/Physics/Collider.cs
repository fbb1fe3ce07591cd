namespace Platform;

/// <summary>Colliders of different spaces never meet.</summary>
public enum ContactSpace
{
    ThreeD,
    TwoD,
}

/// <summary>The shape with which a node touches others. It turns and scales with the node, and pushes nothing.</summary>
public sealed class Collider : Component
{
    private Collider(Vector2 size, float radius) => (Size, Radius) = (size, radius);

    /// <summary>The size of the core, round which the radius is added.</summary>
    public Vector2 Size { get; set; }

    public float Radius { get; set; }
    public Vector2 Offset { get; set; }
    public ContactSpace Space { get; set; }

    /// <summary>Where the collider is in the world.</summary>
    public Shape Shape
    {
        get
        {
            var scale = Vector2.Abs(Node.Scale.XY);
            var centre = Offset == Vector2.Zero ? Node.Position : Node.ToWorld(Offset.XY0);
            var axis = Size == Vector2.Zero ? Vector2.UnitX : Node.Heading;
            return new Shape(centre.XY, axis, Size * scale / 2, Radius * MathF.Max(scale.X, scale.Y));
        }
    }

    /// <summary>Holds the shape, and is quicker to find for the plain circle that nearly every bullet is.</summary>
    internal Rect Bounds
    {
        get
        {
            if (Size != Vector2.Zero || Offset != Vector2.Zero) return Shape.Bounds;
            var (centre, scale) = Node.Placement;
            var reach = new Vector2(Radius * float.MaxNative(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
            return new Rect(centre - reach, centre + reach);
        }
    }

    /// <summary>Names this stay in play, so that a reused node's first overlap is a new contact; 0 out of play.</summary>
    internal int Stay { get; set; }

    internal int LayerInPlay { get; set; }
    internal int Slot { get; set; }

    public static Collider Circle(float radius) => new(Vector2.Zero, radius);

    public static Collider Box(float width, float height) => new(new Vector2(width, height), 0);

    /// <summary>A capsule of that overall size, lying along its longer side.</summary>
    public static Collider Capsule(float width, float height)
    {
        var thickness = MathF.Min(width, height);
        return new Collider(new Vector2(width - thickness, height - thickness), thickness / 2);
    }

    public Collider Shifted(float x, float y)
    {
        Offset = new Vector2(x, y);
        return this;
    }

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable() => World.Current.Physics.Remove(this);
}
