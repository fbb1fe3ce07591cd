/*
 * Holds what the player chose for the next battle and brings the squadron into play. OnFirstFrame
 * has KeyControllers repair its data, then reads the choices. PlayGame reads them again, spawns
 * the craft and wingmen, and only then has GameManagers create the level, so Level must be set
 * before it is called. Orders to the wingmen go through ForEachWingman, which passes over an empty
 * side.
 */
namespace Game.Battle;

/// <summary>The player's choices for the next battle, the craft and wingmen in play, and today's date.</summary>
public sealed class Controllers : Singleton<Controllers>
{
    private const float ShieldAtStart = 2;
    private const float SecondsBeforeWaves = 1.5f;
    private const int TutorialStrength = 199;

    public int LevelMax = 10;
    public int LevelTest = 1;

    /// <summary>Dates come from the trusted clock instead of the device's.</summary>
    public bool UseCheatTime = true;

    /// <summary>By fighter class index.</summary>
    public List<Template<HeroController>> Heros = [];

    /// <summary>By wingman id.</summary>
    public List<Template<ChildFighter>> ChildsFighter = [];

    /// <summary>Where the craft appears, and where it flies to.</summary>
    public Node posStart = null!, posTarget = null!;

    /// <summary>
    /// A wingman that dies is recycled without telling this class, so these handles, not plain
    /// references, show whether it is still in play.
    /// </summary>
    private Borrowed<HeroController> player;
    private Borrowed<ChildFighter> left;
    private Borrowed<ChildFighter> right;

    public delegate void OnLoaded();

    public static OnLoaded? onLoaded { get; set; }

    /// <summary>The index of the next or running level; -1 for the tutorial.</summary>
    public int Level { get; set; }

    public bool IsTutorial => Level < 0;

    /// <summary>The classic scheme: a drag anywhere moves the craft as far. In the other, the craft follows the finger.</summary>
    public bool Control { get; private set; }

    /// <summary>
    /// SpawnHero reads X as the index in Heros and Z as the level.
    /// </summary>
    public Vector4 FighterEquipped { get; private set; }
    public int IdChildFighterLeft { get; private set; }
    public int IdChildFighterRight { get; private set; }

    // Each of these is none once it has left play.
    public HeroController? Player => player.Value;
    public Node? tfPlayer => Player?.Node;
    public ChildFighter? ChildFighterLeft => left.Value;
    public ChildFighter? ChildFighterRight => right.Value;

    private static GameManagers Manager => GameManagers.Instance;

    public DateTime GetNow() => UseCheatTime ? Service.Get<ITrustedClock>().Now : Time.DeviceNow;

    /// <summary>
    /// Runs from 1 to 366 and starts again each year, so equal values may belong to different
    /// years.
    /// </summary>
    public int GetDayOfYear() => GetNow().DayOfYear;

    public void SetControl(bool isClassic) => KeyControllers.Instance.SetControl(Control = isClassic);

    public void PlayGame()
    {
        // Checked before anything is spawned, so a level without data is refused with no craft
        // left on the field.
        if (Manager.GetLevel(Level) is null)
        {
            VornUIMains.Instance.RefuseLevel($"Level/{GameManagers.NameOfLevel(Level)}.json");
            return;
        }

        ResetIdFighter();
        ResetIdChildFighter();
        CreateFighter(ShieldAtStart);
        Manager.CreateLevel(Level, SecondsBeforeWaves);
        VornUIMains.Instance.StartLevel();
    }

    /// <summary>Lends the player a squadron at full strength. The tutorial's first hint starts the level.</summary>
    public void PlayLevelTutorial()
    {
        Level = -1;
        VornUIMains.Instance.SetActiveBG(false);
        LevelManagers.Instance.PlayGame();
        // Class 0 at the tutorial's level, with no shield time. FighterEquipped is not touched, so
        // the loan does not alter the player's choice.
        SpawnHero(new Vector4(0, 0, TutorialStrength, 0), 0);
        SpawnChildFighterTutorial();
    }

