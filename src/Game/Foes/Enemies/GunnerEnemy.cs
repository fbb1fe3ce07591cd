namespace Game.Foes;

/// <summary>An enemy that fires on a timer while it is in view.</summary>
public abstract class GunnerEnemy : StunnableEnemy
{
    /// <summary>Seconds until the next shot.</summary>
    protected float fireRate;

    /// <summary>The share of a period that passes before the first shot.</summary>
    protected virtual float FirstShotAt => 0.5f;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        fireRate = Gun.InitFR * FirstShotAt;
    }

    protected abstract void Fire();

    protected virtual void Attack()
    {
        if (IsAttack && fireRate.ComesRound(Gun.InitFR)) Fire();
    }

    protected override void Act()
    {
        if (!Manager.CheckOutCamera(Node.Position, 0.5f)) Attack();
    }
}
