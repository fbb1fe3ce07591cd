namespace Game.Foes;

/// <summary>The ordinary bullet: it flies straight until it hits, leaves the view or has lived its time.</summary>
public class SimpleProjectile : Projectile
{
    [Optional] public Template? DestroyEffect;

    /// <summary>The sound of a hit, at a volume between the two.</summary>
    [Optional] public Clip? ClipVaCham;

    public float min = 0.1f, max = 0.4f;

    /// <summary>How far outside the view it may go.</summary>
    protected virtual float ViewMargin => 0.5f;

    public void DestroyThis(bool useEffect) => Vanish(useEffect ? DestroyEffect : null);

    protected virtual void Move() => Node.Position += Direction * Speed * Time.Delta;

    protected virtual void Expire() => DestroyThis(useEffect: false);

    protected void Hurt(CanTakeDamage target)
    {
        target.TakeDamage(Damage, Node, null);
        Manager.PlayAudioShort(ClipVaCham, Dice.Show.Range(min, max), 0, Node.Position);
    }

    protected override void OnFrame()
    {
        if (Manager.CheckOutCamera(Node.Position, ViewMargin)) DestroyThis(useEffect: false);
        else if (timeDelay > 0) timeDelay -= Time.Delta;
        else if (curTimeToLive.RunsOut()) Expire();
        else Move();
    }

    protected override void OnColliderTakeDamage(Collider other, CanTakeDamage target)
    {
        Hurt(target);
        DestroyThis(useEffect: true);
    }

    protected override void OnColliderOther(Collider other)
    {
        other.Node.Get<ShieldEnemy>()?.TakeDamage();
        DestroyThis(useEffect: true);
    }
}
