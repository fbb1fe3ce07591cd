namespace Game.Foes;

/// <summary>An area that sends stray bullets back to the pool.</summary>
public sealed class KillBullets : Component
{
    public LayerMask KillMask;

    protected override void OnContact(Collider other)
    {
        if (KillMask.Has(other)) other.Recycle();
    }
}
