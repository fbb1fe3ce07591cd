namespace Game.Battle;

/// <summary>The battle manager, and the one entrance to the player's stored progress. Each of its concerns has a file.</summary>
public sealed partial class GameManagers : Singleton<GameManagers>
{
    /// <summary>The parent of what a battle spawns.</summary>
    public Node? transformParent;

    public LevelManagers? levelManager;

    public bool IsPlayGame { get; set; }

    /// <summary>The player steers. A death leaves it as it is.</summary>
    public bool IsCtrlPlayer { get; set; }

    public bool IsWinner { get; set; }
    public bool IsDefeat { get; set; }

    /// <summary>The level has been won or lost.</summary>
    public bool IsDecided => IsWinner || IsDefeat;

    // The developers' switches, which stay on until the application restarts.
    public bool IsHackWinFast { get; set; }
    public bool IsHackFullBooster { get; set; }
    public bool IsHackImmortal { get; set; }
    public bool IsOnFPS { get; set; }

    private static KeyControllers Keys => KeyControllers.Instance;
    private static Controllers Controllers => Controllers.Instance;
    private static VornUIMains Screens => VornUIMains.Instance;
    private static VornUIPlay Hud => VornUIPlay.Instance;

    /// <summary>The damage rule of every health in the game.</summary>
    public static int GetTakeDamage(int DMG, int DEF) => Maths.Round(2000 / (2f * DEF + 2000) * DMG);

    public int Choose(params ReadOnlySpan<float> probs) => ProbCalculate.Choose(probs);

    public void SetTimeScale(float value) => Time.Scale = value;

    public bool CheckPush() => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        MeasureView();
        UpgradeFighters = GetUpgradeFigters() ?? [];
        CoinUpgradeChildFighter = GetUpgradeChildFigters() ?? [];
        CampaignRewards = GetCampaignReward() ?? [];
        ActiveChildFighterLeft();
        ActiveChildFighterRight();
        ActiveChildFighter(0);
    }

    protected override void OnFirstFrame() => PlayAudioMenu();

    protected override void OnFrame()
    {
        if (!IsPlayGame || IsDecided) return;
        CheckTutorialItems();

        // With the craft down, the continue offer decides whether the level ends in victory or defeat.
        if (!isCraftDown) CheckWinner();
        if (IsWinner) Winner();
    }
}
