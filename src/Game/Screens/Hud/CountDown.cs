namespace Game.Screens;

/// <summary>A bar that empties over a time.</summary>
public sealed class CountDown : Screen
{
    /// <summary>Hides itself when the time is up.</summary>
    public bool IsOffObject = true;

    /// <summary>Shown while it counts.</summary>
    [Optional] public Node? Effect;

    public Image? Bar;

    private float timeToLive;
    private float timeCurrent;

    public void Init(float seconds)
    {
        timeToLive = timeCurrent = seconds;
        Bar?.Fill = 1;
        Effect?.Show();
    }

    protected override void OnFrame()
    {
        if (!timeCurrent.RunsOut())
        {
            Bar?.Fill = timeCurrent / timeToLive;
            return;
        }

        Effect?.Hide();
        if (IsOffObject) Hide();
    }
}
