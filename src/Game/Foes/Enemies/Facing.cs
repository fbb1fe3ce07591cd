namespace Game.Foes;

/// <summary>Turns its node to an angle each time it is shown: the pool hands out every copy unturned.</summary>
public sealed class Facing(float angle) : Component
{
    protected override void OnEnable() => Node.Angle = angle;
}
