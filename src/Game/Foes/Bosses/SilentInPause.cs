namespace Game.Foes;

/// <summary>Holds the sounds of its node while time stands still, so that a beam does not drone on under a panel.</summary>
public sealed class SilentInPause : Component
{
    protected override void OnFrame()
    {
        foreach (var component in Node.Components)
        {
            if (Time.Scale == 0) (component as SoundSource)?.Pause();
            else (component as SoundSource)?.Resume();
        }
    }
}
