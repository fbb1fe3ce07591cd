namespace Platform;

/// <summary>A window on taller content, which is dragged, flung or wheeled up and down. It runs on unscaled time.</summary>
public sealed class ScrollView(Widget content) : PointerTarget
{
    private const float PixelsPerNotch = 110;
    private const float Friction = 3.2f;

    private float dragged;
    private float wheeled;

    public Widget Content => content;

    /// <summary>Pixels a second; upwards, towards the end of the content, is positive y.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How many pixels of the content lie above the window. It is the content's local y.</summary>
    public float Offset
    {
        get => content.LocalPosition.Y;
        set => content.LocalPosition = content.LocalPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, content.Size.Y - Widget.Size.Y);

    protected internal override void OnPress(Vector2 point) => Velocity = default;

    protected internal override bool TakesDrag(Vector2 direction) => MaxOffset > 0 && MathF.Abs(direction.Y) >= MathF.Abs(direction.X);

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => dragged += moved.Y / Node.Scale.Y;

    protected internal override bool OnWheel(float notches)
    {
        wheeled -= notches * PixelsPerNotch;
        return MaxOffset > 0;
    }

    protected override void OnDisable() => (Velocity, dragged, wheeled) = (default, 0, 0);

    protected override void OnAnimate()
    {
        var glide = wheeled * 0.25f;
        wheeled -= glide;
        var wanted = Offset + dragged + glide + (IsPressed ? 0 : Velocity.Y * Time.Step);
        Velocity = IsPressed ? Vector2.Lerp(Velocity, new Vector2(0, dragged / Time.Step), 0.4f) : Velocity * MathF.Exp(-Friction * Time.Step);
        dragged = 0;

        Node.GetAbove<Canvas>()?.Arrange();
        Offset = Math.Clamp(wanted, 0, MaxOffset);
        if (Offset != wanted) (Velocity, wheeled) = (default, 0);
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Widget.ClipsChildren = true;
        content.Docked(Edge.Top).SetParent(Node);
    }
}
