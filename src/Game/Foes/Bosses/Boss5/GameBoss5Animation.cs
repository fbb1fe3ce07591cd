namespace Game.Foes;

/// <summary>The last boss's rig. Its satellites burst when it breaks up.</summary>
public sealed class GameBoss5Animation : BossAnimation
{
    /// <summary>The rig of the turning part, which plays those of the body's animations that it has.</summary>
    public Rig? Halo;

    protected override void OnBreakingUp() => (myBoss as GameBoss5)?.StartKillSatellites();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Rig?.Current is { } name && name != Halo?.Current) Halo?.Play(name, loop: name == Idle);
    }
}
