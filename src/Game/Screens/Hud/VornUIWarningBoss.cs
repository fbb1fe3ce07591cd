namespace Game.Screens;

/// <summary>The banner that announces a boss, and hides itself.</summary>
public sealed class VornUIWarningBoss : Screen
{
    public float TimeToLive = 2;
    public Clip? Siren;

    private float timeToLive;

    public void Init()
    {
        timeToLive = TimeToLive;
        Manager.PlayAudioShort(Siren, 1);
    }

    protected override void OnFrame()
    {
        if (timeToLive.RunsOut()) Hide();
    }
}
