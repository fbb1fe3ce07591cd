namespace Bake.Sound;

/// <summary>Stereo frames (x left, y right). In a loop, whatever runs over the end comes round to the start.</summary>
public sealed class Audio(Vector2[] frames, bool loops)
{
    /// <summary>Longer than any effect rings.</summary>
    public const float LongestTail = 5;

    public Audio(double seconds, bool loops) : this(new Vector2[Units.Frames(seconds)], loops) { }

    public Vector2[] Frames => frames;
    public bool Loops => loops;
    public double Seconds => frames.Length / (double)Units.SampleRate;

    /// <summary>Rounds a vanishing value to zero: feedback would otherwise sink into denormal numbers, which are slow.</summary>
    public static Vector2 Settle(Vector2 value) => value + new Vector2(1e-15f) - new Vector2(1e-15f);

    public Audio Blank() => new(new Vector2[frames.Length], loops);

    public Audio Copy() => new([.. frames], loops);

    public void Add(Vector2[] sound, int start, Vector2 gain)
    {
        var count = loops ? sound.Length : Math.Min(sound.Length, frames.Length - start);
        for (int i = 0, at = start % frames.Length; i < count; i++)
        {
            frames[at] += sound[i] * gain;
            if (++at == frames.Length) at = 0;
        }
    }

    public void Add(Audio other, float gain = 1) => Add(other.Frames, 0, new(gain));

    public void Scale(float gain)
    {
        foreach (ref var frame in frames.AsSpan()) frame *= gain;
    }

    public void FoldToMono()
    {
        foreach (ref var frame in frames.AsSpan()) frame = new((frame.X + frame.Y) / 2);
    }

    /// <summary>Runs the audio through an effect. A loop's end is played into it first, so that there is no seam.</summary>
    public void Apply(IEffect effect)
    {
        for (var before = loops ? Units.Frames(LongestTail) : 0; before > 0; before--)
            effect.Next(frames[^((before - 1) % frames.Length + 1)]);
        foreach (ref var frame in frames.AsSpan()) frame = effect.Next(frame);
    }

    /// <summary>The audio up to where it has died away, faded out over the last moment.</summary>
    public Audio Trimmed()
    {
        var floor = frames.Max(frame => frame.Length()) * Units.Gain(-54);
        var kept = frames[..(Array.FindLastIndex(frames, frame => frame.Length() >= floor) + 1)];
        var fade = kept.Length / 10;
        for (var i = 0; i < fade; i++) kept[^(i + 1)] *= i / (float)fade;
        return new(kept, loops);
    }
}
