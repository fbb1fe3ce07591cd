namespace Game.Battle;

/// <summary>Keeps the particles of its node and those below it playing during a pause.</summary>
public sealed class RunParticleIgnoreTimeScale : Component
{
    private Particles[] emitters = [];

    protected override void OnCreate() => emitters = [.. Node.GetAllBelow<Particles>()];

    protected override void OnFrame()
    {
        if (Time.Scale >= 0.01f) return;
        foreach (var emitter in emitters)
        {
            if (emitter is { IsLive: true, Unscaled: false }) emitter.Advance(Time.Step);
        }
    }
}
