/*
 * Fills the defeat panel while its body is hidden, then reveals it in timed steps. Init silences
 * the music, fills the slots from the rewards and starts ShowBody, which waits, shows the body,
 * waits again and ends in FollowUp. FollowUp stops game time and chooses one of two tutorials or
 * an interstitial.
 */
namespace Game.Screens;

/// <summary>The defeat panel. Soon after its body shows, the battle behind it freezes until the player leaves.</summary>
public sealed class VornUIDefeat : ResultScreen
{
    private const int Coins = 0, Gems = 1, FirstBox = 2;

    public float timeDelayOnPopup = 2;
    public Node? PopupDefeat;
    public Label? txtCoin, txtGem, txtNotReward;

    /// <summary>The slots: coins, gems, and the two gift boxes.</summary>
    public List<Node> ListItems = [];

    public List<VornUIGiftBox> ListGiftBoxs = [];
    public Clip? MissionFalseClip;

    public void Init(BattleRewards rewards)
    {
        Manager.StopMusic();
        Manager.PlayAudioShort(MissionFalseClip, 1);
        myAnim?.StartAnimation();
        PopupDefeat?.Hide();
        Hud.SetWin();

        FillSlot(ListItems[Coins], txtCoin, rewards.Coins, rewards.Coins.Grouped);
        FillSlot(ListItems[Gems], txtGem, rewards.Gems, rewards.Gems.Plain);
        // Box i goes into slot 2 + i, so ListItems must hold at least two entries more than
        // ListGiftBoxs, or the index throws.
        for (var i = 0; i < ListGiftBoxs.Count; i++) FillSlot(ListItems[FirstBox + i], ListGiftBoxs[i], rewards.BoxAt(i));
        // Reads the slots' visibility, so it has to come after they are filled.
        txtNotReward?.Show(!ListItems.Any(slot => slot.IsShown));
        StartRoutine(ShowBody(rewards));
    }

    public void _ReplayClick() => Leave(Hud._ReplayClick);

    public override void OffOpenBoxs()
    {
        foreach (var box in ListGiftBoxs) box.StopOpenBox();
        foreach (var slot in ListItems.Skip(FirstBox)) slot.Hide();
    }

    private static void FollowUp()
    {
        Manager.SetTimeScale(0);
        // Must precede the test below: at level 2 a stored 0 becomes 1 and the retry hint is
        // passed over, while at level 1 it stays 0 and the hint opens.
        if (Controllers.Level >= 2) Keys.SetCampaignTutorial(1);
        if (Keys.GetCampaignTutorial() <= 0)
        {
            Screens.SetActiveUICampaignTutorial(true);
            Screens.UICampaignTutorial?.OnPopupRetry();
        }
        else if (Keys.GetUpgradeFighterTutorial() <= 0)
        {
            Screens.SetActiveUIUpgradeFighterTutorial(true);
            Screens.UIUpgradeFighterTutorial?.OnPopupMenu();
        }
        else
        {
            RequestInterstitial();
        }
    }

    private Routine ShowBody(BattleRewards rewards)
    {
        yield return Wait.Seconds(timeDelayOnPopup);
        Manager.StopMusic();
        Manager.SetMusicVolume(1);
        Manager.PlayAudioDefeat();
        PopupDefeat?.Show();
        ShowMarks(rewards);
        yield return Wait.Seconds(SecondsToFollowUp);
        FollowUp();
    }
}
