namespace Game.Foes;

/// <summary>The heat of a flame: while shown, it hurts at intervals what lies along its node's forward axis.</summary>
public sealed class FlameThrower : Component
{
    /// <summary>Hurts every target in the flame, and not only the first.</summary>
    public bool IsMultiObject;

    public LayerMask ColliderMask;

    /// <summary>Seconds between hurts after the first.</summary>
    public float FR;

    public float maxDistance;
    public Vector3 halfExtents;

    private readonly List<CastHit> hitPoints = [];
    private int DMG;
    private bool IsAttack;
    private float fireRate;

    /// <param name="firstAfter">Seconds before the first hurt.</param>
    public void Init(int dmg, float firstAfter) => (DMG, IsAttack, fireRate) = (dmg, true, firstAfter);

    protected override void OnFrame()
    {
        if (!IsAttack || !fireRate.ComesRound(FR)) return;
        Node.Sweep(halfExtents, maxDistance, ColliderMask, IsMultiObject, hitPoints);
        hitPoints.Hurt(DMG, Node);
    }
}
