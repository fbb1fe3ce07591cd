namespace Bake.Sound;

/// <summary>One strand of a sound: oscillators, driven, filtered and shaped by an envelope.</summary>
public sealed record Layer(Wave Wave)
{
    public Sweep Pitch { get; init; } = Sweep.Note;
    public float Width { get; init; } = 0.5f;
    public (int Voices, float Cents) Unison { get; init; } = (1, 0);
    public (float Ratio, Glide Index) Fm { get; init; } = (1, Glide.Steady(0));
    public Wobble Vibrato { get; init; } = Wobble.None;
    public Wobble Tremolo { get; init; } = Wobble.None;
    public float Drive { get; init; }

    /// <summary>Resonances side by side, which make a vowel of a buzz.</summary>
    public IReadOnlyList<FilterSweep> Formants { get; init; } = [];

    /// <summary>Filters one after another.</summary>
    public IReadOnlyList<FilterSweep> Filters { get; init; } = [];

    public Envelope Envelope { get; init; } = new();
    public Glide Decibels { get; init; } = Glide.Steady(0);

    /// <summary>Seconds for which the layer is held, if not for the length of the note.</summary>
    public float? Hold { get; init; }

    /// <summary>Seconds after the start of the note at which the layer sounds, once for each.</summary>
    public IReadOnlyList<float> Starts { get; init; } = [0];
}

/// <summary>A slow swing of pitch (depth in semitones) or of loudness (depth from 0 to 1).</summary>
public sealed record Wobble(Glide Hertz, Glide Depth)
{
    public static readonly Wobble None = new(Glide.Steady(0), Glide.Steady(0));
}

/// <summary>The setting of one of a layer's filters.</summary>
public sealed record FilterSweep(Pass Pass, Sweep Cutoff, float Resonance);
