namespace Game.Foes;

/// <summary>Fires volleys in pairs, its ring of guns turned to another angle for the second. It need not be under way to fire.</summary>
public sealed class GameEnemy12 : GunnerEnemy
{
    /// <summary>The pivot that carries the guns.</summary>
    public Node? rotation;

    public List<Node> Directions = [];
    public Clip? attackClip;
    public float AngleStart, AttackAngle2 = 36;

    /// <summary>Seconds between the two volleys of a pair.</summary>
    public float FireRate2 = 1;

    private bool isSecondPending;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        isSecondPending = false;
        StartAttack();
    }

    protected override void Fire()
    {
        if (rotation is null || Directions.Count == 0) return;
        rotation.SetEulerAnglesZ(isSecondPending ? AttackAngle2 : AngleStart);
        PlayShot(attackClip, Node);
        foreach (var muzzle in Directions) FireFrom(muzzle);
        isSecondPending = !isSecondPending;
        if (isSecondPending) fireRate = FireRate2;
    }
}
