namespace Game.Foes;

/// <summary>How beams and flames find and hurt their targets.</summary>
internal static class Sweeps
{
    /// <summary>Fills the list with what a box meets along the node's forward axis: all of it, or the nearest alone.</summary>
    public static void Sweep(this Node from, Vector3 halfExtents, float length, LayerMask mask, bool pierces, List<CastHit> hits)
    {
        World.Current.Physics.All(Cast.Box(from.Position.XY, new Vector2(halfExtents.X, halfExtents.Z), from.Forward.XY, length, mask), hits);
        if (!pierces && hits.Count > 1) hits.RemoveRange(1, hits.Count - 1);
    }

    public static void Hurt(this List<CastHit> hits, int damage, Node? instigator)
    {
        foreach (var hit in hits) hit.Hurt(damage, instigator);
    }

    public static void Hurt(this CastHit hit, int damage, Node? instigator)
    {
        if (hit.Collider.IsLive) hit.Collider.Node.Get<CanTakeDamage>()?.TakeDamage(damage, instigator, null);
    }
}
