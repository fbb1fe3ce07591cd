namespace Bake.Sound;

/// <summary>Widens a sound with a copy on each side whose delay drifts.</summary>
public sealed class Chorus(float mix, int loopFrames) : IEffect
{
    const float Hertz = 0.6f;
    static readonly int Middle = Units.Frames(0.014), Swing = Units.Frames(0.003);

    readonly DelayLine line = new(2 * Middle);

    // A whole number of drifts fits the loop.
    readonly double step = Math.Ceiling(Hertz * loopFrames / Units.SampleRate) / loopFrames;
    double phase;

    public Vector2 Next(Vector2 input)
    {
        line.Push((input.X + input.Y) / 2);
        phase += step;
        var drift = Swing * Wavetable.Sine.At((float)(phase - Math.Floor(phase)));
        return input + mix * new Vector2(line.Ago(Middle + drift), line.Ago(Middle - drift));
    }
}
