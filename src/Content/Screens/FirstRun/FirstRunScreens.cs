namespace Content.Screens;

// Not built yet: only the place where these screens join the scene.
internal static class FirstRunScreens
{
    public static IEnumerable<Node> Build(VornUIMains screens) => [];
}
