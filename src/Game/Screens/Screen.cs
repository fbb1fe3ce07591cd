namespace Game.Screens;

/// <summary>The base of the game's screens and their pieces. They keep no progress of their own: they ask the battle manager.</summary>
public abstract class Screen : Component
{
    protected static GameManagers Manager => GameManagers.Instance;
    protected static KeyControllers Keys => KeyControllers.Instance;
    protected static Controllers Controllers => Controllers.Instance;
    protected static VornUIMains Screens => VornUIMains.Instance;
    protected static VornUIPlay Hud => VornUIPlay.Instance;
    protected static Wf_Interface Hub => Wf_Interface.Current;

    protected static void PlayClick() => Manager.PlayAudioButtonClick();

    protected static void PlaySuccess() => Manager.PlayAudioLevelUpTrue();

    protected static void PlayRefusal() => Manager.PlayAudioLevelUpFalse();

    /// <summary>Takes a price in gold or gems with the sound of success; or refuses, and opens the not-enough popup.</summary>
    /// <param name="isShopSingle">That popup leads to the shop as a screen of its own, not to the menu's page.</param>
    protected static bool TryPay(int price, bool isGem, bool isShopSingle)
    {
        if (!CanPay(price, isGem, isShopSingle)) return false;
        PlaySuccess();
        if (isGem) Manager.SumGem(-Math.Abs(price));
        else Manager.SumCoin(-Math.Abs(price));
        return true;
    }

    /// <summary>The refusal of <see cref="TryPay"/> alone, for a screen that takes the price later.</summary>
    protected static bool CanPay(int price, bool isGem, bool isShopSingle)
    {
        if ((isGem ? Manager.GetGem() : Manager.GetCoin()) >= price) return true;
        PlayRefusal();
        Screens.SetActiveUINotEnough(true, isGem, isShopSingle);
        return false;
    }

    /// <summary>Plays the click, and hides this screen. A button that closes its screen so plays no click of its own.</summary>
    protected void Close()
    {
        PlayClick();
        Hide();
    }
}
