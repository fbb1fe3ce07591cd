/*
 * Keeps a satellite's hit points and its bar in step. SatelliteHealthInit fills both and starts
 * the heal countdown; after that TakeDamage subtracts and OnFrame adds, each redrawing the bar. At
 * zero the satellite's SetDie runs and IsDeath halts healing until Death or another init clears
 * it.
 */
namespace Game.Foes;

/// <summary>A satellite's health, which grows back while it lives.</summary>
public sealed class GameBoss5SatelliteHealth : Health
{
    public HealthCanvas? myBarHealth;

    private GameBoss5Satellite? myParent;
    private int healHP;
    private float healRate, currentHealRate;

    public void SatelliteHealthInit(int hp, int def, bool isTakeDamage, int healAmount, float healPeriod)
    {
        Init(hp, def, isTakeDamage);
        (healHP, healRate, currentHealRate) = (healAmount, healPeriod, healPeriod);
        myBarHealth?.Show();
        SetBarHealth(GetPercentHealth());
    }

    public override void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        if (!AcceptsHits) return;
        PlayHit(clip);
        CurHealth -= GameManagers.GetTakeDamage(damage, InitDEF);
        SetBarHealth(GetPercentHealth());
        myParent?.Hit();
        if (CurHealth > 0) return;
        myParent?.SetDie();
        // Set after SetDie returns, so the flag ends up true whatever SetDie did to it.
        IsDeath = true;
    }

    public void SetBarHealth(float percent) => myBarHealth?.SetBarHealth(Maths.Round(percent));

    public void Death()
    {
        myBarHealth?.Hide();
        SpawnEffectDestroy();
        IsDeath = false;
    }

    protected override void OnCreate() => myParent = Node.Get<GameBoss5Satellite>();

    protected override void OnFrame()
    {
        // The death test comes first, so the countdown stands still as well while IsDeath is set.
        if (IsDeath || !currentHealRate.ComesRound(healRate)) return;
        AddHealthCurrent(healHP);
        SetBarHealth(GetPercentHealth());
    }
}
