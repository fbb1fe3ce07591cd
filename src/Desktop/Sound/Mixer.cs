using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Mixes the world's voices into stereo. The frame only queues commands; all else happens on the thread that calls <see cref="Fill"/>.</summary>
internal sealed class Mixer(Func<Clip, Recording?> open) : ISoundDevice, IDisposable
{
    /// <summary>Frames a second, as the clips are baked.</summary>
    public const int Rate = 32000;

    /// <summary>Four milliseconds: the length of every ramp.</summary>
    public const int BlockFrames = 128;

    public const int MostVoices = 32;
    public const int MostCopies = 4;

    private readonly ConcurrentQueue<Command> commands = new();
    private readonly Dictionary<Clip, Recording?> recordings = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(BlockFrames);
    private volatile bool isHeld;

    private enum Verb
    {
        Start,
        Adjust,
        Stop,
    }

    /// <summary>Oldest first.</summary>
    private Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    public void Start(int voice, Clip clip, bool loop, VoiceMix mix) => commands.Enqueue(new Command(Verb.Start, voice, mix, clip, loop));

    public void Adjust(int voice, VoiceMix mix) => commands.Enqueue(new Command(Verb.Adjust, voice, mix));

    public void Stop(int voice) => commands.Enqueue(new Command(Verb.Stop, voice));

    /// <summary>Makes every voice stand still, or go on from where it stood.</summary>
    public void Hold(bool held) => isHeld = held;

    /// <param name="frames">Left and right; a whole number of blocks.</param>
    public void Fill(Span<Vector2> frames)
    {
        while (commands.TryDequeue(out var command)) Obey(command);
        frames.Clear();
        for (; !frames.IsEmpty; frames = frames[BlockFrames..])
        {
            foreach (ref var voice in Voices) voice.AddTo(frames[..BlockFrames], isHeld);
            voices.RemoveAll(static voice => voice.HasEnded);
            limiter.Limit(frames[..BlockFrames]);
        }
    }

    public void Dispose()
    {
        foreach (var recording in recordings.Values) recording?.Dispose();
    }

    private void Obey(in Command command)
    {
        if (command is { Verb: Verb.Start, Clip: { } clip })
        {
            if (!recordings.TryGetValue(clip, out var recording)) recordings[clip] = recording = open(clip);
            if (recording is not { Frames: > 0 } || (!command.Loop && JoinsWaitingCopy(clip, command.Mix))) return;
            if (MakeRoom(clip, amongCopies: true) && MakeRoom(clip, amongCopies: false))
            {
                voices.Add(new Voice(command.Voice, clip, recording, command.Loop, command.Mix));
            }

            return;
        }

        foreach (ref var voice in Voices)
        {
            if (voice.Id != command.Voice) continue;
            if (command.Verb == Verb.Adjust) voice.Mix = command.Mix;
            else voice.Stop();
        }
    }

    /// <summary>Copies that begin together are not heard as several, only as loud as the loudest of them.</summary>
    private bool JoinsWaitingCopy(Clip clip, VoiceMix mix)
    {
        foreach (ref var voice in Voices)
        {
            if (voice is not { HasBegun: false, IsStopping: false, Mix.Paused: false } || voice.Clip != clip) continue;
            if (voice.Mix.Volume < mix.Volume) voice.Mix = mix;
            return true;
        }

        return false;
    }

    /// <summary>At a cap, the oldest of the least important gives way to a newcomer that matters as much. A loop counts for more.</summary>
    private bool MakeRoom(Clip newcomer, bool amongCopies)
    {
        var (count, weakest) = (0, -1);
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].IsStopping || (amongCopies && voices[i].Clip != newcomer)) continue;
            count++;
            if (weakest < 0 || WeightOf(voices[i]) < WeightOf(voices[weakest])) weakest = i;
        }

        if (count < (amongCopies ? MostCopies : MostVoices)) return true;
        if (voices[weakest].Clip.Priority > newcomer.Priority) return false;
        Voices[weakest].Stop();
        return true;

        static int WeightOf(in Voice voice) => 2 * voice.Clip.Priority + (voice.Loops ? 1 : 0);
    }

    private readonly record struct Command(Verb Verb, int Voice, VoiceMix Mix = default, Clip? Clip = null, bool Loop = false);
}
