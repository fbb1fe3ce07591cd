namespace Game.Screens;

/// <summary>The burst of light over a craft that has gained a level. Its pieces play whenever it is shown.</summary>
public sealed class LevelUpShow : Screen
{
    public float Seconds = 1.6f;
    public Label? Caption;
    public Clip? Fanfare;

    /// <summary>Swells and settles.</summary>
    public Node? Craft;

    public void Play(string caption)
    {
        Hide();
        Show();
        Caption?.Text = caption;
        Manager.PlayAudioShort(Fanfare, 1);
        Craft?.KillTweens();
        Craft?.ScaleTo(1, 0.6f).From(1.18f).Eased(Ease.OutBack);
        StartRoutine(End());
    }

    protected override void OnDisable() => Hide();

    private Routine End()
    {
        yield return Wait.Seconds(Seconds);
        Hide();
    }
}
