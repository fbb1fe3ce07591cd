namespace Game.Screens;

/// <summary>The overlay in which a box opens, over the box screen.</summary>
public sealed class OpenBox : Screen
{
    /// <summary>Seconds before <see cref="StartOpen"/> opens the box.</summary>
    public float TimeDelayOpenBox = 1;

    public GameAnimationOpenBox? myAnimOpenBox;

    /// <summary>Something knocks about inside the box as it starts to open.</summary>
    [Optional] public Clip? ClipShake;

    public void Init()
    {
        Manager.PlayAudioShort(ClipShake, 1);
        myAnimOpenBox?.SetOpenRareBox();
    }

    public Routine StartOpen(float seconds)
    {
        yield return Wait.Seconds(seconds);
        myAnimOpenBox?.SetOpenRareBox();
    }

    protected override void OnDisable() => myAnimOpenBox?.SetIdleBoxRare(0);
}
