namespace Game.Foes;

/// <summary>A wave enemy's health, with a bar that floats below it. Outside the view it cannot be hurt.</summary>
public sealed class EnemyHealth : Health
{
    [Optional] public Template<HealthCanvas>? BarHealth;

    /// <summary>The bar shows only for a while after each hit.</summary>
    public bool isUseOffBarHealth;

    public float distanceBarHealth = 1;
    public float timeOffBarHealth = 1;

    private float curTimeOffBarHealth;
    private Borrowed<HealthCanvas> myBarHealth;
    private EnemyController? enemyController;

    public override void Init(int hp, int def, bool isTakeDamage)
    {
        base.Init(hp, def, isTakeDamage);
        var bar = BarHealth.SpawnInBattle(Node.Position);
        myBarHealth = new(bar);
        bar?.InitBarHealth(Node, distanceBarHealth * GameManagers.Instance.MainRatio);
        bar?.SetBarHealth(100);
        if (isUseOffBarHealth) OffBarHealth();
    }

    public override void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        if (!AcceptsHits || enemyController is null || GameManagers.Instance.CheckOutCamera(Node.Position, 0)) return;
        PlayHit(clip);
        CurHealth -= GameManagers.GetTakeDamage(damage, InitDEF);
        curTimeOffBarHealth = timeOffBarHealth;
        myBarHealth.Value?.Show();
        myBarHealth.Value?.SetBarHealth(GetPercentHealth());
        enemyController.Hit();
        if (CurHealth > 0) return;
        enemyController.SetDie();
        IsDeath = true;
    }

    public void OffBarHealth() => myBarHealth.Value?.Hide();

    public override void DestroyThis()
    {
        myBarHealth.Value?.DestroyThis();
        base.DestroyThis();
    }

    protected override void OnCreate() => enemyController = Node.Get<EnemyController>();

    protected override void OnFrame()
    {
        if (isUseOffBarHealth && curTimeOffBarHealth.RunsOut()) OffBarHealth();
    }
}
