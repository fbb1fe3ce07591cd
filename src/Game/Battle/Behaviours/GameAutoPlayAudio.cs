namespace Game.Battle;

/// <summary>Plays one of its clips, at a volume within a range, whenever it is shown with the sound switched on.</summary>
public sealed class GameAutoPlayAudio : Component
{
    public float min;
    public float max;

    /// <summary>None plays the source's own clip.</summary>
    [Optional] public Clip[]? Clips;

    /// <summary>None takes the one on the same node.</summary>
    [Optional] public SoundSource? myAudio;

    protected override void OnEnable()
    {
        myAudio ??= Node.Get<SoundSource>();
        if (myAudio is null || GameManagers.Existing?.CheckSound() != true) return;
        myAudio.Clip = Dice.Show.Pick(Clips) ?? myAudio.Clip;
        if (myAudio.Clip is null) return;
        myAudio.Volume = Dice.Show.Range(min, max);
        myAudio.Stop();
        myAudio.Play();
    }
}
