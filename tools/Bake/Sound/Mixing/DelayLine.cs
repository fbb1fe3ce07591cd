namespace Bake.Sound;

/// <summary>Remembers the last samples of one channel.</summary>
public sealed class DelayLine(int length)
{
    readonly float[] samples = new float[length];
    int oldest;

    public float Oldest => samples[oldest];

    public void Push(float sample)
    {
        samples[oldest] = Math.Abs(sample) < 1e-15f ? 0 : sample;
        if (++oldest == length) oldest = 0;
    }

    /// <summary>The signal as it was some frames ago, between samples too.</summary>
    public float Ago(float frames)
    {
        var whole = (int)frames;
        var later = oldest + length - whole;
        return float.Lerp(samples[later % length], samples[(later - 1) % length], frames - whole);
    }
}
