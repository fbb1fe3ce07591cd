namespace Bake.Sound;

/// <summary>Measures how loud audio seems, so that sources can state their level instead of a gain.</summary>
public static class Loudness
{
    /// <summary>The plain root mean square.</summary>
    public static float Overall(Audio audio) => (float)Math.Sqrt(audio.Frames.Average(frame => frame.LengthSquared() / 2.0));

    /// <summary>The loudest tenth of a second.</summary>
    public static float Loudest(Audio audio) => MathF.Sqrt(Powers(audio, 0.1).Max());

    /// <summary>The mean over the stretches in which something plays.</summary>
    public static float WhilePlaying(Audio audio)
    {
        var powers = Powers(audio, 0.4);
        var gate = powers.Max() / 20;
        return MathF.Sqrt(powers.Where(power => power >= gate).Average());
    }

    /// <summary>The power of each stretch, weighted as the ear does: less for the deepest bass, more for the treble.</summary>
    static float[] Powers(Audio audio, double seconds)
    {
        var body = new Filter(Pass.High, 60, resonance: 0.5f);
        var presence = new Filter(Pass.High, 1500, resonance: 0.5f);
        var stretch = Units.Frames(seconds);
        var powers = new float[audio.Frames.Length / stretch + 1];
        for (var i = 0; i < audio.Frames.Length; i++)
        {
            var heard = body.Next(audio.Frames[i]);
            powers[i / stretch] += (heard + 0.7f * presence.Next(heard)).LengthSquared() / (2 * stretch);
        }
        return powers;
    }
}
