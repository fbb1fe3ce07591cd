/*
 * Flies as a small ball until a countdown ends, then changes its colliders and its picture to
 * those of a wide crest. Initialize puts back the ball's state, Move counts down and calls Attack
 * once, and Attack resizes both capsules and starts the rig's spreading animation. The rig goes on
 * by itself from there, with a loop that begins when the spreading reports its end.
 */
namespace Game.Foes;

/// <summary>Leaves the gun as a ball, and a moment later spreads into a wide crest.</summary>
public sealed class GameBoss4Bullet2 : PiercingProjectile
{
    public GameBoss4Bullet2Animation? BulletAnimation;
    public Collider? myCollider;
    [Optional] public Collider? colliderPlatform;

    /// <summary>Seconds before it spreads.</summary>
    public float TimeAttack = 1;

    /// <summary>The radius and the length of each level capsule, before and after.</summary>
    public Vector2 IdleCollider, AttackCollider, IdleColliderPlatform, AttackColliderPlatform;

    private bool IsAttack;
    private float timeAttack;

    /// <summary>
    /// Has to undo all that Attack changed, or a bullet used again would start out wide and never
    /// spread.
    /// </summary>
    public override void Initialize(int damage, float speed, Vector2 dir, Node? owner, float timeDelay)
    {
        base.Initialize(damage, speed, dir, owner, timeDelay);
        (IsAttack, timeAttack) = (false, TimeAttack);
        SetIdleCollider();
        SetIdleColliderPlatform();
    }

    public void Attack()
    {
        IsAttack = true;
        SetAttackCollider();
        SetAttackColliderPlatform();
        BulletAnimation?.SetAttack1();
    }

    public void SetIdleCollider() => Resize(myCollider, IdleCollider);

    public void SetAttackCollider() => Resize(myCollider, AttackCollider);

    public void SetIdleColliderPlatform() => Resize(colliderPlatform, IdleColliderPlatform);

    public void SetAttackColliderPlatform() => Resize(colliderPlatform, AttackColliderPlatform);

    protected override void Move()
    {
        // Once IsAttack is set the countdown is no longer read, so an earlier call of Attack from
        // elsewhere also prevents a second spread.
        if (!IsAttack && timeAttack.RunsOut()) Attack();
        base.Move();
    }

    private static void Resize(Collider? capsule, Vector2 size)
    {
        capsule?.Radius = size.X;
        // The given length includes both round ends, so they are taken off: a radius of 0.5 and a
        // length of 3 leave 2 between them. A length shorter than the two ends gives 0, which is a
        // plain circle.
        capsule?.Size = new Vector2(MathF.Max(0, size.Y - 2 * size.X), 0);
    }
}

/// <summary>The crest's rig. Every life begins as a ball.</summary>
public sealed class GameBoss4Bullet2Animation : GameSetupAnimation
{
    [AnimationName] public string? Idle, Attack1, Attack2;
    [EventName] public string? EndAttack1;

    public void SetIdle() => SetAnimation(Idle, loop: true);

    public void SetAttack1() => SetAnimation(Attack1, loop: false);

    public void SetAttack2() => SetAnimation(Attack2, loop: true);

    protected override void Event(string name)
    {
        // The spreading plays once, and its closing event hands over to the loop of the open
        // crest.
        if (name == EndAttack1) SetAttack2();
    }

    protected override void OnEnable()
    {
        // Clears what the last life left on the rig before the ball's loop starts.
        Rig?.Reset();
        SetIdle();
    }
}
