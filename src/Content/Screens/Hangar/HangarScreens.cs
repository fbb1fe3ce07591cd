namespace Content.Screens;

// Not built yet: only the places where these screens join the scene.
internal static class HangarScreens
{
    public static Widget FighterShopPage(VornUIMenu menu) => Page("FIGHTERS");

    /// <summary>The screens over the menu and under its top bar.</summary>
    public static IEnumerable<Node> Build(VornUIMains screens) => [];

    /// <summary>The tutorials, over everything that they point at.</summary>
    public static IEnumerable<Node> Hints(VornUIMains screens) => [];
}
