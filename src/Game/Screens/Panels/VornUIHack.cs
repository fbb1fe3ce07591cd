/*
 * Collects cheat choices in private fields and applies them together in _ActiveClick, which then
 * hides the panel. Only _BuyExpBox acts at once.
 */
namespace Game.Screens;

/// <summary>The developers' panel. Its toggles only take effect with the confirm button.</summary>
public sealed class VornUIHack : Screen
{
    /// <summary>An on-screen view of the log.</summary>
    [Optional] public Node? reporter;

    private bool IsImmortal, IsFullBooster, IsWinFast, IsOpenFullLevel, IsClearData, IsActiveReporter, IsShowFPS;

    public void _ShowFPS(bool isShowFPS) => IsShowFPS = isShowFPS;
    public void _Immortal(bool isImmortal) => IsImmortal = isImmortal;
    public void _FullBooster(bool isFullBooster) => IsFullBooster = isFullBooster;
    public void _WinFast(bool isWinFast) => IsWinFast = isWinFast;
    public void _OpenFullLevel(bool isOpen) => IsOpenFullLevel = isOpen;
    public void _ClearData(bool isClear) => IsClearData = isClear;
    public void _ActiveReporter(bool isActive) => IsActiveReporter = isActive;

    public void _BuyExpBox() => Keys.ExpBoxs._BuyExpHack();

    public void _ActiveClick()
    {
        reporter?.Show(IsActiveReporter);
        // Clearing comes before the level is set, since deleting the keys afterwards would take
        // the new level with them.
        if (IsClearData) ClearData();
        if (IsOpenFullLevel) Keys.SetLevelCampaign(Controllers.LevelMax);
        // These flags can only be turned on here: with |=, an unset toggle leaves a flag that is
        // already true unchanged. The log view above follows its toggle both ways.
        Manager.IsOnFPS |= IsShowFPS;
        Manager.IsHackWinFast |= IsWinFast;
        Manager.IsHackFullBooster |= IsFullBooster;
        Manager.IsHackImmortal |= IsImmortal;
        Hide();
    }

    private static void ClearData()
    {
        KeyControllers.DeleteAllKeys();
        Keys.CreatKeys();
        GameAudioManagers.Instance.CreateKeys();
    }
}
