namespace Game.Foes;

/// <summary>Follows its path, with a flame that is on and off by turns while it is well inside the view.</summary>
public sealed class GameEnemy10 : StunnableEnemy
{
    public FlameThrower? flameThrower;
    public float timeOnAttack, timeOffAttack;

    private DutyCycle cycle;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        cycle = new DutyCycle(timeOnAttack, timeOffAttack);
        flameThrower?.Hide();
    }

    protected override void Act()
    {
        if (!IsAttack || flameThrower is null || !Manager.CheckInCamera(Node.Position, 0.5f)) return;
        if (cycle.Switches())
        {
            flameThrower.Show(cycle.IsOn);
            myAnim?.HoldAttack(cycle.IsOn);
            if (cycle.IsOn) flameThrower.Init(Gun.InitDMG, Gun.InitFR);
        }

        warningSign?.Show(cycle.IsAboutToStart);
    }
}
