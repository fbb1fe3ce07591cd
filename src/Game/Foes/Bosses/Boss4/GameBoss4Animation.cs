namespace Game.Foes;

/// <summary>The fourth boss's rig, which charges before its beam and strains under it.</summary>
public sealed class GameBoss4Animation : BossAnimation
{
    [AnimationName] public string? Charge, Beam;

    public void SetCharge() => SetAnimation(Charge, loop: false);

    public void SetBeam() => SetAnimation(Beam, loop: true);
}
