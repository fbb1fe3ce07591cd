namespace Game.Battle;

/// <summary>A pickup: it falls until the craft's magnet catches it, then flies to the craft and takes effect there.</summary>
public abstract class Items : Component
{
    private const float Acceleration = 2;

    /// <summary>The layers at whose touch it takes effect.</summary>
    public LayerMask ColliderMask;

    /// <summary>The speed at which the flight to the craft begins.</summary>
    public float SpeedTarget = 15;

    /// <summary>The speed of the fall; for a gift box, its acceleration.</summary>
    public float SpeedFactor;

    public float volume = 1;
    public Vector2 DistanceRemove = Vector2.One;

    private float currentSPD;
    private bool isCounted;

    public bool IsMove => !IsMoveTarget;
    public bool IsMoveTarget { get; private set; }

    /// <summary>Where the magnet was when it caught the pickup.</summary>
    public Vector3 Target { get; private set; }

    protected static GameManagers Manager => GameManagers.Instance;

    public void Init() => (IsMoveTarget, isCounted, currentSPD) = (false, false, SpeedTarget);

    /// <summary>The magnet has caught it. From now on it counts, even if it never reaches the craft.</summary>
    public void SetTarget(Vector3 target)
    {
        Node.Get<GameAddForce>()?.SetMove(false);
        (Target, IsMoveTarget) = (target, true);
        CountOnce();
    }

    public void DestroyThis() => this.Recycle();

    protected virtual void Move() => Fall(SpeedFactor);

    /// <summary>Adds it to the level's earnings.</summary>
    protected virtual void Count()
    {
    }

    /// <summary>It has reached the craft.</summary>
    protected abstract void OnCollider();

    protected void Fall(float speed) => Node.Position -= Vector3.UnitY * speed * Time.Delta;

    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        if (Manager.CheckOutCamera(Node.Position, DistanceRemove)) DestroyThis();
        else if (IsMove || Manager.tfPlayer is not { } craft) Move();
        else if (craft.IsActive)
        {
            currentSPD += Acceleration * Time.Delta;
            Node.Position += (craft.Position - Node.Position).Unit * currentSPD * Time.Delta;
        }
    }

    protected override void OnContact(Collider other)
    {
        if (!ColliderMask.Has(other)) return;
        CountOnce();
        OnCollider();
        DestroyThis();
    }

    private void CountOnce()
    {
        if (!isCounted) Count();
        isCounted = true;
    }
}
