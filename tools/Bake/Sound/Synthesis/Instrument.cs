namespace Bake.Sound;

/// <summary>Layers that sound together, and the effects that they pass through.</summary>
public sealed class Instrument
{
    readonly List<Layer> layers = [];
    readonly List<EffectMaker> effects = [];

    /// <summary>Takes in a line that describes a layer or an effect.</summary>
    public void Read(Line line)
    {
        if (LayerReader.TryRead(line) is { } layer) layers.Add(layer);
        else effects.Add(EffectReader.Read(line));
    }

    /// <summary>Adds the notes to the audio, without the effects.</summary>
    public void Play(IEnumerable<Note> notes, Audio into)
    {
        foreach (var alike in notes.GroupBy(note => (note.Key, note.Seconds)))
        {
            foreach (var (index, layer) in layers.Index())
            {
                var (key, seconds) = alike.Key;
                var sound = new Voice(layer, Units.Hertz(key), seconds, seed: key + 7 * index).Render();
                foreach (var note in alike)
                {
                    foreach (var start in layer.Starts) into.Add(sound, Units.Frames(note.Start + start), new(note.Strength));
                }
            }
        }
    }

    public void ApplyEffects(Audio audio, float beatSeconds)
    {
        foreach (var make in effects) audio.Apply(make(beatSeconds, audio.Frames.Length));
    }

    /// <summary>The notes through the effects, as new audio in the shape of the mix that they are meant for.</summary>
    public Audio Perform(IEnumerable<Note> notes, Audio mix, float beatSeconds)
    {
        var audio = mix.Blank();
        Play(notes, audio);
        ApplyEffects(audio, beatSeconds);
        return audio;
    }
}
