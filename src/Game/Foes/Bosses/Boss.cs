namespace Game.Foes;

/// <summary>What every boss does alike: it enters along one path, fights along a second, and hurts what its body touches.</summary>
public abstract partial class Boss : Component, IBoss
{
    private const int Entry = 0, Patrol = 1;

    /// <summary>What its body hurts.</summary>
    public LayerMask ColliderMask;

    /// <summary>A row for each difficulty, as in every list of weapons.</summary>
    public IReadOnlyList<VornInforBoss> Levels = [];

    public BossAnimation? myAnim;
    public GameChangeColorSkeleton? myChangeColor;

    /// <summary>Shown while it enters. Only a picture: the health decides whether hits count.</summary>
    [Optional] public Node? shield;

    private PathMover[] myPathMover = [];
    private Collider[] myColliders = [];

    /// <summary>The difficulty of this appearance, 0 or 1.</summary>
    public int Level { get; private set; }

    public VornInforBoss currentLevel { get; private set; } = null!;
    public HealthBoss myHealth { get; private set; } = null!;

    public virtual bool EndsTheTutorial => false;

    protected static GameManagers Manager => GameManagers.Instance;
    protected static float Strength => Wf_Interface.Current.BossStrength;

    /// <summary>The level in which it returns at its second difficulty.</summary>
    protected abstract int LevelOfReturn { get; }

    protected PathMover? entryPathMover => Path(Entry);

    public void Init()
    {
        StopAttack();
        StopMove();
        Level = GetLevelBoss();
        currentLevel = Row(Levels, Level, currentLevel)!;
        myHealth.IsTakeDMG = true;
        myHealth.Init(Scaled(currentLevel.HP), Scaled(currentLevel.DEF));
        SetStateCollider(true);
        SetupWeapons(Level);
        myAnim?.SetIdle();
        Enter();
    }

    public int GetLevelBoss() => Controllers.Instance.Level == LevelOfReturn || (EndsTheTutorial && Controllers.Instance.IsTutorial) ? 1 : 0;

    /// <summary>The entry is over, and the fight begins.</summary>
    public void StartMove2()
    {
        HideBanner();
        Move2();
        StartAttack();
    }

    public void Move1() => Path(Entry)?.StartMove();

    public void Move2() => Path(Patrol)?.StartMove();

    /// <summary>Holds the patrol for that many seconds.</summary>
    public void PauseMove(float time) => Path(Patrol)?.Pause(time);

    public void ResumeMove() => Path(Patrol)?.Resume();

    public void PauseMove2() => PauseMove(0);

    public void ResumeMove2() => ResumeMove();

    public void StopMove()
    {
        foreach (var path in myPathMover) path.Stop();
    }

    public abstract void StopAttack();

    public void Hit() => myChangeColor?.SetHitColor();

    public void SetStateCollider(bool state)
    {
        foreach (var collider in myColliders) collider.Enabled = state;
    }

    public void ActiveShield(bool value, float time) => After(time, () => shield?.Show(value));

    protected static void HideBanner() => VornUIMains.Instance.SetActiveUIWarningBoss(false);

    /// <summary>By the remote boss strength.</summary>
    protected static int Scaled(int figure) => Maths.Round(Strength * figure);

    /// <summary>The row at the index, or the one in use when the list has none.</summary>
    protected static T? Row<T>(IReadOnlyList<T> rows, int index, T? current) where T : class => rows.ElementAtOrDefault(index) ?? current;

    /// <summary>Takes the weapons of a difficulty, and winds up their timers.</summary>
    protected abstract void SetupWeapons(int level);

    protected virtual void Enter()
    {
        Move1();
        ActiveShield(true, 0);
    }

    protected abstract void StartAttack();

    /// <summary>One frame of every attack that is running.</summary>
    protected abstract void Attack();

    protected PathMover? Path(int index) => myPathMover.ElementAtOrDefault(index);

    /// <summary>Acts after a wait that ends with this appearance.</summary>
    protected void After(float seconds, Action action) => StartRoutine(WaitThen(seconds, action));

    protected sealed override void OnCreate() =>
        (myHealth, myPathMover, myColliders) = (Node.Get<HealthBoss>()!, [.. Node.GetAll<PathMover>()], [.. Node.GetAll<Collider>()]);

    protected sealed override void OnFrame() => Attack();

    protected sealed override void OnDisable()
    {
        StopMove();
        StopAttack();
    }

    protected sealed override void OnContact(Collider other) => other.Target(ColliderMask)?.TakeDamage(currentLevel.DMG, Node, null);

    private static Routine WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
