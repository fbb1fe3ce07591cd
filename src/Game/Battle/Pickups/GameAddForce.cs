namespace Game.Battle;

/// <summary>Moves its node in a straight line, against its direction.</summary>
public sealed class GameAddForce : Component
{
    public float Speed;
    public bool IsMove;
    public Vector2 direction;

    public void Init(Vector2 newDirection) => (direction, IsMove) = (newDirection, true);

    public void SetMove(bool state) => IsMove = state;

    public void ChangeDirection(AXIS axis) => direction *= axis == AXIS.X ? new Vector2(-1, 1) : new Vector2(1, -1);

    protected override void OnFrame()
    {
        if (IsMove) Node.Position -= direction.XY0 * Speed * Time.Delta;
    }
}

/// <summary>A wall that mirrors the movement of a <see cref="GameAddForce"/>.</summary>
public sealed class WallBounce : Component
{
    /// <summary>The side on which the wall stands.</summary>
    public DIRECTION Dir;

    protected override void OnContact(Collider other) =>
        other.Node.Get<GameAddForce>()?.ChangeDirection(Dir is DIRECTION.LEFT or DIRECTION.RIGHT ? AXIS.X : AXIS.Y);
}
