namespace Game.Battle;

/// <summary>The second fighter. As a robot it cannot be touched, heals, and fights with an aura.</summary>
public sealed class VornFighter2 : HeroController
{
    /// <summary>Of its full health, with each heal.</summary>
    public float PercentHeal = 5;

    public float timeHeal = 1;
    public GameAttackImmortal? attackImmortal;

    private float curTimeHeal;

    public override void Init(int lvl, float timeShield)
    {
        base.Init(lvl, timeShield);
        attackImmortal?.Init(GetDMGRobot(), GetFireRateRobot());
        attackImmortal?.Hide();
    }

    public void Heal()
    {
        if (myHealth is null) return;
        myHealth.AddHealthCurrent(Maths.Round(PercentHeal * GetHP() / 100));
        SetHP(myHealth.GetPercentHealth());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (attackImmortal is not { } aura) return;
        if (IsRobot && curTimeHeal.ComesRound(timeHeal)) Heal();
        if (IsRobot == aura.Node.IsShown) return;

        aura.Show(IsRobot);
        if (IsRobot)
        {
            OffColliders();
            aura.StartAttack();
        }
        else
        {
            OnColliders();
            aura.StopAttack();
        }
    }
}
