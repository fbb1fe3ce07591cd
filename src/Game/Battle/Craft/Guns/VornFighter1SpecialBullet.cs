namespace Game.Battle;

/// <summary>The robot's stunning bullet. It stops where it hits, and stuns and hurts whatever else enters it there.</summary>
public sealed class VornFighter1SpecialBullet : SimpleProjectile
{
    /// <summary>Seconds of the stun, and of the bullet's stay.</summary>
    public float TimeLockMove = 2;

    public GameRotates? rotates;

    private float timeLockMove;
    private bool isLockMove;

    protected override float ViewMargin => -0.5f;

    public override void Initialize(int damage, float speed, Vector2 dir, Node? owner, float timeDelay)
    {
        base.Initialize(damage, speed, dir, owner, timeDelay);
        rotates?.RunRotate();
        (isLockMove, timeLockMove) = (false, TimeLockMove);
    }

    protected override void Move()
    {
        if (!isLockMove) base.Move();
        else if (timeLockMove.RunsOut()) DestroyThis(useEffect: false);
    }

    protected override void OnColliderTakeDamage(Collider other, CanTakeDamage target)
    {
        other.Node.Get<IStunnable>()?.TakeDamageStopMove(TimeLockMove);
        Hurt(target);
        isLockMove = true;
        rotates?.StopRotate();
    }
}

/// <summary>The robot's heavy bullet.</summary>
public sealed class VornFighter1SpecialBullet2 : SimpleProjectile;
