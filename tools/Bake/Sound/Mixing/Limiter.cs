namespace Bake.Sound;

/// <summary>Keeps every peak under the ceiling by turning down just before it and slowly back up.</summary>
public static class Limiter
{
    static readonly float Ceiling = Units.Gain(-2);
    static readonly float Attack = 1f / Units.Frames(0.005), Release = 1f / Units.Frames(0.15);

    public static void Apply(Audio audio)
    {
        var frames = audio.Frames;
        var gains = Array.ConvertAll(frames, frame => Ceiling / Math.Max(Ceiling, Peak(frame)));

        // A second lap carries the ramps across a loop's seam.
        var laps = audio.Loops ? 2 : 1;
        Ramp(gains, Release, laps);
        Array.Reverse(gains);
        Ramp(gains, Attack, laps);
        Array.Reverse(gains);

        for (var i = 0; i < frames.Length; i++) frames[i] *= gains[i];
    }

    static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    static void Ramp(float[] gains, float fastestRise, int laps)
    {
        var last = 1f;
        for (var lap = 0; lap < laps; lap++)
        {
            foreach (ref var gain in gains.AsSpan()) last = gain = Math.Min(gain, last + fastestRise);
        }
    }
}
