namespace Game.Foes;

/// <summary>Fires along its own right, and bursts into bullets however it is killed.</summary>
public sealed class GameEnemy9 : GunnerEnemy
{
    /// <summary>The points of the burst.</summary>
    public List<Node> attackDirections = [];

    public Clip? ATKClip;

    /// <summary>The bullet of the burst, and its speed.</summary>
    public Template<Projectile>? Bullet2;

    public float SPDBullet2;

    public override void SetDie()
    {
        if (!Node.IsActive) return;
        foreach (var point in attackDirections) Bullet2.Fire(point, point.Right, Gun.InitDMG, SPDBullet2, Node);
        base.SetDie();
    }

    protected override void Fire()
    {
        if (Gun.Projectile is null) return;
        PlayShot(ATKClip, Node);
        FireFrom(Node);
    }
}
