namespace Game.Foes;

/// <summary>A ball of a wall. It is harmless while it gathers, then flies through whatever it hits.</summary>
public sealed class GameBoss3Bullet4 : Component
{
    public LayerMask ColliderMask;
    public float TimeToLive;

    /// <summary>Shown while it gathers.</summary>
    public Node? effectIdle;

    public GameRotates? rotates;
    public GameAnimationBoss3Bullet4? myAnim;

    private float curTimeToLive;
    private bool isMove;
    private Vector3 Direction;
    private int Damage;
    private float Speed;

    public void Init(int dmg, float spd, Vector3 dir)
    {
        (Damage, Speed, Direction, curTimeToLive) = (dmg, spd, dir, TimeToLive);
        SetFlying(false);
        myAnim?.SetIdle();
    }

    public void Attack() => SetFlying(true);

    public void DestroyThis() => this.Recycle();

    protected override void OnFrame()
    {
        if (curTimeToLive.RunsOut()) DestroyThis();
        else if (isMove) Node.Position += Direction * Speed * Time.Delta;
    }

    protected override void OnContact(Collider other) => other.Target(ColliderMask)?.TakeDamage(Damage, Node, null);

    private void SetFlying(bool flying)
    {
        isMove = flying;
        rotates?.ISROTATE = flying;
        Node.Get<Collider>()?.Enabled = flying;
        effectIdle?.Show(!flying);
    }
}

/// <summary>The ball's rig, which lets it go when it has gathered.</summary>
public sealed class GameAnimationBoss3Bullet4 : GameSetupAnimation
{
    [AnimationName] public string? Idle, Attack;
    [EventName] public string? EventEndIdle;
    public GameBoss3Bullet4? myParent;

    public void SetIdle() => SetAnimation(Idle, loop: false);

    public void SetAttack() => SetAnimation(Attack, loop: true);

    protected override void Event(string name)
    {
        if (name != EventEndIdle) return;
        SetAttack();
        myParent?.Attack();
    }

    // A ball that was cleared away while it gathered has to begin again.
    protected override void OnDisable() => Rig?.Reset();
}
