namespace Game.Foes;

/// <summary>The missile carrier: it launches pairs of homing missiles as it falls through the view.</summary>
public sealed class GameEnemy7 : FallingEnemy
{
    public Clip? fireClip;
    public Template<GameHomingMissile>? bulletEnemy7;

    /// <summary>The two launch points.</summary>
    public Node? vectorUp, vectorDown;

    /// <summary>Of the missiles.</summary>
    public float SPDMove = 5, SPDRotation = 5, bulletTimeToLive = 5;

    private float fireRate;

    protected override float EntryMargin => 0;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        fireRate = Gun.InitFR / 2;
    }

    protected override void Attack()
    {
        if (vectorUp is null || vectorDown is null || Manager.CheckOutCamera(Node.Position, 0)) return;
        if (!fireRate.ComesRound(Gun.InitFR) || bulletEnemy7 is null) return;
        PlayShot(fireClip, Node);
        Launch(bulletEnemy7, vectorUp, SPDMove, SPDRotation, bulletTimeToLive);
        Launch(bulletEnemy7, vectorDown, SPDMove, SPDRotation, bulletTimeToLive);
    }
}
