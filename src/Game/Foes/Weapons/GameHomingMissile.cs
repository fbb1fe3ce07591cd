namespace Game.Tools;

public enum RIGIDBODY
{
    Rb2D,
    Rb3D,
}

/// <summary>The values that a missile flies with, where it is given none.</summary>
public sealed record InforBulletHomingMissile(int initDMG, float initMoveSPD, float initRotateSPD, float initTimeToLive);

/// <summary>A missile that flies along one of its own axes, and turns hardest when its target is square to its side.</summary>
/// <remarks>Its node needs a <see cref="Body"/> and a <see cref="ViewWatcher"/>. The first child is its picture.</remarks>
public sealed class GameHomingMissile : Component
{
    /// <summary>The space of the colliders that it heeds.</summary>
    public RIGIDBODY Rigidbody = RIGIDBODY.Rb3D;

    /// <summary>The axis along which it flies.</summary>
    public DIRECTION direction = DIRECTION.RIGHT;

    /// <summary>The way its picture faces when it is not turned.</summary>
    public DIRECTION directionChild;

    /// <summary>What it hurts.</summary>
    public LayerMask ColliderMask;

    /// <summary>What merely sets it off.</summary>
    public LayerMask PlatformMask;

    public Template? EffectBom;

    /// <summary>The turn rate is in degrees a second. What an <c>Init</c> passes stays here, also for later flights.</summary>
    public InforBulletHomingMissile DefaultInforBullet = new(0, 0, 0, 0);

    private Body? body;
    private float timeToLive;

    public Node? target { get; private set; }
    public int DMG => DefaultInforBullet.initDMG;

    /// <summary>Sets off turned like the marker. A speed, turn rate or life of 0 keeps the missile's own.</summary>
    public void Init(Node? target, Node dir, int dmg, float spdMove, float spdRotate, float time)
    {
        Node.Rotation = dir.Rotation;
        Init(target, direction, dmg, spdMove, spdRotate, time);
    }

    /// <summary>Here a damage of 0 also keeps the missile's own.</summary>
    public void Init(Node? target, int dmg, float spdMove, float spdRotate, float time) =>
        Init(target, direction, dmg != 0 ? dmg : DMG, spdMove, spdRotate, time);

    public void Init(Node? target, DIRECTION dir, int dmg, float spdMove, float spdRotate, float time)
    {
        Node.SetPositionZ(0);
        (this.target, direction) = (target, dir);
        SetRotation(dir);

        var (_, ownSpeed, ownTurn, ownLife) = DefaultInforBullet;
        DefaultInforBullet = new(dmg, Given(spdMove, ownSpeed), Given(spdRotate, ownTurn), Given(time, ownLife));
        timeToLive = DefaultInforBullet.initTimeToLive;

        static float Given(float value, float own) => value != 0 ? value : own;
    }

    public void SetDeath(bool isEffect)
    {
        if (isEffect) EffectBom.SpawnInBattle(Node.Position);
        this.Recycle();
    }

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (timeToLive.RunsOut()) SetDeath(isEffect: true);
        else Steer();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Space != (Rigidbody == RIGIDBODY.Rb2D ? ContactSpace.TwoD : ContactSpace.ThreeD)) return;
        if (PlatformMask.Has(other)) SetDeath(isEffect: true);
        else if (ColliderMask.Has(other)) OnCollider(other.Node.Get<CanTakeDamage>());
    }

    protected override void OnLeftView() => SetDeath(isEffect: false);

    private void OnCollider(CanTakeDamage? victim)
    {
        if (victim is null) return;
        victim.TakeDamage(DMG, Node, null);
        SetDeath(isEffect: true);
    }

    private void Steer()
    {
        var wanted = ((target?.Position ?? Vector3.Zero) - Node.Position).XY.Unit.XY0;
        var heading = GetDirection(direction);
        body?.AngularVelocity = -DefaultInforBullet.initRotateSPD * Vector3.Cross(wanted, heading);
        body?.Velocity = heading * DefaultInforBullet.initMoveSPD;
    }

    private void SetRotation(DIRECTION dir) => Node.FirstChild?.LocalEulerAngles = GetAngle(dir);

    private Vector3 GetAngle(DIRECTION dir) => new(0, 0, Maths.DeltaAngle(directionChild.Vector.Angle, dir.Vector.Angle));

    private Vector3 GetDirection(DIRECTION dir) => Node.ToWorldDirection(dir.Vector.XY0);
}
