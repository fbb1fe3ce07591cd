namespace Bake.Sound;

/// <summary>What an oscillator plays.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Noise that takes a new value once a cycle, so that it has a pitch to slide.</summary>
    Grit,

    /// <summary>Scattered ticks, about one a cycle: sparks and debris.</summary>
    Crackle,
}
