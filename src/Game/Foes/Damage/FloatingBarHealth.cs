namespace Game.Foes;

/// <summary>A health with a pooled bar that floats below its owner.</summary>
public abstract class FloatingBarHealth : Health
{
    [Optional] public Template<HealthCanvas>? BarHealth;

    /// <summary>The bar shows only for a while after each hit.</summary>
    public bool isUseOffBarHealth;

    public float distanceBarHealth = 1;
    public float timeOffBarHealth = 1;

    private float curTimeOffBarHealth;
    private Borrowed<HealthCanvas> myBarHealth;

    public override void Init(int hp, int def, bool isTakeDamage)
    {
        base.Init(hp, def, isTakeDamage);
        var bar = BarHealth.SpawnInBattle(Node.Position);
        myBarHealth = new(bar);
        bar?.InitBarHealth(Node, distanceBarHealth * GameManagers.Instance.MainRatio);
        bar?.SetBarHealth(100);
        if (isUseOffBarHealth) OffBarHealth();
    }

    public void OffBarHealth() => myBarHealth.Value?.Hide();

    public override void DestroyThis()
    {
        myBarHealth.Value?.DestroyThis();
        base.DestroyThis();
    }

    /// <summary>Takes a hit, with its sound, and shows what is left.</summary>
    protected void Lose(int damage, Clip? clip)
    {
        PlayHit(clip);
        CurHealth -= GameManagers.GetTakeDamage(damage, InitDEF);
        curTimeOffBarHealth = timeOffBarHealth;
        myBarHealth.Value?.Show();
        myBarHealth.Value?.SetBarHealth(GetPercentHealth());
    }

    protected override void OnFrame()
    {
        if (isUseOffBarHealth && curTimeOffBarHealth.RunsOut()) OffBarHealth();
    }
}
