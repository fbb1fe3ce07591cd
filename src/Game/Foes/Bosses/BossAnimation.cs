namespace Game.Foes;

/// <summary>Plays the rig of the boss above it, and tells that boss how far its death has come.</summary>
public abstract class BossAnimation : GameSetupAnimation
{
    [AnimationName] public string? Idle;
    [EventName] public string? StartEffectDie;

    /// <summary>Each of the small explosions of the death, which the rig draws itself.</summary>
    [EventName] public string? EventBlast;

    public Clip? BlastClip;

    /// <summary>The animation with which each gun kicks.</summary>
    public Dictionary<Node, string> Recoils = [];

    private string? resting;
    private string? recoil;
    private float recoilLeft;

    protected Boss? myBoss => field ??= Node.GetAbove<Boss>();

    public void SetIdle() => RestIn(Idle);

    /// <summary>Plays the gun's kick, unless something that matters more is playing.</summary>
    public void Recoil(Node gun)
    {
        if (Rig is null || (Rig.Current != resting && Rig.Current != recoil) || !Recoils.TryGetValue(gun, out var name)) return;
        (recoil, recoilLeft) = (name, Rig.Data.Animations[name].Duration);
        Rig.Play(name, loop: false);
    }

    /// <summary>Plays the loop that every recoil returns to.</summary>
    protected void RestIn(string? loop) => SetAnimation(resting = loop, loop: true);

    protected override void Event(string name)
    {
        if (name == EventDie) myBoss?.Death();
        else if (name == StartEffectDie) OnBreakingUp();
        else if (name == EventBlast) Blast();
    }

    protected virtual void OnBreakingUp() => myBoss?.SpawnEffectDestroy();

    protected override void OnFrame()
    {
        if (Rig?.Current == recoil && recoilLeft.RunsOut()) RestIn(resting);
    }

    // The next appearance must not fade in from the wreck.
    protected override void OnDisable() => Rig?.Reset();

    private void Blast()
    {
        GameManagers.Instance.PlayAudioShort(BlastClip, Dice.Show.Range(0.5f, 0.8f), 0, Node.Position);
        myBoss?.VibrateCamera();
    }
}
