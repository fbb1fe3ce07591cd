namespace Game.Foes;

/// <summary>A wave enemy with a heavy weapon, which no stun holds.</summary>
public abstract class MiniBoss : GunnerEnemy
{
    public sealed override void TakeDamageStopMove(float time)
    {
    }
}
