/*
 * Init puts the HUD away for a new level, StartGame brings up the top strip and the boosters once
 * the player has control, and SetWin hides both again. In between, the setters pass the fight's
 * events on to their widgets. Booster clicks travel the other way, through ShieldClick and
 * TransformClick, whose result tells VornUIBooster whether to spend a use. Widgets are reached
 * through null checks, so one that is not assigned is skipped.
 */
namespace Game.Screens;

/// <summary>The battle's HUD, and through it every panel that a battle shows.</summary>
public sealed partial class VornUIPlay : Singleton<VornUIPlay>
{
    public int numberMaxShieldOneLevel = 3, numberMaxTransformOneLevel = 3;
    public HealthCanvas? BarHPFighter;

    /// <summary>The top strip, and its pause button.</summary>
    public Node? UITop, btnPause;

    public VornUIBooster? UIBooster;

    /// <summary>The flash of a hit, which hides itself.</summary>
    public Node? UITakeDamageFighter;

    public CountDown? CountDownRobot;
    public TextAnimation? textAnimation;
    public Label? txtFPS;

    /// <summary>
    /// Starting from zero, a first frame of 0.02 seconds would bring the average to only 0.002 and
    /// show 500 FPS.
    /// </summary>
    private float deltaTime = Time.Step;

    private static GameManagers Manager => GameManagers.Instance;
    private static Controllers Controllers => Controllers.Instance;
    private static VornUIMains Screens => VornUIMains.Instance;

    /// <summary>Prepares for a new level.</summary>
    public void Init()
    {
        // Levels count from 0, so these are the ones the map shows as 5 and 10.
        if (Controllers.Level is 4 or 9) Manager.PlayAudioPlayGameBoss(isRandom: true);
        else Manager.PlayAudioPlayGame(isRandom: true);

        SetActiveUITop(false);
        SetActiveUIBooster(false);
        SetStateUISaveMe(false);
        SetUIDefeat(false, null);
        SetActiveUIWin(false);
        SetUIPause(false);
        textAnimation?.Hide();
        CountDownRobot?.Hide();
        UITakeDamageFighter?.Hide();
        txtFPS?.Show(Manager.IsOnFPS);
    }

    /// <summary>The player has control. Each level offers one use of a booster more than is in stock.</summary>
    public void StartGame()
    {
        SetActiveUITop(true);
        SetActiveUIBooster(true);
        // The clamp caps the uses at the level's maximum. With a maximum of 3, a stock of 0 gives
        // 1 use, a stock of 1 gives 2, and a stock of 5 is cut to 2 and gives 3.
        InitUIBooster(
            Math.Clamp(Manager.GetShield(), -1, numberMaxShieldOneLevel - 1) + 1,
            Math.Clamp(Manager.GetTransform(), -1, numberMaxTransformOneLevel - 1) + 1,
            Manager.Player?.TimeShield ?? 0,
            Manager.Player?.timeRobot ?? 0);
    }

    public void SetWin()
    {
        SetActiveUIBooster(false);
        SetActiveUITop(false);
    }

    public void SetActiveUITop(bool state)
    {
        UITop?.Show(state);
        // Hiding the button in the tutorial also keeps OnApplicationPause from opening the pause
        // panel there, since that needs a reachable button.
        if (state) btnPause?.Show(!Controllers.IsTutorial);
    }

    public void SetActiveUIBooster(bool state) => UIBooster?.Show(state);

    public void InitUIBooster(int numShield, int numTransform, float timeShield, float timeTransform) =>
        UIBooster?.Init(numShield, numTransform, timeShield, timeTransform);

    public bool ShieldClick() => Manager.SetShieldFighter(0);

    public bool TransformClick() => Manager.SetTransformRobotFighter();

    /// <summary>
    /// CountDown can hide itself when its time is up, so it is shown again before each start.
    /// </summary>
    public void SetCownDownRobot(float time) => VornUIMains.Shown(CountDownRobot, true)?.Init(time);

    public void SetBarHPFighter(int percent) => BarHPFighter?.SetBarHealth(percent);

    public void SetActiveUITakeDamageFighter() => UITakeDamageFighter?.Show();

    /// <param name="id">0 good, 1 great, 2 perfect.</param>
    public void SetTextAnim(int id)
    {
        if (VornUIMains.Shown(textAnimation, true) is not { } praise) return;
        switch (id)
        {
            case 0: praise.SetGood(); break;
            case 1: praise.SetGreat(); break;
            case 2: praise.SetPerfect(); break;
            default: praise.SetIdle(); break;
        }
    }

    protected override void OnFrame()
    {
        if (!Manager.IsOnFPS) return;
        // Moves the average a tenth of the way to the latest frame, which steadies the reading:
        // from 0.020, a frame of 0.030 gives 0.021.
        deltaTime += (World.Current.RealFrameSeconds - deltaTime) * 0.1f;
        // The 0.01 absorbs rounding errors before the ceiling: 60.005 still reads 60, not 61.
        txtFPS?.Text = $"FPS: {(int)MathF.Ceiling(1 / deltaTime - 0.01f)}";
    }
}
