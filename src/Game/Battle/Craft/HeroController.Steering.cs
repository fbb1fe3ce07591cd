namespace Game.Battle;

public abstract partial class HeroController
{
    private const float FollowSpeed = 15;
    private const float CloseEnough = 0.01f;

    /// <summary>The corners of the area that a drag may reach, in fractions of the view.</summary>
    public Vector2 VIEW_PORT_LEFT_BOTTOM = Vector2.Zero, VIEW_PORT_RIGHT_TOP = Vector2.One;

    private Vector2 lastPoint;

    /// <summary>A drag is in progress.</summary>
    public bool IsTouched { get; private set; }

    /// <summary>The classic scheme: the craft moves as far as the finger does.</summary>
    public void TouchMove()
    {
        if (World.Current.Input.Touch is not { } touch) return;
        if (TakesUpHeldFinger(touch)) lastPoint = touch.Point;
        if (touch.Phase == TouchPhase.Moved && IsTouched) Move(touch.Point - lastPoint);
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) IsTouched = touch.Phase == TouchPhase.Began;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved) lastPoint = touch.Point;
    }

    /// <summary>The other scheme: the craft flies to the finger, unless that came down on a button.</summary>
    public void TouchMove2()
    {
        if (World.Current.Input.Touch is not { } touch) return;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            IsTouched = touch is { Phase: TouchPhase.Began, BeganOnWidget: false };
            return;
        }

        TakesUpHeldFinger(touch);

        // A mouse, unlike a finger, can be dragged off the screen.
        var view = World.Current.Camera.View;
        var target = Vector2.Clamp(touch.Point, view.Min, view.Max);
        if (IsTouched && !touch.BeganOnWidget && Vector2.Distance(Node.Position.XY, target) > CloseEnough) Move2(target.XY0);
    }

    // A finger that came down on the battlefield while the craft was still flying in steers it from where it is.
    private bool TakesUpHeldFinger(Touch touch)
    {
        if (IsTouched || touch.BeganOnWidget || touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary)) return false;
        return IsTouched = true;
    }

    // The left mouse button is the first finger.
    public void MouseMove() => TouchMove();
    public void MouseMove2() => TouchMove2();

    public void Move(Vector2 direction)
    {
        var view = World.Current.Camera.View;
        Node.Position = Vector2.Clamp(Node.Position.XY + direction, view.At(VIEW_PORT_LEFT_BOTTOM), view.At(VIEW_PORT_RIGHT_TOP)).XY0;
    }

    public void Move2(Vector3 target) => Node.Position = Maths.MoveTowards(Node.Position, target, FollowSpeed * Time.Delta);
}
