namespace Desktop;

/// <summary>Turns the mix down before a peak would clip, and slowly up again. To see the peak coming it runs one block late.</summary>
internal sealed class Limiter(int blockFrames)
{
    public const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full gain that a block goes.</summary>
    private const float Recovery = 0.02f;

    private readonly Vector2[] late = new Vector2[blockFrames];
    private float allowedForLate = 1;
    private float gain = 1;

    public void Limit(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block) peak = Vector2.Max(peak, Vector2.Abs(frame));
        var allowed = Ceiling / MathF.Max(peak.X, peak.Y);
        var wanted = MathF.Min(float.Lerp(gain, 1, Recovery), MathF.Min(allowed, allowedForLate));
        for (var i = 0; i < block.Length; i++) (block[i], late[i]) = (late[i] * float.Lerp(gain, wanted, (i + 1f) / block.Length), block[i]);
        (gain, allowedForLate) = (wanted, allowed);
    }
}
