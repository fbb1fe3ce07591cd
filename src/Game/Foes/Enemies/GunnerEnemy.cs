namespace Game.Foes;

/// <summary>An enemy that fires on a timer while it is in view. Its first shot comes after half a period.</summary>
public abstract class GunnerEnemy : StunnableEnemy
{
    private float fireRate;

    protected WeaponInformation Gun => myInformation.Weapon;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        fireRate = Gun.InitFR / 2;
    }

    protected static void PlayShot(Clip? clip, Node at) => Manager.PlayAudioFire(clip, 1, 0, at.Position);

    protected abstract void Fire();

    protected virtual void Attack()
    {
        if (IsAttack && fireRate.ComesRound(Gun.InitFR)) Fire();
    }

    /// <summary>One of the gun's bullets, along the right of the muzzle.</summary>
    protected void FireFrom(Node muzzle) => Gun.Projectile.Fire(muzzle, muzzle.Right, Gun.InitDMG, Gun.InitSPD, Node);

    protected override void Act()
    {
        if (!Manager.CheckOutCamera(Node.Position, 0.5f)) Attack();
    }
}
