namespace Content.Screens;

/// <summary>Where the reward screens join the scene.</summary>
internal static class RewardScreens
{
    public static Widget TaskPage(VornUIMenu menu) => DailyScreens.TaskPage(menu);

    /// <summary>The screens over the menu and under its top bar.</summary>
    public static IEnumerable<Node> Build(VornUIMains screens) =>
        [BoxOpening.Build(screens), FreeCoins.Build(screens), LuckyWheelScreen.Build(screens)];

    /// <summary>Their popups, which cover the top bar too.</summary>
    public static IEnumerable<Node> Popups(VornUIMains screens) => DailyScreens.Popups(screens);
}
