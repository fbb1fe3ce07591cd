namespace Game.Battle;

/// <summary>The craft's magnet: a box that catches the pickups it touches.</summary>
public sealed class EatItem : Component
{
    public LayerMask ItemMask;
    public Vector2 minSize, maxSize;

    public void Init() => SetSize(false);

    public void SetSize(bool isMaxSize) => Node.Get<Collider>()?.Size = isMaxSize ? maxSize : minSize;

    protected override void OnContact(Collider other)
    {
        if (ItemMask.Has(other)) other.Node.Get<Items>()?.SetTarget(Node.Position);
    }
}
