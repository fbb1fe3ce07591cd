/*
 * Opens and closes the story and tutorial screens. IsHintShown covers the campaign, upgrade and
 * wingman tutorials, but neither the story nor UITutorial, and a screen that is not set counts as
 * not shown.
 */
namespace Game.Screens;

public sealed partial class VornUIMains
{
    public VornUIStory? UIStory;
    public VornUITutorial? UITutorial;
    public VornUICampaignTutorial? UICampaignTutorial;
    public VornUIUpgradeFighterTutorial? UIUpgradeFighterTutorial;
    public VornUIChildFighterEquippedTutorial? UIChildFighterEquippedTutorial;

    /// <summary>One of the menus' tutorials is leading the player.</summary>
    public bool IsHintShown => UICampaignTutorial?.Node.IsShown == true
        || UIUpgradeFighterTutorial?.Node.IsShown == true
        || UIChildFighterEquippedTutorial?.Node.IsShown == true;

    /// <summary>
    /// When state is false the story is only hidden, and isLevelTutorial has no effect.
    /// </summary>
    public void SetActiveUIStory(bool state, bool isLevelTutorial) => Shown(UIStory, state)?.Init(isLevelTutorial);

    /// <summary>
    /// Takes no state, so this method can show the tutorial but not hide it.
    /// </summary>
    public void SetActiveUITutorial() => UITutorial?.Show();

    public void SetActiveUICampaignTutorial(bool state) => UICampaignTutorial?.Show(state);

    public void SetActiveUIUpgradeFighterTutorial(bool state) => UIUpgradeFighterTutorial?.Show(state);

    public void SetActiveUIChildFighterEquippedTutorial(bool state) => UIChildFighterEquippedTutorial?.Show(state);
}
