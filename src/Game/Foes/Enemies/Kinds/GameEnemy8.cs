namespace Game.Foes;

/// <summary>The laser ship: its beam is on and off by turns as it falls, and hurts in every frame of a touch.</summary>
public sealed class GameEnemy8 : FallingEnemy
{
    public QeldBeam? laze;
    public Clip? attackClip;
    public float TimeOnAttack = 2, TimeOffAttack = 2;

    private DutyCycle cycle;

    protected override float EntryMargin => 0.5f;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        cycle = new DutyCycle(TimeOnAttack, TimeOffAttack);
        laze?.Init(Gun.InitDMG, 0);
        laze?.Hide();
    }

    protected override void Attack()
    {
        if (laze is null) return;
        if (cycle.Switches())
        {
            laze.Show(cycle.IsOn);
            myAnim?.HoldAttack(cycle.IsOn);
            if (cycle.IsOn) Manager.PlayAudioFire(attackClip, 1, 0, Node.Position);
        }

        warningSign?.Show(cycle.IsAboutToStart);
    }
}