    /// <summary>
    /// Uses the fighter last read by ResetIdFighter, where PlayGame reads it afresh; the wingmen
    /// are looked up anew in both.
    /// </summary>
    public void PlayGameTest()
    {
        CreateFighter(ShieldAtStart);
        Manager.CreateLevel(LevelTest, SecondsBeforeWaves);
    }

    public void ResetIdFighter() => FighterEquipped = KeyControllers.Instance.Fighters.GetFighterEquipped();

    public void ResetIdChildFighter() =>
        (IdChildFighterLeft, IdChildFighterRight) = (Manager.GetChildFighterLeft(), Manager.GetChildFighterRight());

    public void CreateFighter(float timeShield)
    {
        SpawnHero(FighterEquipped, timeShield);
        SpawnChildFighterLeft();
        SpawnChildFighterRight();
    }

    public void SpawnHero(Vector4 fighter, float timeShield)
    {
        // An index outside the list gives null, so nothing is spawned and the handles keep what
        // they had.
        if (Heros.ElementAtOrDefault((int)fighter.X)?.Spawn(posStart.Position) is not { } craft) return;
        // Registered before MoveInit and Init, so whatever those calls set off already finds this
        // craft as the player.
        player = new(Manager.Player = craft);
        craft.MoveInit(posTarget.Position);
        craft.Init((int)fighter.Z, timeShield);
    }

    public bool SpawnChildFighterLeft() => SpawnInSlot(Manager.GetChildFighterLeft(), DirChildFighter.Left);

    public bool SpawnChildFighterRight() => SpawnInSlot(Manager.GetChildFighterRight(), DirChildFighter.Right);

    /// <summary>
    /// The Y of a wingman's entry is used as its level.
    /// </summary>
    public void SpawnChildFighter(int id, DirChildFighter dir) => SpawnWingman(id, dir, (int)Manager.GetChildFighter(id).Y);

    public void SpawnChildFighterTutorial()
    {
        SpawnWingman(0, DirChildFighter.Left, TutorialStrength);
        SpawnWingman(1, DirChildFighter.Right, TutorialStrength);
    }

    public void StopChildFighterFire() => ForEachWingman(wingman => wingman.StopFire());

    public void StartChildFighterFire() => ForEachWingman(wingman => wingman.StartFire());

    public void SetChildFighterPower(float factorPower) => ForEachWingman(wingman => wingman.SetPower(factorPower));

    public void SetDieChildFighter() => ForEachWingman(wingman => wingman.SetDie());

    protected override void OnFirstFrame()
    {
        // Repair comes before the reads below, so the choices are taken from repaired data. Each
        // limit is the largest over its table: a fighter row with 101 Exps allows level 100, as
        // its last entry is the highest level, while a wingman row with 40 prices allows 40 steps.
        // An empty table gives int.MaxValue, which is no limit in practice.
        KeyControllers.Instance.Repair(
            levels: LevelMax + 1,
            Manager.UpgradeFighters.Select(row => row.Exps.Length - 1).DefaultIfEmpty(int.MaxValue).Max(),
            Manager.CoinUpgradeChildFighter.Select(row => row.CoinUpgrade.Length).DefaultIfEmpty(int.MaxValue).Max());
        Control = KeyControllers.Instance.GetControl();
        ResetIdFighter();
        ResetIdChildFighter();
    }

    private bool SpawnInSlot(int id, DirChildFighter dir)
    {
        SpawnChildFighter(id, dir);
        // True means that the slot names a wingman, with an id of 0 or more; whether a template
        // exists for that id is settled in SpawnWingman.
        return id >= 0;
    }

    private void SpawnWingman(int id, DirChildFighter dir, int level)
    {
        if (ChildsFighter.ElementAtOrDefault(id)?.Spawn(posStart.Position) is not { } wingman) return;
        wingman.Init(dir, level);
        if (dir == DirChildFighter.Left) left = new(wingman);
        else right = new(wingman);
    }

    private void ForEachWingman(Action<ChildFighter> order)
    {
        if (ChildFighterLeft is { } onLeft) order(onLeft);
        if (ChildFighterRight is { } onRight) order(onRight);
    }
}
