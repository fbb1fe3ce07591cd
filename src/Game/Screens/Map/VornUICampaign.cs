/*
 * Init redraws the levels, hides the popups and scrolls to the player's current level.
 * SetLevelSelect marks a level and opens PopupLevelSelected with its rewards, and _PlayClick
 * closes the map and starts the battle after a delay. The two purchase popups hand back to the
 * level popup when they close.
 */
namespace Game.Screens;

/// <summary>The campaign map, from which every battle starts.</summary>
public sealed class VornUICampaign : Screen
{
    /// <summary>Seconds from the play button to the battle.</summary>
    public float timeDelayPlay = 2;

    public List<Level> Levels = [];
    public PopupLevelSelected? PopupLevelSelected;
    public Node? PopupBuyTransform, PopupBuyShield;
    public Node? contentMap;

    /// <summary>For each level, the y of the map that brings it into view.</summary>
    public float[] contentsPosY = [];

    public void Init()
    {
        foreach (var level in Levels) level.Init();
        PopupLevelSelected?.Hide();
        PopupBuyShield?.Hide();
        PopupBuyTransform?.Hide();
        SetPositionLevelCurrent(Manager.GetLevelCampaign());
    }

    public void SetPositionLevelCurrent(int lvl)
    {
        // Only y changes. Without any positions the map stays where it is.
        if (contentsPosY.Length > 0) contentMap?.LocalPosition = contentMap.LocalPosition with { Y = contentsPosY.Clamped(lvl) };
    }

    public void SetLevelSelect(int idLevel)
    {
        if (Levels.Count == 0) return;
        // Compares the place in the list with the id, so Levels must be in order of IdLevel,
        // starting at 0.
        for (var i = 0; i < Levels.Count; i++) Levels[i].SelectLevel(i == idLevel);
        VornUIMains.Shown(PopupLevelSelected, true)?.Init(
            idLevel, Manager.GetExpReward(idLevel), Manager.GetCoinCampaignReward(idLevel), Manager.GetGemCampaignReward(idLevel));
    }

    public void _PlayClick()
    {
        Close();
        Screens.LoadBattle(timeDelayPlay);
        // Uses the same delay as the loading screen above; change the two together.
        CallAfter(timeDelayPlay, StartGame);
    }

    public void StartGame() => Controllers.PlayGame();

    public void _BackClick()
    {
        Close();
        Screens.OpenMenu(MenuPage.Battle);
    }

    public void _MoreGameClick()
    {
        PlayClick();
        Hub.clickMoreGame();
    }

    public void _WatchVideoClick()
    {
        PlayClick();
        Hub.RewardId = VideoReward.CampaignGold;
    }

    public void _SettingClick()
    {
        PlayClick();
        Screens.SetActiveUISetting(true);
    }

    public void _ClosePopupBuyShield() => ReturnFrom(PopupBuyShield);

    public void _ClosePopupBuyTransform() => ReturnFrom(PopupBuyTransform);

    private void ReturnFrom(Node? purchase)
    {
        PlayClick();
        purchase?.Hide();
        // This Init renews only the booster counts, which a purchase may have changed. The level's
        // title and rewards stay as SetLevelSelect filled them.
        VornUIMains.Shown(PopupLevelSelected, true)?.Init();
    }
}
