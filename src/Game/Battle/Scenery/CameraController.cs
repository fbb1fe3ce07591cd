namespace Game.Battle;

/// <summary>Makes the camera follow the node tagged "Player" without looking beyond a box.</summary>
public sealed class CameraController : Component
{
    /// <summary>How far the target may stray along each axis before the camera moves.</summary>
    public Vector2 margin;

    public Vector2 smoothing;
    public Collider? bounds;

    private Rect limits = Rect.Everything;
    private Node? player;

    public bool isFollowing { get; set; }

    protected override void OnFirstFrame()
    {
        isFollowing = true;
        player = World.Current.Root.Descendants().FirstOrDefault(node => node is { IsActive: true, Tag: "Player" });
        limits = bounds?.Shape.Bounds ?? limits;
    }

    protected override void OnFrame()
    {
        var at = Node.Position.XY;
        if (isFollowing && player?.Position is { } target)
        {
            at = new Vector2(Follow(at.X, target.X, margin.X, smoothing.X), Follow(at.Y, target.Y, margin.Y, smoothing.Y));
        }

        var half = World.Current.Camera.View.Max;
        Node.Position = new Vector3(Vector2.Clamp(at, limits.Min + half, limits.Max - half), Node.Position.Z);

        static float Follow(float from, float to, float margin, float rate) =>
            MathF.Abs(from - to) > margin ? Maths.Lerp(from, to, rate * Time.Delta) : from;
    }
}
