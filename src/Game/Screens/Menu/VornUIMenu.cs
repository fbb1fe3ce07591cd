/*
 * Keeps the carousel, the tab bar and the page contents on the same page. Opening the menu,
 * swiping and tapping a tab all end in SetIndexPage, which moves the carousel, selects the tab and
 * initialises the page. The other buttons open screens through the registry, and finished
 * purchases are passed on to the shop page. A hidden tap sequence opens the developers' panel.
 */
namespace Game.Screens;

/// <summary>The pages of the menu, in the order of its carousel and its tabs.</summary>
public enum MenuPage
{
    /// <summary>
    /// The values serve directly as carousel positions and as indexes into the tab bar's Childs, so
    /// a reordering here has to be matched in both.
    /// </summary>
    Rank,
    FighterShop,
    Battle,
    Shop,
    DailyTask,
}

/// <summary>The main menu: five swipe pages over a tab bar.</summary>
public sealed class VornUIMenu : Screen
{
    private static readonly int[] DeveloperTaps = [0, 5, 0, 5, 2, 3, 2];

    public Carousel? UIScroll;
    public VornUITaskBar? UITaskBar;
    public VornUIRank? UIRank;
    public VornUIFighterShop? UIFighterShop;
    public VornUIBattle? UIBattle;
    public VornUIShop? UIShop;
    public VornUIDailyTask? UIDailyTask;

    /// <summary>The developers' panel.</summary>
    public Node? UIHack;

    /// <summary>
    /// How many taps of DeveloperTaps have matched so far. It is reset on completion, so it is a
    /// valid index whenever a tap arrives.
    /// </summary>
    private int numberHack;

    public void Init(MenuPage page)
    {
        numberHack = 0;
        SetIndexPage(page);
        CheckWarningDailyTask();
    }

    /// <summary>
    /// A missing daily task page gives null, which is not equal to true, so the mark is then
    /// hidden.
    /// </summary>
    public void CheckWarningDailyTask() => UITaskBar?.SetActiveWarningDailyTask(UIDailyTask?.CheckReward() == true);

    public void CheckRewardWarning() => CheckWarningDailyTask();

    /// <summary>The carousel has been swiped to another page.</summary>
    public void SetStatePage() => SetIndexPage((MenuPage)(UIScroll?.Page ?? 0));

    /// <summary>
    /// Shop starts on its Gem tab here. A caller that wants another tab must call SetPageShop after
    /// this, as the registry's OpenShop does.
    /// </summary>
    public void SetIndexPage(MenuPage page)
    {
        UIScroll?.GoTo((int)page);
        UITaskBar?.ActiveButton((int)page);
        switch (page)
        {
            case MenuPage.Rank: SetPageRank(); break;
            case MenuPage.FighterShop: SetPageFighterShop(); break;
            case MenuPage.Battle: SetPageBattle(); break;
            case MenuPage.Shop: SetPageShop(ShopTab.Gem); break;
            case MenuPage.DailyTask: SetPageDailyTask(); break;
        }
    }

    public void SetPageRank() => UIRank?.Init();
    public void SetPageFighterShop() => UIFighterShop?.Init();
    public void SetPageBattle() => UIBattle?.Init();
    public void SetPageShop(ShopTab tab) => UIShop?.Init(tab);
    public void SetPageDailyTask() => UIDailyTask?.Init();

    public void BuyGemSuccessful(int id) => UIShop?.BuyGemSuccessful(id);
    public void BuyCoinSuccessful(int id) => UIShop?.BuyGoldSuccessful(id);
    public void BuyPackSuccessful(int id) => UIShop?.BuyPackSuccessful(id);

    public void _BarClick(MenuPage page)
    {
        PlayClick();
        SetIndexPage(page);
    }

    public void _CampaignClick()
    {
        PlayClick();
        Screens.InitCampaign();
        Screens.SetActiveUICampaign(true);
        // Hides the backdrop together with the menu, since SetUIMenu switches both.
        Screens.SetUIMenu(false);
    }

    public void _SettingClick() => Open(Screens.SetActiveUISetting);
    public void _FreeCoinClick() => Open(Screens.SetActiveUIFree);
    public void _LuckyWheelClick() => Open(Screens.SetActiveUILuckyWheel);
    public void _OpenBoxRareClick() => Open(Screens.SetActiveUIOpenBox);
    public void _FighterClick() => Open(Screens.SetActiveUIFighter);
    public void _ChildFighterLeftClick() => OpenWingmen(Manager.GetChildFighterLeft());
    public void _ChildFighterRightClick() => OpenWingmen(Manager.GetChildFighterRight());

    /// <summary>The scene opens the pack carousel itself.</summary>
    public void _PackClick()
    {
    }

    public void EquippedTutorialChildFighter()
    {
        // Stops when the tutorial screen is missing or already shown, so a repeated call does not
        // restart it.
        if (Screens.UIChildFighterEquippedTutorial is not { Node.IsShown: false } tutorial) return;
        if (Keys.GetEquippedChildFighterTutorial() > 0) return;
        Screens.SetActiveUIChildFighterEquippedTutorial(true);
        tutorial.OnPopupSelectChildFighter();
    }

    /// <summary>One tap of the hidden sequence that opens the developers' panel.</summary>
    public void _Hack(int id)
    {
        // A wrong tap does not always go back to zero: if it equals the first tap, it counts as a
        // new start. After 0, 5, 0 the count is 3 and 5 is due; another 0 makes it 1, while a 3
        // makes it 0.
        numberHack = id == DeveloperTaps[numberHack] ? numberHack + 1 : id == DeveloperTaps[0] ? 1 : 0;
        if (numberHack < DeveloperTaps.Length) return;
        numberHack = 0;
        UIHack?.Show();
    }

    private static void Open(Action<bool> setActive)
    {
        PlayClick();
        setActive(true);
    }

    private void OpenWingmen(int slot)
    {
        // -1 is an empty slot and still opens the wingman screen; only values below it are
        // refused.
        if (slot < -1)
        {
            PlayRefusal();
            return;
        }

        Open(Screens.SetActiveUIChildFighter);
        Screens.SetInitUIChildFighter(slot);
        UIBattle?.OffTutorialBuyChildFighter();
        // Comes after the wingman screen has been shown and set to the slot, because the tutorial
        // opens on top of that step.
        EquippedTutorialChildFighter();
    }
}
