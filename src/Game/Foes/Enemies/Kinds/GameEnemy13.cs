namespace Game.Foes;

/// <summary>Carries beams along its path, which act by themselves. No stun holds it.</summary>
public sealed class GameEnemy13 : EnemyController
{
    public List<QeldBeam> Lazes = [];

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        foreach (var beam in Lazes) beam.Init(Gun.InitDMG, Gun.InitFR);
    }
}
