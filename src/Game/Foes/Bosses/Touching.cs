namespace Game.Foes;

public static class Touching
{
    /// <summary>What can be hurt on the collider's node, when that lies on one of the layers.</summary>
    public static CanTakeDamage? Target(this Collider other, LayerMask mask) => mask.Has(other) ? other.Node.Get<CanTakeDamage>() : null;
}
