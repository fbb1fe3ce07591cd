namespace Bake.Sound;

/// <summary>The last steps of every clip: no rumble, the level asked for, no peak too high.</summary>
public static class Master
{
    public static void Apply(Audio audio, float decibels, Func<Audio, float> measure)
    {
        audio.Apply(new Filter(Pass.High, 30));
        audio.Scale(Units.Gain(decibels) / measure(audio));
        Limiter.Apply(audio);
    }
}
