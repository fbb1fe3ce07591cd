namespace Plix.MiniGames;

/// <summary>A slice of the prize wheel: its icon and amount, and the line at its edge.</summary>
public class PrizeWheel_Reward : MiniGame_Reward
{
    public Widget _Content = null!;

    /// <summary>The content turns with the slice; otherwise it stays upright.</summary>
    public bool _RotateContent = true;

    [Optional] public Widget? _Separator;

    /// <summary>The share of the circle that the slice's background fills.</summary>
    public GameEvent<float> _OnBackgroundSetFillAmount = new();

    // A slice stays on the wheel whether or not it is in play.
    public override void Show(Node? parent)
    {
    }

    public override void Hide()
    {
    }

    /// <param name="angle">Degrees clockwise from the selector to the slice's first edge.</param>
    /// <param name="size">Degrees that it spans.</param>
    public virtual void ApplyLayout(float angle, float size, PrizeWheel wheel)
    {
        var direction = (int)wheel._SelectorDirection * 90f;
        var edge = -angle - direction;
        Node.LocalAngle = edge;
        Node.LocalPosition = Vector3.Transform(Vector3.UnitY, Rotations.AboutZ(edge - size / 2)) * wheel._Elements_Offset;
        _OnBackgroundSetFillAmount.Invoke(size / 360);
        if (_Separator is { } separator) (separator.LocalAngle, separator.LocalPosition) = (edge, Node.LocalPosition);

        var distance = _Content.LocalPosition.Length();
        _Content.LocalPosition = Vector3.Transform(Vector3.UnitY * distance, Rotations.AboutZ(-size / 2));
        _Content.LocalAngle = _RotateContent ? direction - size / 2 : angle + direction;
    }

    public virtual void SpinningUpdate()
    {
        if (!_RotateContent) _Content.Angle = 0;
    }

    /// <summary>Anchors a rectangle at the middle of its parent, where it is now.</summary>
    public static void CollapseTransform(Widget rectangle)
    {
        var at = rectangle.LocalPosition;
        rectangle.Anchor = Edge.Centre;
        rectangle.LocalPosition = at;
    }
}
