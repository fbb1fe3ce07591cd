namespace Game.Foes;

/// <summary>A satellite's rig. Its death is a wreck that smoulders until it is revived.</summary>
public sealed class SatelliteAnimation : GameSetupAnimation
{
    [AnimationName] public string? Idle, Attack;

    /// <summary>Spawned as it becomes a wreck.</summary>
    public Template? EffectWreck;

    public void SetIdle() => SetAnimation(Idle, loop: true);

    public void SetAttack()
    {
        if (Attack is not null) Rig?.Play(Attack, loop: false);
    }

    public override void SetDie()
    {
        SetAnimation(Die, loop: true);
        EffectWreck.SpawnInBattle(Node.Position);
    }
}
