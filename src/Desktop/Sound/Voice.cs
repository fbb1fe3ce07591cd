namespace Desktop;

/// <summary>One playing of a clip. Every change of its loudness is spread over a block, so that none clicks.</summary>
internal struct Voice(int id, Clip clip, Recording recording, bool loop, VoiceMix mix)
{
    private const float HighestPitch = 4;

    private double position;

    // An effect keeps its attack; a loop may begin in the middle of a wave.
    private Vector2 gain = loop || mix.Paused ? Vector2.Zero : GainOf(mix);

    public readonly int Id => id;
    public readonly Clip Clip => clip;
    public readonly bool Loops => loop;
    public readonly bool HasBegun => position > 0;
    public readonly bool HasEnded => position >= recording.Frames || (IsStopping && gain == Vector2.Zero);

    public VoiceMix Mix { get; set; } = mix;
    public bool IsStopping { get; private set; }

    public void Stop()
    {
        IsStopping = true;
        if (!HasBegun) gain = Vector2.Zero;
    }

    /// <param name="block">Frames of left and right.</param>
    /// <param name="held">Stands still as if it were paused.</param>
    public void AddTo(Span<Vector2> block, bool held)
    {
        var isSilenced = held || Mix.Paused || IsStopping;
        if (isSilenced && gain == Vector2.Zero) return;

        var (first, pitch, channels) = ((int)position, Math.Clamp(Mix.Pitch, 0, HighestPitch), recording.Channels);
        Span<short> samples = stackalloc short[((int)(block.Length * pitch) + 3) * channels];
        recording.Read(first, samples, loop);

        var wanted = isSilenced ? Vector2.Zero : GainOf(Mix);
        for (var i = 0; i < block.Length; i++)
        {
            var at = (float)(position - first) + i * pitch;
            var frame = Vector2.Lerp(FrameOf(samples, (int)at, channels), FrameOf(samples, (int)at + 1, channels), at - (int)at);
            block[i] += frame * Vector2.Lerp(gain, wanted, (i + 1f) / block.Length);
        }

        gain = wanted;
        position += block.Length * pitch;
        if (loop) position %= recording.Frames;
    }

    private static Vector2 FrameOf(ReadOnlySpan<short> samples, int frame, int channels) =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / -short.MinValue;

    /// <summary>The same power wherever the sound stands, and its own level in the middle.</summary>
    private static Vector2 GainOf(VoiceMix mix) => Vector2.SquareRoot(new Vector2(1 - mix.Pan, 1 + mix.Pan)) * MathF.Max(0, mix.Volume);
}
