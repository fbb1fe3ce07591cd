/*
 * Gathers the screens for a new player and builds the campaign hints itself. Each hint is tied to
 * a button elsewhere in the interface and to a click method of one shared VornUICampaignTutorial,
 * which also keeps the hints in its fields.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>What leads a new player in: the tutorial level's hints, the story, and the way to the first battles.</summary>
internal static class FirstRunScreens
{
    /// <summary>
    /// Listed back to front, as the interface stacks its screens: the campaign hints lie over the
    /// story, and the story over the tutorial overlay.
    /// </summary>
    public static IEnumerable<Node> Build(VornUIMains screens) => [TutorialOverlay.Build(screens), StoryScreen.Build(screens), CampaignHints(screens)];

    private static Widget CampaignHints(VornUIMains screens)
    {
        // Created before any hint, because the hints take its methods as their click actions and
        // are stored in its fields while the layer is put together.
        var tutorial = screens.UICampaignTutorial = new VornUICampaignTutorial();
        var fighter = Box("Fighter", Figure(Fighters.RigOf(0), 0.62f, "menu1")).Sized(88, 88);
        return Layer("CampaignTutorial",
            tutorial.UICampaignClick = Hint(
                "ToMap", "Halcyon is fuelled and armed. Open the campaign, pilot.", "Menu/CAMPAIGN", tutorial._CampaignTutorialClick, fighter),
            tutorial.UILevelTutorial = Hint(
                "ToLevel", "Fifty battles lie between us and the Heart. Start here.", "Map/Level 1", tutorial._LevelTutorialClick, Icon("icons/target", 72)),
            tutorial.UIPlayTutorial = Hint("ToBattle", "Win, and those rewards are yours.", "Briefing/PLAY", tutorial._PlayTutorialClick, side: WordsSide.Below),
            tutorial.UIRetry = Hint(
                "Retry", "Keep moving, and raise your shield when you are cornered. Again!", "Defeat/RETRY", tutorial._RetryTutorialClick, side: WordsSide.Below),
            tutorial.UINextLevel = Delayed(
                Hint("Onward", "Well flown! On to the next battle.", "Victory/NEXT", tutorial._NextLevelTutorialClick, side: WordsSide.Above)))
            .With(tutorial).Hidden();
    }
}
