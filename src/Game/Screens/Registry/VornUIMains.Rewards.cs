/*
 * The registry's entry points for the reward screens. Most opening methods go through Shown, which
 * returns the screen only when it is being shown, so Init runs on opening and is skipped on
 * closing. Grant opens the reward popup and fills it, and the WatchVideo methods pass a finished
 * video on to the screen that offers its reward.
 */
namespace Game.Screens;

public sealed partial class VornUIMains
{
    public const string PurchaseText = "Purchase successful!";
    public const string FreeRewardText = "You got!";

    public VornUIBoughtSuccessful? UIBoughtSuccessful;
    public VornUIOpenBox? UIOpenBox;
    public VornUILuckyWheel? UILuckyWheel;
    public VornUIFreeCoin? UIFree;
    public VornUIDailyGifts? UIDailyGift;

    public void SetActiveUIBought(bool state) => UIBoughtSuccessful?.Show(state);

    public void SetUIBought(List<VornItemSetup>? items, int idEffect, string strNotification) =>
        UIBoughtSuccessful?.Init(items, idEffect, strNotification);

    /// <summary>Opens the reward popup, which credits the items. Whoever grants never credits.</summary>
    public void Grant(List<VornItemSetup> items, int idEffect, string strNotification)
    {
        // Shows the popup first and then hands it the items; SetActiveUIBought alone would leave
        // it without the new ones.
        SetActiveUIBought(true);
        SetUIBought(items, idEffect, strNotification);
    }

    /// <summary>Hides the screens that open over the menu.</summary>
    public void OffAllPopup()
    {
        // The reward popup and the daily gifts are not in this list and stay as they are. OpenShop
        // calls this before it moves to the menu's shop page.
        SetActiveUIOpenBox(false);
        SetActiveUIFree(false);
        SetActiveUILuckyWheel(false);
        SetActiveUIFighter(false);
        SetActiveUIChildFighter(false);
    }

    public void SetActiveUIDailyGift(bool state) => Shown(UIDailyGift, state)?.Init();

    public void SetActiveUIFree(bool state) => Shown(UIFree, state)?.Init();

    /// <param name="id">0 for the gold video, any other for the gems.</param>
    public void WatchVideoFreeSuccessful(int id)
    {
        if (id == 0) UIFree?.WatchVideoGoldSuccessful();
        else UIFree?.WatchVideoGemSuccessful();
    }

    public void SetActiveUILuckyWheel(bool state) => Shown(UILuckyWheel, state)?.Init();

    public void WatchVideoLuckyWheelSuccessful() => UILuckyWheel?.WatchVideoSuccessful();

    public void SetActiveUIOpenBox(bool state) => Shown(UIOpenBox, state)?.Init();

    /// <summary>
    /// Runs Init again without changing whether the screen is shown, unlike SetActiveUIOpenBox.
    /// </summary>
    public void SetInitUIOpenBox() => UIOpenBox?.Init();

    public void WatchVideoDayOpenBoxSuccessful() => UIOpenBox?.WatchVideoDaySuccessful();

    public void WatchVideo1OpenBoxSuccessful() => UIOpenBox?.WatchVideo1Successful();
}
