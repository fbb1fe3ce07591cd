namespace Platform;

/// <summary>A line from its node to a point, covered with a sprite that repeats along its height.</summary>
/// <remarks>The line is laid in the world, so its node may be turned out of the plane to aim its forward axis.</remarks>
public sealed class Beam : Visual
{
    private readonly Node ribbon;

    public Beam(Sprite sprite, float width)
    {
        Width = width;
        ribbon = new Node("Ribbon").With(new Ribbon(this, sprite));
    }

    /// <summary>In the node's own space.</summary>
    public Vector3 End { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; }

    /// <summary>How many times the sprite fits along the line.</summary>
    public float Repeats { get; set; } = 1;

    /// <summary>Slides the sprite towards the start, in lengths of itself.</summary>
    public float Scroll { get; set; }

    protected internal override void Draw(in Brush brush)
    {
        var line = (Node.ToWorld(End) - Node.Position).XY;
        ribbon.Rotation = Rotations.AboutZ(line.Angle - 90);
        ribbon.Get<Ribbon>()!.Length = line.Length() / MathF.Max(MathF.Abs(Node.Scale.Y), 1e-3f);
    }

    private protected override void OnAttach() => ribbon.SetParent(Node);

    private sealed class Ribbon(Beam beam, Sprite sprite) : Visual
    {
        public float Length { get; set; }

        protected internal override void Draw(in Brush brush)
        {
            if (!beam.IsLive || beam.Repeats <= 0) return;
            var (half, tile) = (beam.Width / 2 / PixelSize, Length / beam.Repeats / PixelSize);
            for (var start = -Maths.Repeat(beam.Scroll, 1); start < beam.Repeats; start++)
            {
                var (from, to) = (MathF.Max(start, 0), MathF.Min(start + 1, beam.Repeats));
                var part = new Rect(new(0, from - start), new(1, to - start));
                brush.Part(sprite, part, new Rect(new(-half, from * tile), new(half, to * tile)), beam.Tint, beam.Additive);
            }
        }
    }
}
