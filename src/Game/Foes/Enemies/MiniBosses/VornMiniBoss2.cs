namespace Game.Foes;

/// <summary>Fires a stack of bullets from each of its guns, from the moment that it comes into view.</summary>
public sealed class VornMiniBoss2 : MiniBoss
{
    public int NumberBullet = 1;
    public List<Node> FireDirections = [];
    public Clip? attackClip;

    protected override float FirstShotAt => 0;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        StartAttack();
    }

    protected override void Fire()
    {
        if (Gun.Projectile is null || FireDirections.Count == 0) return;
        PlayShot(attackClip, Node);
        foreach (var muzzle in FireDirections)
        {
            for (var i = 0; i < NumberBullet; i++) FireFrom(muzzle);
        }
    }
}
