namespace Game.Battle;

/// <summary>Rolls the picture of its sprite or image round and round, in step with every other of the same speed.</summary>
public sealed class OffsetScroller : Component
{
    public AXIS Axis;

    /// <summary>Whole pictures a second.</summary>
    public float ScrollSpeed = 0.1f;

    private SpriteView? mySpriteRenderer;
    private Image? myImageRenderer;

    protected override void OnCreate()
    {
        mySpriteRenderer = Node.Get<SpriteView>();
        if (mySpriteRenderer is null) myImageRenderer = Node.Get<Image>();
    }

    protected override void OnFrame()
    {
        var offset = (Axis == AXIS.X ? Vector2.UnitX : Vector2.UnitY) * Maths.Repeat((float)(Time.Now * ScrollSpeed % 1), 1);
        mySpriteRenderer?.Scroll = offset;
        myImageRenderer?.Scroll = offset;
    }
}
