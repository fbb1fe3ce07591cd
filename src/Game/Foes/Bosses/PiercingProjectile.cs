namespace Game.Foes;

/// <summary>A bullet that flies on through whatever it hits.</summary>
public abstract class PiercingProjectile : SimpleProjectile
{
    protected override void OnColliderTakeDamage(Collider other, CanTakeDamage target) => Hurt(target);

    protected override void OnColliderOther(Collider other) => other.Node.Get<ShieldEnemy>()?.TakeDamage();
}
