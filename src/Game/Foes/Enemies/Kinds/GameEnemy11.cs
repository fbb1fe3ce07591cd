namespace Game.Foes;

/// <summary>Follows its path and fires single bullets from one gun.</summary>
public sealed class GameEnemy11 : GunnerEnemy
{
    public Node? FireDirection;
    public Clip? attackClip;

    protected override void Fire()
    {
        if (FireDirection is not { } muzzle || Gun.Projectile is null) return;
        PlayShot(attackClip, muzzle);
        FireFrom(muzzle);
    }
}
