/*
 * Init sets the damage and the period, OnFrame raises IsTakeDamage when the countdown comes round,
 * and a contact reported while it is up hurts a target that the mask lets through.
 */
namespace Game.Battle;

/// <summary>An aura that hits everything inside it, for one frame in every period.</summary>
public sealed class GameAttackImmortal : Component
{
    public LayerMask CollidersMask;
    public Clip? Clip;

    private bool isAttack;
    private bool IsTakeDamage;
    private int damage;
    private float fireRate;
    private float currentFireRate;

    public void Init(int dmg, float period) => (damage, IsTakeDamage, fireRate, currentFireRate) = (dmg, true, period, period);

    public void StartAttack() => isAttack = true;

    public void StopAttack() => isAttack = false;

    protected override void OnFrame()
    {
        // With a period of 0.5 s and frames of 0.2 s, the third frame raises the flag and restarts
        // the countdown, and the fourth lowers it.
        if (isAttack && Time.Delta > 0) IsTakeDamage = currentFireRate.ComesRound(fireRate);
    }

    protected override void OnContactStay(Collider other)
    {
        if (IsTakeDamage && CollidersMask.Has(other) && other.Node.Get<CanTakeDamage>() is { } target) OnColliderTakeDamage(target);
    }

    private void OnColliderTakeDamage(CanTakeDamage target)
    {
        GameManagers.Instance.PlayAudioShort(Clip, 0.3f, 0, Node.Position);
        // The parent counts as the source of the hit; no clip is passed, since the aura's own is
        // played above.
        target.TakeDamage(damage, Node.Parent, null);
    }
}
