/*
 * Advances a phase counted in cycles and reads the wave at it, one sample for each Next. Tune sets
 * the step and picks the table, so it has to run before the first Next and again whenever the
 * pitch or FM index moves.
 */
namespace Bake.Sound;

/// <summary>Plays one wave at a pitch that may move, its phase bent by a sine for FM.</summary>
public sealed class Oscillator(Wave wave, float width, float phase, uint seed)
{
    /// <summary>
    /// The low bit keeps the state from being zero, which the shifts in Random could never leave.
    /// </summary>
    uint random = seed * 2654435761 | 1;
    Wavetable table = Wavetable.Sine;
    float step, modulatorPhase, modulatorStep, depth, held;

    public void Tune(float hertz, float fmRatio, float fmIndex)
    {
        step = hertz / Units.SampleRate;
        modulatorStep = step * fmRatio;
        depth = fmIndex / MathF.Tau;
        table = wave switch
        {
            Wave.Saw or Wave.Square => Wavetable.Saw(hertz),
            Wave.Triangle => Wavetable.Triangle(hertz),
            _ => Wavetable.Sine,
        };
    }

    public float Next()
    {
        var bent = depth == 0 ? phase : phase + depth * Wavetable.Sine.At(modulatorPhase);
        modulatorPhase += modulatorStep;
        modulatorPhase -= (int)modulatorPhase;
        phase += step;
        var cycleEnded = phase >= 1;
        phase -= (int)phase;

        // Square subtracts a saw shifted by the width. For Crackle, 320 Hz is a step of 0.01, so
        // about one sample in a hundred ticks.
        return wave switch
        {
            Wave.Noise => Random(),
            Wave.Grit => cycleEnded ? held = Random() : held,
            Wave.Crackle => Math.Abs(Random()) < step ? 4 * Random() : 0,
            Wave.Square => table.At(bent) - table.At(bent + width),
            _ => table.At(bent),
        };
    }

    float Random()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (int)random / (float)int.MaxValue;
    }
}
