namespace Bake.Sound;

/// <summary>The loudness of a note over time. Without a sustain it rings out, however long the note is held.</summary>
public sealed record Envelope(float Attack = 0.002f, float? Decay = null, float? Sustain = null, float Release = 0.05f)
{
    const float Steepness = 5;
    static readonly float Rest = MathF.Exp(-Steepness);

    public float Length(float held) => Sustain is null && Decay is { } decay ? Attack + decay : held + Release;

    public float At(float time, float held)
    {
        // The rise mirrors the fall, so equal attack and release cross-fade evenly where a loop meets itself.
        var level = time < Attack ? 1 - Fall(time / Attack)
            : Decay is { } decay ? float.Lerp(Sustain ?? 0, 1, Fall((time - Attack) / decay))
            : 1;
        var ringsOut = Sustain is null && Decay is not null;
        return ringsOut || time <= held ? level : level * Fall((time - held) / Release);
    }

    /// <summary>An exponential fall from 1 that reaches 0 exactly.</summary>
    static float Fall(float progress) => progress >= 1 ? 0 : (MathF.Exp(-Steepness * progress) - Rest) / (1 - Rest);
}
