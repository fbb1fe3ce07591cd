namespace Platform;

/// <summary>Keeps track of what a world is playing, by its own clock, so that the game behaves alike with and without a device.</summary>
public sealed class SoundDesk(ISoundDevice? device)
{
    private readonly List<Voice> voices = [];
    private int lastVoice;

    /// <summary>Holds every source that does not ignore it.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            Adjust(null);
        }
    }

    internal int Start(SoundSource source, Clip clip, bool loop, float gain)
    {
        var voice = new Voice(++lastVoice, source, gain, loop ? float.PositiveInfinity : clip.Seconds);
        voices.Add(voice);
        device?.Start(voice.Id, clip, loop, MixOf(voice));
        return voice.Id;
    }

    internal bool IsSounding(int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id) return true;
        }

        return false;
    }

    /// <summary>Tells the device how the voices of a source, or of all, sound now.</summary>
    internal void Adjust(SoundSource? source)
    {
        foreach (var voice in voices)
        {
            if (source is null || voice.Source == source) device?.Adjust(voice.Id, MixOf(voice));
        }
    }

    /// <summary>Stops one voice of a source, or all of them.</summary>
    internal void Stop(SoundSource source, int? id = null)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source != source || (id is not null && voices[i].Id != id)) continue;
            device?.Stop(voices[i].Id);
            voices.RemoveAt(i);
        }
    }

    internal void ForgetFinished()
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!IsHeld(voice.Source)) voices[i] = voice with { SecondsLeft = voice.SecondsLeft - Time.Step * voice.Source.Pitch };
        }

        voices.RemoveAll(static voice => voice.SecondsLeft <= 0);
    }

    private bool IsHeld(SoundSource source) => source.IsPaused || (Paused && !source.IgnoresGlobalPause);

    private VoiceMix MixOf(Voice voice) => new(voice.Source.Volume * voice.Gain, voice.Source.Pitch, voice.Source.Pan, IsHeld(voice.Source));

    private readonly record struct Voice(int Id, SoundSource Source, float Gain, float SecondsLeft);
}
