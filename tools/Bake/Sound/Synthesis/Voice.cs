/*
 * Renders a layer at one pitch into stereo frames, block by block. Render has Tune and Loudness
 * read the glides once a block, then takes the sound itself from Next, frame by frame. The
 * oscillators, the filters and both wobble phases carry state onward, so a second Render would not
 * start afresh.
 */
namespace Bake.Sound;

/// <summary>A layer sounding one note.</summary>
public sealed class Voice
{
    /// <summary>Frames between two readings of the glides and the envelope.</summary>
    const int Block = 16;
    const float BlockSeconds = Block / (float)Units.SampleRate;

    readonly Layer layer;
    /// <summary>
    /// The envelope is held for held seconds; length is the whole sound it reports for that hold,
    /// and the glides and sweeps run over length.
    /// </summary>
    readonly float note, held, length;
    readonly (Oscillator Oscillator, float Detune, Vector2 Pan)[] unison;
    readonly Filter[] formants, filters;
    float vibratoPhase, tremoloPhase;

    public Voice(Layer layer, float hertz, float seconds, int seed)
    {
        this.layer = layer;
        note = hertz;
        held = layer.Hold ?? seconds;
        length = layer.Envelope.Length(held);
        unison = [.. Enumerable.Range(0, layer.Unison.Voices).Select(index => UnisonVoice(index, seed))];
        formants = [.. layer.Formants.Select(NewFilter)];
        filters = [.. layer.Filters.Select(NewFilter)];
    }

    public Vector2[] Render()
    {
        // Rounded up to whole blocks: 0.0012 s is 2.4 blocks of 0.0005 s and gives 48 frames.
        var frames = new Vector2[(int)Math.Ceiling(length / BlockSeconds) * Block];
        var gain = 0f;
        for (var start = 0; start < frames.Length; start += Block)
        {
            var time = start / (float)Units.SampleRate;
            Tune(time);
            // Read for the end of the block and approached in a straight line, so the gain does
            // not jump between blocks. As it starts from 0, the first block is a fade-in.
            var nextGain = Loudness(time + BlockSeconds);
            for (var i = 0; i < Block; i++) frames[start + i] = Next() * float.Lerp(gain, nextGain, i / (float)Block);
            gain = nextGain;
        }
        return frames;
    }

    /// <summary>
    /// The cutoff of 1000 only fills the constructor; Tune sets the real one before the first
    /// frame.
    /// </summary>
    static Filter NewFilter(FilterSweep setting) => new(setting.Pass, 1000, setting.Resonance);

    (Oscillator, float, Vector2) UnisonVoice(int index, int seed)
    {
        var (voices, cents) = layer.Unison;
        // Spreads the voices evenly: three get -1, 0 and 1. A single voice stays at 0, which
        // avoids a division by zero.
        var side = voices == 1 ? 0 : 2f * index / (voices - 1) - 1;
        // Voices that started in phase would open every note with the same sweep.
        var phase = index * (index + seed) * 0.618f % 1;
        var oscillator = new Oscillator(layer.Wave, layer.Width, phase, (uint)(seed * 16 + index + 1));
        return (oscillator, Units.Ratio(side * cents / 100), Units.Pan(side * 0.8f) / MathF.Sqrt(voices));
    }

    void Tune(float time)
    {
        // Summing the phase, instead of multiplying rate by time, keeps the swing continuous while
        // its rate glides.
        vibratoPhase += layer.Vibrato.Hertz.At(time, length) * BlockSeconds;
        var bend = Units.Ratio(layer.Vibrato.Depth.At(time, length) * Wavetable.Sine.At(vibratoPhase));
        var hertz = layer.Pitch.At(time, length, note) * bend;
        var fmIndex = layer.Fm.Index.At(time, length);
        foreach (var (oscillator, detune, _) in unison) oscillator.Tune(hertz * detune, layer.Fm.Ratio, fmIndex);
        for (var i = 0; i < formants.Length; i++) formants[i].Tune(layer.Formants[i].Cutoff.At(time, length, note));
        for (var i = 0; i < filters.Length; i++) filters[i].Tune(layer.Filters[i].Cutoff.At(time, length, note));
    }

    float Loudness(float time)
    {
        tremoloPhase += layer.Tremolo.Hertz.At(time, length) * BlockSeconds;
        // The quarter cycle puts the sine near its top at the start, so the dip begins near 0 and
        // swings up to the full depth.
        var dip = layer.Tremolo.Depth.At(time, length) * (1 - Wavetable.Sine.At(tremoloPhase + 0.25f)) / 2;
        return layer.Envelope.At(time, held) * (1 - dip) * Units.Gain(layer.Decibels.At(time, length));
    }

    Vector2 Next()
    {
        var frame = Vector2.Zero;
        foreach (var (oscillator, _, pan) in unison) frame += oscillator.Next() * pan;
        if (layer.Drive > 0) frame = Drive.Saturate(frame, layer.Drive);
        if (formants.Length > 0) frame = Vowel(frame);
        foreach (var filter in filters) frame = filter.Next(frame);
        return frame;
    }

    Vector2 Vowel(Vector2 buzz)
    {
        var sum = Vector2.Zero;
        foreach (var formant in formants) sum += formant.Next(buzz);
        return 3 * sum;
    }
}
