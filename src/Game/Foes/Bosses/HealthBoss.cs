namespace Game.Foes;

/// <summary>A boss's health. It takes hits whatever the state of the level, and its bar is a part of the boss's template.</summary>
public sealed class HealthBoss : Health
{
    public HealthCanvas? BarHealth;

    /// <summary>The bar shows only for a while after each hit.</summary>
    public bool IsUseOffBarHealth;

    public float TimeOffBarHealth = 1;

    private float curTimeOffBarHealth;
    private Boss? myBoss;

    public bool IsTakeDMG { get => IsTakeDamage; set => IsTakeDamage = value; }

    public void Init(int hp, int def)
    {
        Init(hp, def, IsTakeDMG);
        BarHealth?.Show(!IsUseOffBarHealth);
        FillBar();
    }

    public override void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        if (!IsTakeDMG || CurHealth <= 0 || IsDeath) return;
        curTimeOffBarHealth = TimeOffBarHealth;
        if (IsUseOffBarHealth) BarHealth?.Show();
        CurHealth -= GameManagers.GetTakeDamage(damage, InitDEF);
        FillBar();
        myBoss?.Hit();
        if (CurHealth > 0) return;
        OffBarHealth();
        IsDeath = true;
        myBoss?.SetDie();
    }

    public void AddCurrentHealth(int value)
    {
        AddHealthCurrent(value);
        FillBar();
    }

    public void OffBarHealth() => BarHealth?.Hide();

    protected override void OnCreate() => myBoss = Node.Get<Boss>();

    protected override void OnFrame()
    {
        if (IsUseOffBarHealth && curTimeOffBarHealth.RunsOut()) OffBarHealth();
    }

    private void FillBar() => BarHealth?.SetBarHealth(GetPercentHealth());
}
