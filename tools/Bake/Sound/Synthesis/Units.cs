namespace Bake.Sound;

/// <summary>Conversions between the measures of sound.</summary>
public static class Units
{
    public const int SampleRate = 32_000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The frequency of a key. Keys count semitones; 69 is A4.</summary>
    public static float Hertz(int key) => 440 * Ratio(key - 69);

    /// <summary>The gains of both channels for a place from -1 (left) to 1 (right), at constant power.</summary>
    public static Vector2 Pan(float place) => Vector2.SquareRoot(new Vector2(1 - place, 1 + place));
}
