namespace Game.Screens;

/// <summary>Leads from the menu into the first level, and on from its result. Each hint's button does what the button beneath it would.</summary>
public sealed class VornUICampaignTutorial : Screen
{
    private const float SecondsToBattle = 2;

    /// <summary>The hints over the menu, the map, the popup before a level, the defeat and the victory.</summary>
    public Node? UICampaignClick, UILevelTutorial, UIPlayTutorial, UIRetry, UINextLevel;

    public void OnPopupCampaignTutorial() => UICampaignClick?.Show();
    public void OnLevelTutorial() => UILevelTutorial?.Show();
    public void OnPlayTutorial() => UIPlayTutorial?.Show();
    public void OnPopupRetry() => UIRetry?.Show();
    public void OnPopupNextLevel() => UINextLevel?.Show();

    public void _CampaignTutorialClick()
    {
        Screens.UIMenu?._CampaignClick();
        UICampaignClick?.Hide();
        OnLevelTutorial();
    }

    public void _LevelTutorialClick()
    {
        PlayClick();
        Controllers.Level = 0;
        Screens.SetSelectLevelCampaign();
        UILevelTutorial?.Hide();
        OnPlayTutorial();
    }

    public void _PlayTutorialClick()
    {
        Screens.SetActiveUICampaign(false);
        Screens.LoadBattle(SecondsToBattle);
        CallAfter(SecondsToBattle, StartGame);
        UIPlayTutorial?.Hide();
        Close();
    }

    public void StartGame() => Controllers.PlayGame();

    public void _NextLevelTutorialClick()
    {
        Hud.UIWin?._NextClick();
        UINextLevel?.Hide();
        OnPlayTutorial();
    }

    public void _RetryTutorialClick()
    {
        Hud.UIDefeat?._ReplayClick();
        UIRetry?.Hide();
        OnPlayTutorial();
    }
}
