namespace Content.Screens;

// Not built yet: only the places where these screens join the scene.
internal static class RewardScreens
{
    public static Widget TaskPage(VornUIMenu menu) => Page("DAILY TASKS");

    /// <summary>The screens over the menu and under its top bar.</summary>
    public static IEnumerable<Node> Build(VornUIMains screens) => [BoxOpening.Build(screens), FreeCoins.Build(screens)];
}
