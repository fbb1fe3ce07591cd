using System.Globalization;

namespace Game.Battle;

/// <summary>A widget that tells in which direction it is being dragged.</summary>
public sealed class SimpleTouchPad : PointerTarget
{
    /// <summary>The most that the reported direction changes from one reading to the next.</summary>
    public float smoothing;

    private Vector2 origin;
    private Vector2 direction;
    private Vector2 smoothDirection;

    public Vector2 GetDirection() => smoothDirection = Maths.MoveTowards(smoothDirection.XY0, direction.XY0, smoothing).XY;

    protected override void OnPress(Vector2 point) => origin = point;

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnDrag(Vector2 point, Vector2 moved)
    {
        direction = (point - origin).Unit;
        Log.Info(direction.ToString("0.0", CultureInfo.InvariantCulture));
    }

    protected override void OnRelease() => direction = Vector2.Zero;
}
