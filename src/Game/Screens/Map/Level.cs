/*
 * Init draws the button from the player's campaign progress, and has to be called again when that
 * changes. A click checks the lock afresh, then makes this level the current one and has the map
 * select it.
 */
namespace Game.Screens;

/// <summary>One level's button on the map.</summary>
public sealed class Level : Screen
{
    public int IdLevel;
    public Label? txtLevel;
    public Image? BG;
    public Node? iconLock;

    /// <summary>The marker of the current or selected level.</summary>
    public Node? selected;

    public Sprite? sprUnlock, sprLock;
    [Optional] public GameAnimationBossUI? myAnim;

    /// <summary>
    /// The level equal to the progress is open: progress 3 opens ids 0 to 3, shown as 1 to 4.
    /// </summary>
    private bool IsLocked => IdLevel > Manager.GetLevelCampaign();

    public void Init()
    {
        iconLock?.Show(IsLocked);
        txtLevel?.Show(!IsLocked);
        txtLevel?.Text = (IdLevel + 1).Plain;
        BG?.Sprite = IsLocked ? sprLock : sprUnlock;
        SelectLevel(IdLevel == Manager.GetLevelCampaign());
    }

    public void SelectLevel(bool state) => selected?.Show(state);

    public void _Click()
    {
        if (IsLocked)
        {
            PlayRefusal();
            return;
        }

        PlayClick();
        // Set before the selection call, which takes no level of its own.
        Controllers.Level = IdLevel;
        Screens.SetSelectLevelCampaign();
    }
}
