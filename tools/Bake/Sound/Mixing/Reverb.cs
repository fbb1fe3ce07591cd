namespace Bake.Sound;

/// <summary>A hall that takes the given time to fall by 60 dB: diffusers into eight delay lines that feed each other.</summary>
public sealed class Reverb(float seconds, float wet, float dry) : IEffect
{
    const float Diffusion = 0.6f, Brightness = 0.72f, Makeup = 0.4f;

    // Primes, so that no two echoes keep coinciding.
    static readonly int[] DiffuserFrames = [113, 163, 293, 401];
    static readonly int[] WallFrames = [887, 1087, 1283, 1481, 1733, 1997, 2311, 2687];

    readonly Filter lowCut = new(Pass.High, 180);
    readonly DelayLine[] diffusers = [.. DiffuserFrames.Select(frames => new DelayLine(frames))];
    readonly DelayLine[] walls = [.. WallFrames.Select(frames => new DelayLine(frames))];
    readonly float[] losses = [.. WallFrames.Select(frames => Units.Gain(-60f * frames / Units.Frames(seconds)))];
    readonly float[] returns = new float[WallFrames.Length];

    public Vector2 Next(Vector2 input)
    {
        var cut = lowCut.Next(input);
        var diffuse = Diffuse((cut.X + cut.Y) / 2);

        var sum = 0f;
        for (var i = 0; i < walls.Length; i++)
        {
            returns[i] = float.Lerp(returns[i], walls[i].Oldest * losses[i], Brightness);
            sum += returns[i];
        }

        // A Householder reflection hands every return to every line and keeps the energy.
        var shared = 2 * sum / walls.Length;
        for (var i = 0; i < walls.Length; i++) walls[i].Push(diffuse + returns[(i + 3) % walls.Length] - shared);

        var left = returns[0] - returns[2] + returns[4] - returns[6];
        var right = returns[1] - returns[3] + returns[5] - returns[7];
        return dry * input + wet * Makeup * new Vector2(left, right);
    }

    float Diffuse(float sample)
    {
        foreach (var line in diffusers)
        {
            var delayed = line.Oldest;
            var fed = sample + Diffusion * delayed;
            line.Push(fed);
            sample = delayed - Diffusion * fed;
        }
        return sample;
    }
}
