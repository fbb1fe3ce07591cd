namespace Game.Foes;

/// <summary>Bursts into smaller bullets at the end of its life.</summary>
public sealed class GameBoss2Bullet2 : SimpleProjectile
{
    /// <summary>Of its own damage and speed.</summary>
    public float PercentDMGChild = 50, PercentSPDChild = 200;

    /// <summary>The muzzles of its children.</summary>
    public IReadOnlyList<Node> Directions = [];

    public Template<Projectile>? Bullet;
    public int NumberChildBullet = 1;

    protected override void Expire()
    {
        var (damage, speed) = (Maths.Round(PercentDMGChild * Damage / 100), Speed * PercentSPDChild / 100);
        foreach (var muzzle in Directions)
        {
            for (var i = 0; i < NumberChildBullet; i++) Bullet.Fire(muzzle, muzzle.Right, damage, speed, Node);
        }

        base.Expire();
    }
}
