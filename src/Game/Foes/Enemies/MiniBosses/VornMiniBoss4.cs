namespace Game.Foes;

/// <summary>Sinks through the view, launching missiles two pairs at a time.</summary>
public sealed class VornMiniBoss4 : MiniBoss
{
    /// <summary>How far below the view it has escaped.</summary>
    private const float ExitMargin = 2;

    public Template<GameHomingMissile>? bullet;
    public Clip? clipAttack;

    /// <summary>The two launch points.</summary>
    public Node[] Directions = [];

    /// <summary>Of the missiles.</summary>
    public float SPDMove, SPDRotation, BulletTimeToLive;

    /// <summary>Seconds between the two pairs.</summary>
    public float fireRateBullet;

    private bool isSecondPending;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        isSecondPending = false;
        StartAttack();
    }

    // Without a path to end, nothing else would count it, and its wave would never be over.
    protected override void Act()
    {
        MoveDown();
        if (Node.Position.Y < -Manager.GetBoundSizeCamera().Y - ExitMargin) DestroyThis(isKill: false);
        else if (Manager.CheckInCamera(Node.Position, 0.5f)) Attack();
    }

    protected override void Fire()
    {
        isSecondPending = !isSecondPending;
        if (isSecondPending) fireRate = fireRateBullet;
        if (bullet is null || Directions is not [var first, var second, ..]) return;
        PlayShot(clipAttack, Node);
        Launch(bullet, first, SPDMove, SPDRotation, BulletTimeToLive);
        Launch(bullet, second, SPDMove, SPDRotation, BulletTimeToLive);
    }
}
