namespace Game.Foes;

/// <summary>An orb that bounces inside the view. It hurts the craft, and once it has bounced it heals the boss that it flies into.</summary>
public sealed class GameBoss2Bullet4 : Component, IStunnable
{
    /// <summary>Degrees from the x axis between which it sets off.</summary>
    public float AngleMin = 120, AngleMax = 240;

    /// <summary>The boss gains this much for each hit point that the orb has left.</summary>
    public int factorHeal = 10;

    public LayerMask TakeDamageMask, HealMask;
    public GameChangeColorSkeleton? myChangeColor;

    private Health myHealth = null!;
    private Collider myCollider = null!;
    private float Speed;
    private int DMG;
    private bool IsMove;
    private int numberImpact;
    private Rect myBounds;
    private float timeLockMove;
    private bool isLockMove;

    public Vector3 Direction { get; private set; }

    public static bool GetAxis(DIRECTION direction) => direction is DIRECTION.UP or DIRECTION.DOWN;

    /// <param name="dir">Zero for a random one.</param>
    public void Init(int dmg, int hp, int def, float spd, Vector3 dir)
    {
        (DMG, Speed, numberImpact, IsMove, isLockMove) = (dmg, spd, 0, true, false);
        myBounds = GameManagers.Instance.OrthographicBounds();
        myHealth.Init(hp, def, isTakeDamage: true);
        Direction = dir == Vector3.Zero ? Downwards.Between(AngleMin, AngleMax) : dir.Unit;
    }

    public void TakeDamageStopMove(float time) => (timeLockMove, isLockMove) = (time, true);

    public void ChangeDirection(AXIS axis) => Direction *= axis == AXIS.X ? new Vector3(-1, 1, 0) : new Vector3(1, -1, 0);

    public void Hit() => myChangeColor?.SetHitColor();

    public void SetDie() => myHealth.DestroyThis();

    protected override void OnCreate() => (myHealth, myCollider) = (Node.Get<Health>()!, Node.Get<Collider>()!);

    protected override void OnFrame()
    {
        if (isLockMove) isLockMove = !timeLockMove.RunsOut();
        else if (IsMove && Time.Delta > 0) Fly();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Target(TakeDamageMask) is { } target) OnColliderTakeDamage(target);
        else if (numberImpact > 0 && HealMask.Has(other) && other.Node.GetAbove<GameBoss2>() is { } boss) OnColliderHeal(boss);
    }

    private void Fly()
    {
        var room = myBounds.Size / 2 - new Vector2(myCollider.Radius / 2) - Vector2.Abs(Node.Position.XY);
        if (room.X <= 0 || room.Y <= 0)
        {
            ChangeDirection(room.Y <= 0 ? AXIS.Y : AXIS.X);
            numberImpact++;
        }

        Node.Position += Direction * Speed * Time.Delta;
    }

    private void OnColliderTakeDamage(CanTakeDamage target)
    {
        target.TakeDamage(DMG, Node, null);
        SetDie();
    }

    private void OnColliderHeal(GameBoss2 boss)
    {
        boss.AddHealthBoss(myHealth.GetCurrentHealth() * factorHeal);
        SetDie();
    }
}
