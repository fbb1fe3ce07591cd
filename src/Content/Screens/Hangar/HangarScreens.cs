namespace Content.Screens;

/// <summary>Where the hangar's screens join the scene.</summary>
internal static class HangarScreens
{
    /// <summary>The screens over the menu and under its top bar.</summary>
    public static IEnumerable<Node> Build(VornUIMains screens) => [FighterScreen.Build(screens), WingmanScreen.Build(screens)];

    /// <summary>Their popups, which cover the top bar too.</summary>
    public static IEnumerable<Node> Popups(VornUIMains screens) =>
        [BoxPicker.Build(screens), SlotChoice.Build(screens.UIChildFighter!), FighterShopPage.Bought(screens.UIMenu!.UIFighterShop!)];

    /// <summary>The tutorials, over everything that they point at.</summary>
    public static IEnumerable<Node> Hints(VornUIMains screens) => [HangarTutorials.Upgrade(screens), HangarTutorials.Wingman(screens)];
}
