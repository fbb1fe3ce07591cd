/*
 * Reads a wave's line into a Layer, where each setting replaces the layer by a changed copy. A
 * setting takes its values off the line in the order written. Given twice, the later one wins,
 * except that filters and formants add up in order.
 */
namespace Bake.Sound;

/// <summary>Reads a layer: the name of a wave, then settings in any order.</summary>
public static class LayerReader
{
    const float FormantResonance = 7;

    static readonly Dictionary<string, Wave> Waves =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant());

    /// <summary>
    /// On null nothing has been taken from the line, so Instrument.Read can go on to read it as an
    /// effect.
    /// </summary>
    public static Layer? TryRead(Line line)
    {
        if (!Waves.TryGetValue(line.Head, out var wave)) return null;
        var layer = new Layer(wave);
        while (line.HasMore) layer = WithSetting(layer, line);
        return layer;
    }

    static Layer WithSetting(Layer layer, Line line) => line.Word() switch
    {
        "pitch" => layer with { Pitch = ReadSweep(line) },
        "width" => layer with { Width = line.Number(0.02f, 0.98f) },
        "unison" => layer with { Unison = (line.Whole(1, 9), line.Number(0, 1200)) },
        "fm" => layer with { Fm = (line.Number(0.01f, 32), ReadGlide(line, 0, 32)) },
        "vibrato" => layer with { Vibrato = new(ReadGlide(line, 0, 200), ReadGlide(line, 0, 24)) },
        "tremolo" => layer with { Tremolo = new(ReadGlide(line, 0, 200), ReadGlide(line, 0, 1)) },
        "drive" => layer with { Drive = line.Number(0, 50) },
        "formant" => layer with { Formants = [.. layer.Formants, new(Pass.Band, ReadSweep(line), FormantResonance)] },
        "lowpass" => WithFilter(layer, Pass.Low, line),
        "bandpass" => WithFilter(layer, Pass.Band, line),
        "highpass" => WithFilter(layer, Pass.High, line),
        "attack" => layer with { Envelope = layer.Envelope with { Attack = line.Seconds() } },
        "decay" => layer with { Envelope = layer.Envelope with { Decay = line.Seconds() } },
        "sustain" => layer with { Envelope = layer.Envelope with { Sustain = line.Number(0, 1) } },
        "release" => layer with { Envelope = layer.Envelope with { Release = line.Seconds() } },
        "hold" => layer with { Hold = line.Seconds() },
        "gain" => layer with { Decibels = ReadGlide(line, -80, 40) },
        "at" => layer with { Starts = [.. line.Word().Split(',').Select(start => line.Number(start, 0, 30))] },
        var word => throw line.Unknown(word),
    };

    static Layer WithFilter(Layer layer, Pass pass, Line line)
    {
        var cutoff = ReadSweep(line);
        // Take removes the next word only if it is "q", so in "lowpass 900 attack 0.1" the word
        // "attack" is left for the next setting.
        var resonance = line.Take("q") ? line.Number(0.1f, 50) : Filter.Flat;
        return layer with { Filters = [.. layer.Filters, new(pass, cutoff, resonance)] };
    }

    static Glide ReadGlide(Line line, float least, float most) =>
        ParseGlide(line.Word(), line, point => line.Number(point, least, most));

    /// <summary>"900>200", "A5>A4", or "x8>2" for multiples of the note.</summary>
    static Sweep ReadSweep(Line line)
    {
        var word = line.Word();
        // The x stands once, before the first point, and holds for all of them; note names are
        // then not accepted.
        var followsNote = word[0] == 'x';
        return new(ParseGlide(followsNote ? word[1..] : word, line, Octaves), followsNote);

        // Points are kept as base-2 logarithms, so that an even glide between them is even in
        // pitch; Sweep.At raises them back. "x8>2" becomes 3 and 1, and halfway, at 2, the sweep
        // is at 4 times the note.
        float Octaves(string point) => MathF.Log2(Keys.Parse(point) is { } key && !followsNote
            ? Units.Hertz(key)
            : line.Number(point, 0.01f, Units.SampleRate / 2));
    }

    /// <summary>
    /// "900&gt;200:0.1" settles towards 200 with a time of 0.1 seconds, whatever the note's length;
    /// "900&gt;200" takes the whole note. A word with two colons is not split at them and fails as
    /// a number.
    /// </summary>
    static Glide ParseGlide(string word, Line line, Func<string, float> parsePoint) =>
        word.Split(':') is [var points, var settling]
            ? new([.. points.Split('>').Select(parsePoint)], line.Number(settling, 0.0005f, 30))
            : new([.. word.Split('>').Select(parsePoint)]);
}
