/*
 * Handles a bullet's life around its flight: OnEnable starts its time, OnFrame recycles it or
 * flies it on, and OnContact settles what a touch does. DestroyThis ends it, with the effect after
 * a hit and without it when the bullet leaves the view or runs out of time. OnDisable wipes
 * position, rotation, target and the fired flag, so that a reused bullet can be shot afresh.
 */
namespace Game.Foes;

/// <summary>The bullet of every pattern. It hurts what it touches, and goes when it has left the view or lived its time.</summary>
public sealed partial class VornYarvBullet : YarvBehaviour
{
    private const float ViewMargin = 0.5f;

    /// <summary>What it hurts.</summary>
    public LayerMask colliderMask;

    /// <summary>The shields that swallow it.</summary>
    public LayerMask platformMask;

    public float TimeToLive = 1;
    [Optional] public Template? DestroyEffect;

    /// <summary>The sound of a hit.</summary>
    [Optional] public Clip? ClipVaCham;

    private float curTimeToLive;
    private GameManagers manager = null!;

    /// <summary>
    /// Nothing here resets it, so a reused bullet keeps its old damage until Init is called.
    /// </summary>
    public int Damage { get; private set; }

    public void Init(int damage) => Damage = damage;

    public void DestroyThis(bool useEffect)
    {
        if (useEffect) DestroyEffect.SpawnInBattle(Node.Position);
        this.Recycle();
    }

    /// <summary>
    /// The time runs from enabling and not from Shot, so waiting unfired uses it up.
    /// </summary>
    protected override void OnEnable() => (curTimeToLive, manager) = (TimeToLive, GameManagers.Instance);

    protected override void OnFrame()
    {
        var position = Node.Position;
        if (manager.CheckOutCamera(position, ViewMargin) || curTimeToLive.RunsOut()) DestroyThis(useEffect: false);
        else if (_Shooting) Fly(position);
    }

    protected override void OnDisable()
    {
        Node.ResetPosition();
        Node.ResetRotation();
        (_Shooting, homingTarget) = (false, null);
    }

    protected override void OnContact(Collider other)
    {
        // A collider in both masks counts as a shield. One in colliderMask without CanTakeDamage
        // lets the bullet fly on.
        if (platformMask.Has(other)) OnColliderPlatform(other);
        else if (colliderMask.Has(other) && other.Node.Get<CanTakeDamage>() is { } target) OnColliderTakeDamage(target);
    }

    private void OnColliderPlatform(Collider other)
    {
        other.Node.Get<ShieldEnemy>()?.TakeDamage();
        DestroyThis(useEffect: true);
    }

    private void OnColliderTakeDamage(CanTakeDamage target)
    {
        manager.PlayAudioShort(ClipVaCham, Dice.Show.Range(0.1f, 0.4f));
        target.TakeDamage(Damage, Node, null);
        DestroyThis(useEffect: true);
    }
}
