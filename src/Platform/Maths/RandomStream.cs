namespace Platform;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine and runtime.</summary>
public sealed class RandomStream(int seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private ulong state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => Unit(Next());

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>One of the items, or none of an empty list.</summary>
    public T? Pick<T>(IReadOnlyList<T>? items) => items is { Count: > 0 } ? items[Range(0, items.Count)] : default;

    public ulong Next() => Mix(state += Stride);

    /// <summary>The n-th value in [0, 1) of the stream that a seed names, without keeping that stream.</summary>
    internal static float ValueAt(ulong seed, int n) => Unit(Mix(seed + Stride * (ulong)n));

    private static float Unit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
