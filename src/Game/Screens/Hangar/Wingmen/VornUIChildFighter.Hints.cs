/*
 * Shows and hides the hints of the wingman screen as the player selects, buys and upgrades.
 * BuyChildFighterTutorial works out whether a purchase is suggested and of which wingman, and as
 * long as one is, UpgradeTutorial keeps its own hint hidden. Stored keys record which hints are
 * done with.
 */
namespace Game.Screens;

// The hints that point a new player at buying a second wingman, equipping it and upgrading one. They block nothing.
public sealed partial class VornUIChildFighter
{
    /// <summary>Whoever has a wingman above this level knows how to upgrade.</summary>
    private const int LastHintedLevel = 8;

    public Node? UpNotifyTutorial, EquippedNotifyTutorial, BuyNotifyTutorial;

    /// <summary>One for each entry of the list.</summary>
    public Node[] ChildFighterNotifys = [];

    private int idChildFighterBuyTutorial;
    private bool isBuyChildFighterTutorial;

    private static IEnumerable<int> AllWingmen => Enumerable.Range(0, Keys.InitNumberChildFighter);

    private void BuyChildFighterTutorial()
    {
        BuyNotifyTutorial?.Hide();
        if (AllWingmen.Count(IsOwned) > 1) Keys.SetBuyChildFighterTutorial(1);
        idChildFighterBuyTutorial = Manager.GetChildFighterBuyTutorial();
        // Only an id above 0 counts as a suggestion. Otherwise -1 is passed on, which matches no
        // entry of the list.
        isBuyChildFighterTutorial = idChildFighterBuyTutorial > 0;
        ChildFighterNotifys.ShowOnly(isBuyChildFighterTutorial ? idChildFighterBuyTutorial : -1);
    }

    private void EndBuyTutorial()
    {
        if (!isBuyChildFighterTutorial) return;
        isBuyChildFighterTutorial = false;
        Keys.SetBuyChildFighterTutorial(1);
        BuyNotifyTutorial?.Hide();
        EquippedNotifyTutorial?.Show();
    }

    private void UpgradeTutorial()
    {
        UpNotifyTutorial?.Hide();
        if (isBuyChildFighterTutorial || Keys.GetUpgradeChildFighterTutorial() > 0 || !IsOwned(idChildFighterSelect)) return;
        // One wingman at stored level 9, shown as 10, is enough to end this hint for good.
        if (AllWingmen.Any(id => Manager.GetLevelChildFighter(id) > LastHintedLevel)) Keys.SetUpgradeChildFighterTutorial(1);
        else UpNotifyTutorial?.Show();
    }

    private void FollowSelectionWithHints()
    {
        if (IsOwned(idChildFighterSelect))
        {
            EquippedNotifyTutorial?.Hide();
        }
        else
        {
            BuyChildFighterTutorial();
            // The call above marks the suggested entry in the list again, so the marks can only be
            // cleared after it.
            ChildFighterNotifys.ShowOnly(-1);
        }

        BuyNotifyTutorial?.Show(isBuyChildFighterTutorial && idChildFighterSelect == idChildFighterBuyTutorial);
        UpgradeTutorial();
    }
}
