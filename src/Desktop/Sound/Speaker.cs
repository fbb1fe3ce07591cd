using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Plays a mixer on the system's sound device, which draws on it from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Sixteen milliseconds: about a frame of the game.</summary>
    private const int BufferFrames = 4 * Mixer.BlockFrames;

    private readonly uint device;
    private GCHandle<Mixer> mixer = new(new Mixer(Recording.Open));

    public Speaker(ILogSink log)
    {
        var format = new Sdl.AudioFormat
        {
            Rate = Desktop.Mixer.Rate,
            Encoding = Sdl.AudioFormat.Float32,
            Channels = 2,
            Frames = BufferFrames,
            Fill = &Fill,
            State = GCHandle<Mixer>.ToIntPtr(mixer),
        };
        using (new MutedErrorStream())
        {
            if (Sdl.SDL_InitSubSystem(Sdl.Audio) == 0) device = Sdl.SDL_OpenAudioDevice(0, 0, format, 0, allowedChanges: 0);
        }

        if (device != 0) Sdl.SDL_PauseAudioDevice(device, 0);
        else log.Write(LogLevel.Warning, $"No sound device, so the game is silent: {Log.Quoted(Sdl.LastError)}");
    }

    /// <summary>None on a machine without a sound device.</summary>
    public Mixer? Mixer => device == 0 ? null : mixer.Target;

    public void Dispose()
    {
        if (device != 0) Sdl.SDL_CloseAudioDevice(device);
        mixer.Target.Dispose();
        mixer.Dispose();
    }

    [UnmanagedCallersOnly]
    private static void Fill(nint state, float* samples, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(state).Target.Fill(new Span<Vector2>(samples, bytes / sizeof(Vector2)));
}
