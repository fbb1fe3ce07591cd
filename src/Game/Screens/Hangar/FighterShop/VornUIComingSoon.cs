/*
 * Restarts its countdown each time it is enabled, and hides itself once the time has run out.
 */
namespace Game.Screens;

/// <summary>A notice that hides itself.</summary>
public sealed class VornUIComingSoon : Component
{
    public float TimeToLive = 2;

    private float timeToLive;

    protected override void OnEnable() => timeToLive = TimeToLive;

    protected override void OnFrame()
    {
        if (timeToLive.RunsOut()) Hide();
    }
}
