namespace Bake.Sound;

/// <summary>A key to sound, with its start and length in seconds and its strength from 0 to 1.</summary>
public readonly record struct Note(double Start, float Seconds, int Key, float Strength = 1)
{
    /// <summary>The key of a drum stroke and of a recipe's own layers.</summary>
    public const int MiddleC = 60;
}
