namespace Bake.Sound;

/// <summary>One cycle of a wave, with no harmonic that would fold back at the pitch it is asked for.</summary>
public sealed class Wavetable
{
    const int Size = 4096;
    const int MostHarmonics = 512;
    const float HighestPartial = 0.48f * Units.SampleRate;

    public static readonly Wavetable Sine = new([.. Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(MathF.Tau * i / Size))]);
    static readonly Wavetable[] Saws = Series(n => 0.6f / n);
    static readonly Wavetable[] Triangles = Series(n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 0.81f : -0.81f) / (n * n));

    readonly float[] samples;

    Wavetable(float[] samples) => this.samples = samples;

    public static Wavetable Saw(float hertz) => Saws[Harmonics(hertz)];

    public static Wavetable Triangle(float hertz) => Triangles[Harmonics(hertz)];

    /// <summary>The wave at a phase, in cycles.</summary>
    public float At(float phase)
    {
        var place = (phase - MathF.Floor(phase)) * Size;
        var index = Math.Min((int)place, Size - 1);
        return samples[index] + (samples[index + 1] - samples[index]) * (place - index);
    }

    static int Harmonics(float hertz) => (int)Math.Min(HighestPartial / hertz, MostHarmonics);

    /// <summary>Entry n is the sum of the first n harmonics.</summary>
    static Wavetable[] Series(Func<int, float> strength)
    {
        var series = new Wavetable[MostHarmonics + 1];
        series[0] = new(new float[Size + 1]);
        for (var n = 1; n <= MostHarmonics; n++)
        {
            var sum = series[n - 1].samples.ToArray();
            var weight = strength(n);
            for (var i = 0; i <= Size; i++) sum[i] += weight * Sine.samples[i * n % Size];
            series[n] = new(sum);
        }
        return series;
    }
}
