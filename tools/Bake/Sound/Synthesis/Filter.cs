namespace Bake.Sound;

/// <summary>What a filter lets through.</summary>
public enum Pass { Low, Band, High }

/// <summary>A resonant two-pole stereo filter, of the state-variable kind that stays stable while it is swept.</summary>
public sealed class Filter : IEffect
{
    /// <summary>The highest resonance that raises no peak.</summary>
    public const float Flat = 0.707f;

    readonly Pass pass;
    readonly float damping;
    float slope, scale;
    Vector2 bandState, lowState;

    public Filter(Pass pass, float hertz, float resonance = Flat)
    {
        this.pass = pass;
        damping = 1 / resonance;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / Units.SampleRate, 0.47f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public Vector2 Next(Vector2 input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = Audio.Settle(2 * band - bandState);
        lowState = Audio.Settle(2 * low - lowState);
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => damping * band,
            _ => input - damping * band - low,
        };
    }
}
