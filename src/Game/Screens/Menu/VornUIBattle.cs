/*
 * Init rebuilds the page from the player's saved state, and its order matters. The campaign
 * tutorial comes first because the wingman tutorial opens only while that one is not shown, and
 * the daily gift comes last because it waits until no hint is shown. Keys remembers which
 * tutorials are done. RandomIconPack runs apart from this and keeps its place in id.
 */
namespace Game.Screens;

/// <summary>The menu's home page: the equipped fighter, its two wingman slots and the pack advertisement.</summary>
public sealed class VornUIBattle : Screen
{
    /// <summary>The saving, icon and colour of each advertised pack. The first is only the state at the start.</summary>
    public float[] PercentPack = [];
    public Sprite[] sprIconPacks = [];
    public Colour[] Colors = [];

    public Label? txtPercentPack;
    public Image? iconPack1;
    public IconPacks? iconPack2;
    public Node? iconUpgradeFighter;

    /// <summary>One preview for each fighter class.</summary>
    public List<Node> Fighters = [];

    public FighterPlate? Plate;
    public ButtonUpgradeChildFighter? ChildFighterLeft, ChildFighterRight;
    public Node? NotifyBuyChildFighterTutorialLeft, NotifyBuyChildFighterTutorialRight;

    private int id;

    public void Init()
    {
        CampaignTutorial();
        SetInitFighter();
        SetInitChildFighter();
        TutorialBuyChildFighter();
        OnDailyGift();
    }

    public void SetInitFighter()
    {
        var fighter = Manager.GetFighterEquipped();
        iconUpgradeFighter?.Show(Manager.CheckFighterIsUpgrade(fighter));
        SetFighterSelected((int)fighter.X);
        Plate?.Init(fighter);
    }

    public void SetFighterSelected(int classIndex) => Fighters.ShowOnly(classIndex);

    public void SetInitChildFighter()
    {
        var (left, right) = (Manager.GetChildFighterLeft(), Manager.GetChildFighterRight());
        if (Keys.GetEquippedChildFighterTutorial() <= 0)
        {
            // A wingman in either slot settles this tutorial for good. Otherwise it waits until
            // the fighter upgrade tutorial is done and the campaign tutorial is off the screen; a
            // campaign tutorial that does not exist counts as off.
            if (left >= 0 || right >= 0) Keys.SetEquippedChildFighterTutorial(1);
            else if (Keys.GetUpgradeFighterTutorial() > 0 && Screens.UICampaignTutorial?.Node.IsShown != true)
            {
                Screens.SetActiveUIChildFighterEquippedTutorial(true);
                Screens.UIChildFighterEquippedTutorial?.OnPopupBattle();
            }
        }

        ChildFighterLeft?.Init(left);
        ChildFighterRight?.Init(right);
    }

    public void OffTutorialBuyChildFighter()
    {
        NotifyBuyChildFighterTutorialLeft?.Hide();
        NotifyBuyChildFighterTutorialRight?.Hide();
    }

    /// <summary>Advertises the next pack.</summary>
    public void RandomIconPack()
    {
        // Goes through the packs in turn and skips entry 0 when it wraps: with four entries, 0, 1,
        // 2, 3, 1. The icons and colours need an entry for each percentage.
        id = id >= PercentPack.Length - 1 ? 1 : id + 1;
        iconPack1?.Sprite = sprIconPacks[id];
        // iconPack1 has already changed underneath, while this icon fades out with the old picture
        // and takes the new one when its smoke ends.
        iconPack2?.Restart(sprIconPacks[id], Colors[id]);
        // The invariant culture keeps the decimal point the same in every language, as in "12.5%".
        txtPercentPack?.Text = FormattableString.Invariant($"{PercentPack[id]}%");
    }

    private static void CampaignTutorial()
    {
        // A player past the first level is marked as having done the tutorial without being shown
        // it.
        if (Manager.GetLevelCampaign() > 0) Keys.SetCampaignTutorial(1);
        else if (Keys.GetCampaignTutorial() <= 0)
        {
            Screens.SetActiveUICampaignTutorial(true);
            Screens.UICampaignTutorial?.OnPopupCampaignTutorial();
        }
    }

    private static void OnDailyGift()
    {
        if (!Screens.IsHintShown && Screens.UIDailyGift?.CheckReward() == true) Screens.SetActiveUIDailyGift(true);
    }

    private void TutorialBuyChildFighter()
    {
        // Both hints are hidden first, so at most one is left showing. The left slot goes before
        // the right, and only an empty slot (-1) gets a hint, not a locked one.
        OffTutorialBuyChildFighter();
        if (Manager.GetChildFighterBuyTutorial() <= 0) return;
        if (Manager.GetChildFighterLeft() == -1) NotifyBuyChildFighterTutorialLeft?.Show();
        else if (Manager.GetChildFighterRight() == -1) NotifyBuyChildFighterTutorialRight?.Show();
    }
}
