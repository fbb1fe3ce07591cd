namespace Game.Foes;

/// <summary>A pooled bullet of either side. It sorts what it touches into its owner, a target, and anything else.</summary>
public abstract class Projectile : Component
{
    /// <summary>What it can hit.</summary>
    public LayerMask ColliderMask;

    /// <summary>What merely stops it.</summary>
    public LayerMask PlatformMask;

    public float TimeToLive = 1;

    protected float curTimeToLive;
    protected float timeDelay;

    public int Damage { get; protected set; } = 1;
    public float Speed { get; protected set; } = 1;
    public Vector3 Direction { get; protected set; } = Vector3.UnitY;
    public Node? Owner { get; protected set; }

    protected static GameManagers Manager => GameManagers.Instance;

    public virtual void Initialize(int damage, float speed, Vector2 dir, Node? owner, float timeDelay) =>
        (Damage, Speed, Direction, Owner, this.timeDelay) = (damage, speed, dir.XY0, owner, timeDelay);

    protected void Vanish(Template? effect)
    {
        effect.SpawnInBattle(Node.Position);
        this.Recycle();
    }

    protected virtual void OnColliderOwner()
    {
    }

    protected abstract void OnColliderTakeDamage(Collider other, CanTakeDamage target);

    protected abstract void OnColliderOther(Collider other);

    protected override void OnEnable() => curTimeToLive = TimeToLive;

    protected sealed override void OnContact(Collider other)
    {
        if (PlatformMask.Has(other)) OnColliderOther(other);
        else if (!ColliderMask.Has(other)) return;
        else if (other.Node == Owner) OnColliderOwner();
        else if (other.Node.Get<CanTakeDamage>() is { } target) OnColliderTakeDamage(other, target);
        else OnColliderOther(other);
    }
}

/// <summary>How every gun fires.</summary>
public static class Firing
{
    /// <summary>A bullet from the muzzle, turned like it. Nothing comes of a template that is not set.</summary>
    public static void Fire(this Template<Projectile>? bullet, Node muzzle, Vector3 direction, int damage, float speed, Node owner) =>
        bullet.SpawnInBattle(muzzle.Position, muzzle.Angle)?.Initialize(damage, speed, direction.XY, owner, 0);
}
