/*
 * Each exit button hands LeaveBattle a destination. LeaveBattle puts up the loading screen, clears
 * the battle away and only then opens that destination, so the menu or map does not meet remains
 * of the level.
 */
namespace Game.Screens;

public sealed partial class VornUIPlay
{
    public void _MenuClick() => LeaveBattle(isFast: false, () => Screens.OpenMenu(MenuPage.Battle));

    public void _UpgradeClick() => LeaveBattle(isFast: false, () => Screens.OpenMenu(MenuPage.FighterShop));

    public void _ReplayClick() => LeaveBattle(isFast: true, () => OpenMap(Controllers.Level));

    /// <summary>
    /// Clamping makes the last level its own successor: at LevelMax the map opens on LevelMax
    /// again.
    /// </summary>
    public void _NextLevelClick() => LeaveBattle(isFast: true, () => OpenMap(Math.Clamp(Controllers.Level + 1, 0, Controllers.LevelMax)));

    private static void OpenMap(int level)
    {
        Screens.SetActiveUICampaign(true);
        Screens.InitCampaign();
        Controllers.Level = level;
        Screens.SetSelectLevelCampaign();
    }

    private void LeaveBattle(bool isFast, Action openDestination)
    {
        if (Wf_Interface.Current.ShowAdsFullScreen <= 0) Manager.ShowAdsFullScreen();
        Manager.IsPlayGame = false;
        Screens.SetUILoading(isFast);
        Manager.PlayAudioButtonClick();
        // Pausing sets the time scale to 0; without this, leaving from the pause panel would keep
        // time stopped.
        Manager.SetTimeScale(1);
        Manager.RemoveAll();
        LevelManagers.Instance.OffGame();
        Screens.SetActiveUIWarningBoss(false);
        openDestination();
        Screens.SetActiveUITop(true);
        Hide();
    }
}
