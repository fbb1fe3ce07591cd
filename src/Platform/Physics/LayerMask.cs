/*
 * Keeps one bit per layer; layers must be 0 to 31, as a uint shift would take 32 for 0.
 */
namespace Platform;

/// <summary>A set of contact layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 1 and 3 give binary 1010.
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public bool Has(Collider collider) => Has(collider.Node.Layer);
}
