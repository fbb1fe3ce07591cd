namespace Game.Foes;

/// <summary>A beam along its node's forward axis, which hurts what it touches at intervals. Its shooter is its parent.</summary>
public sealed class QeldBeam : Component
{
    /// <summary>Casts a box of <see cref="halfExtents"/>, and not a thin ray.</summary>
    public bool UseRaycastBox;

    public Vector3 halfExtents;
    public LayerMask layerMask;

    /// <summary>How many times the picture repeats along ten units.</summary>
    public float beamScale;

    public float MaxBeamLength;
    public bool AnimateUV;

    /// <summary>Lengths of the picture that slide towards the muzzle each second.</summary>
    public float UVTime;

    [Optional] public Node? rayImpact, rayMuzzle;

    /// <summary>Pierces: it has its full length, and hurts everything along it.</summary>
    public bool IsThrough;

    private readonly List<CastHit> hitPoints = [];
    private Beam? lineRenderer;
    private float initialBeamOffset;
    private float InitfireRate, fireRate;
    private int damage;

    public float beamLength { get; private set; }

    /// <param name="interval">Seconds of touching between hurts. The countdown itself goes on from where it was.</param>
    public void Init(int dmg, float interval) => (damage, InitfireRate, initialBeamOffset) = (dmg, interval, Dice.Show.Range(0, 5f));

    public void SetStatePower(bool isPower)
    {
        (IsThrough, UVTime) = (isPower, isPower ? -3 : -1);
        lineRenderer?.Width = isPower ? 2 : 0.8f;
        rayMuzzle?.Get<Particles>()?.Size = isPower ? (2, 2.2f) : (0.8f, 1.5f);
    }

    protected override void OnCreate() => (lineRenderer, initialBeamOffset) = (Node.Get<Beam>(), Dice.Show.Range(0, 5f));

    // Else the frame in which it is lit would show the length of its last use.
    protected override void OnEnable() => Reach(0);

    protected override void OnFrame()
    {
        Node.Sweep(UseRaycastBox ? halfExtents : Vector3.Zero, MaxBeamLength, layerMask, IsThrough, hitPoints);
        Reach(IsThrough || hitPoints.Count == 0 ? MaxBeamLength : Vector2.Distance(Node.Position.XY, hitPoints[0].Point));
        if (Time.Delta <= 0) return;
        if (IsThrough) MultipleAttack(hitPoints);
        else if (hitPoints.Count > 0) SimpleAttack(hitPoints[0]);
    }

    /// <summary>The nearest target, hurt once an interval of touching.</summary>
    public void SimpleAttack(CastHit hit)
    {
        if (fireRate.ComesRound(InitfireRate)) hit.Hurt(damage, Node.Parent);
    }

    /// <summary>Every target along a piercing beam, hurt on the same tick.</summary>
    public void MultipleAttack(List<CastHit> hits)
    {
        if (hits.Count > 0 && fireRate.ComesRound(InitfireRate)) hits.Hurt(damage, Node.Parent);
    }

    private void Reach(float length)
    {
        beamLength = length;
        rayImpact?.Position = Node.Position + Node.Forward * length;
        rayMuzzle?.Position = Node.Position;
        if (lineRenderer is null) return;
        lineRenderer.End = Node.ToLocal(Node.Position + Node.Forward * length);
        lineRenderer.Repeats = length * beamScale / 10;
        if (AnimateUV) lineRenderer.Scroll = (float)(Time.Now * UVTime % 1) + initialBeamOffset;
    }
}
