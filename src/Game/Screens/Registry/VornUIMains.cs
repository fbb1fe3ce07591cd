namespace Game.Screens;

/// <summary>The screen registry. Screens open one another only through it, and do nothing about one that is not set.</summary>
public sealed partial class VornUIMains : Singleton<VornUIMains>
{
    /// <summary>The picture behind the menus.</summary>
    public Node? BG;

    public VornUITop? UITop;
    public VornUIHomes? UIHome;
    public VornUILoading? UILoading;
    public VornUIMenu? UIMenu;
    public VornUISetting? UISetting;
    public VornUINotEnough? UINotEnough;
    [Optional] public VornUIRate? UIRate;
    public VornUIWarningBoss? UIWarningBoss;
    public VornUICampaign? UICampaign;
    public VornUIPlay? UIPlay;

    private static GameManagers Manager => GameManagers.Instance;

    public void SetActiveBG(bool state) => BG?.Show(state);

    public void SetActiveUITop(bool state) => UITop?.Show(state);

    public void SetUIMenu(bool state)
    {
        if (state) Manager.PlayAudioMenu();
        UIMenu?.Show(state);
        SetActiveBG(state);
    }

    public void SetInitUIMenu(MenuPage page) => UIMenu?.Init(page);

    /// <summary>Shows the menu on one of its pages.</summary>
    public void OpenMenu(MenuPage page)
    {
        SetUIMenu(true);
        SetInitUIMenu(page);
    }

    public void SetActiveUISetting(bool state) => Shown(UISetting, state)?.Init();

    public void SetActiveUINotEnough(bool state, bool isGem, bool isShopSingle) => Shown(UINotEnough, state)?.Init(isGem, isShopSingle);

    /// <summary>The rating prompt is never shown this way.</summary>
    public void SetActiveUIRate(bool state)
    {
    }

    public void SetUILoading(bool isFast) => Shown(UILoading, true)?.Init(isFast);

    public void SetActiveUICampaign(bool state)
    {
        if (state) Manager.PlayAudioCampaign();
        UICampaign?.Show(state);
    }

    public void InitCampaign() => UICampaign?.Init();

    public void SetSelectLevelCampaign() => UICampaign?.SetLevelSelect(Controllers.Instance.Level);

    /// <summary>Starts the scenery behind the loading overlay, which stays until the level starts in that many seconds.</summary>
    public void LoadBattle(float seconds)
    {
        LevelManagers.Instance.PlayGame();
        SetUILoading(isFast: true);
        UILoading?.Hold(seconds);

        // Once the loading screen is up, so that it shows at once and hides the work.
        var level = Controllers.Instance.Level;
        World.Current.Post(() => Manager.RehearseLevel(level));
    }

    /// <summary>Switches from the menus to the battle.</summary>
    public void StartLevel()
    {
        UILoading?.Release();
        SetActiveUITop(false);
        Shown(UIPlay, true)?.Init();
    }

    /// <summary>Takes the player back to the map instead, because the level's design cannot be read.</summary>
    public void RefuseLevel(string file)
    {
        Log.Error($"{file} is missing or damaged.");
        UILoading?.Release();
        LevelManagers.Instance.OffGame();
        SetActiveUICampaign(true);
        InitCampaign();
        Service.Get<ISheets>().Open(new Sheet("LEVEL UNAVAILABLE", $"The file {file} is missing or damaged.", new SheetChoice("OK")));
    }

    public void SetActiveUIWarningBoss(bool state) => Shown(UIWarningBoss, state)?.Init();

    public void SetBarHPFighter(int percent) => UIPlay?.SetBarHPFighter(percent);

    /// <summary>Shows or hides a screen, and hands it on only when it is shown.</summary>
    internal static T? Shown<T>(T? screen, bool state) where T : Component
    {
        screen?.Show(state);
        return state ? screen : null;
    }
}
