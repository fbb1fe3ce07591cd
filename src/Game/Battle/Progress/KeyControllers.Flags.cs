/*
 * Reads and writes one int in the settings store per flag, each under a string key declared here.
 * CreatKeys uses the same constants to give missing keys their first value, and ChangeVersion
 * reads and moves Version. Because the setters go straight to Store.SetInt, calling one after
 * DeleteAllKeys brings that key back, and a later CreatKeys then leaves its value alone. Numbers
 * pass through unchanged, so callers own their meaning.
 */
namespace Game.Battle;

// Tutorial steps, notices and options. Their setters always write.
public sealed partial class KeyControllers
{
    /// <summary>
    /// Holds the save format step that ChangeVersion switches on. It has no getter or setter, so
    /// within this class just CreatKeys and the migration touch it.
    /// </summary>
    private const string Version = "Version";
    private const string Control = "Control";
    private const string NotifyTransform = "NotifyTransform";
    private const string NotifyShield = "NotifyShield";
    /// <summary>
    /// The text on the right is what saves hold, and it differs from the method names here.
    /// Changing it would orphan the stored value, and CreatKeys would start the new key at 0.
    /// </summary>
    private const string BuyChildTutorial = "TutorialBuyChildFighter";
    private const string UpgradeChildTutorial = "TutorialChildFighterUpgrade";
    private const string EquipChildTutorial = "TutorialChildFighterEquipped";
    private const string UpgradeFighterTutorial = "UpgradeFighterTutorial";
    private const string CampaignTutorial = "CampaignTutorial";
    private const string Rate = "Rate";
    private const string FirstRate = "FirstRate";
    private const string NumberWinRate = "NumberWinRate";
    private const string FirstPlay = "FirstPlay";
    private const string FirstShowAds = "FirstShowAds";
    private const string FighterSlot = "FighterSlot";
    private const string ExperienceSlot = "ExperienceSlot";
    private const string Push = "Push";

    /// <summary>True for the classic scheme.</summary>
    public bool GetControl() => Store.GetInt(Control) < 1;
    /// <summary>
    /// Stores the scheme inverted: true becomes 0 and false becomes 1, which GetControl reads back
    /// with its below-1 test. CreatKeys starts the key at 0, so a new save uses the classic scheme.
    /// </summary>
    public void SetControl(bool isClassic) => Store.SetInt(Control, isClassic ? 0 : 1);

    public int GetNotifyTransform() => Store.GetInt(NotifyTransform);
    public void SetNotifyTransform(int value) => Store.SetInt(NotifyTransform, value);

    public int GetNotifyShield() => Store.GetInt(NotifyShield);
    public void SetNotifyShield(int value) => Store.SetInt(NotifyShield, value);

    public int GetBuyChildFighterTutorial() => Store.GetInt(BuyChildTutorial);
    public void SetBuyChildFighterTutorial(int value) => Store.SetInt(BuyChildTutorial, value);

    public int GetUpgradeChildFighterTutorial() => Store.GetInt(UpgradeChildTutorial);
    public void SetUpgradeChildFighterTutorial(int value) => Store.SetInt(UpgradeChildTutorial, value);

    public int GetEquippedChildFighterTutorial() => Store.GetInt(EquipChildTutorial);
    public void SetEquippedChildFighterTutorial(int value) => Store.SetInt(EquipChildTutorial, value);

    public int GetUpgradeFighterTutorial() => Store.GetInt(UpgradeFighterTutorial);
    public void SetUpgradeFighterTutorial(int value) => Store.SetInt(UpgradeFighterTutorial, value);

    public int GetCampaignTutorial() => Store.GetInt(CampaignTutorial);
    public void SetCampaignTutorial(int value) => Store.SetInt(CampaignTutorial, value);

    public int GetRate() => Store.GetInt(Rate);
    public void SetRate(int value) => Store.SetInt(Rate, value);

    public int GetFirstRate() => Store.GetInt(FirstRate);
    public void SetFirstRate(int value) => Store.SetInt(FirstRate, value);

    public int GetNumberWinRate() => Store.GetInt(NumberWinRate);
    public void SetNumberWinRate(int value) => Store.SetInt(NumberWinRate, value);

    public int GetFirstPlay() => Store.GetInt(FirstPlay);
    public void SetFirstPlay(int value) => Store.SetInt(FirstPlay, value);

    public int GetFirstShowAds() => Store.GetInt(FirstShowAds);
    public void SetFirstShowAds(int value) => Store.SetInt(FirstShowAds, value);

    /// <summary>
    /// CreatKeys starts this at initFighterSlot, which is 10 unless changed, rather than at 0.
    /// </summary>
    public int GetFighterSlot() => Store.GetInt(FighterSlot);
    public void SetFighterSlot(int value) => Store.SetInt(FighterSlot, value);

    public int GetExperienceSlot() => Store.GetInt(ExperienceSlot);
    public void SetExperienceSlot(int value) => Store.SetInt(ExperienceSlot, value);

    public int GetPush() => Store.GetInt(Push);
    public void SetPush(int value) => Store.SetInt(Push, value);
}
