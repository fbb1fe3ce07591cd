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

    private GameRotateTarget? rotateTarget;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        rotateTarget?.IsRun = true;
    }

    public override void SetDie()
    {
        if (!Node.IsActive) return;
        foreach (var point in attackDirections) Bullet2.Fire(point, point.Right, Gun.InitDMG, SPDBullet2, Node);
        base.SetDie();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rotateTarget = Node.Get<GameRotateTarget>();
    }

    // It drifts the way it faces: one that went on aiming would never drift away.
    protected override void OnDriftStarted() => rotateTarget?.IsRun = false;

    protected override void Fire()
    {
        if (Gun.Projectile is null) return;
        PlayShot(ATKClip, Node);
        FireFrom(Node);
    }
}
