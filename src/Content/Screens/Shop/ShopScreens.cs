namespace Content.Screens;

// Not built yet: only the places where these screens join the scene.
internal static class ShopScreens
{
    public static Widget MenuPage(VornUIMenu menu) => Page("SHOP");

    /// <summary>The screens over the menu and under its top bar.</summary>
    public static IEnumerable<Node> Build(VornUIMains screens) => [];

    public static IEnumerable<Node> InBattle(VornUIPlay hud) => [];

    /// <summary>What lies over every screen.</summary>
    public static IEnumerable<Node> Overlays(VornUIMains screens) => [];

    /// <summary>Tells the battle page which packs to advertise.</summary>
    public static void Advertise(VornUIBattle page)
    {
        page.PercentPack = [80, 80, 50, 65, 40];
        page.sprIconPacks = ["goods/pack-starter", "goods/pack-starter", "goods/pack-basic", "goods/pack-advance", "goods/pack-booster"];
        page.Colors = [Palette.Danger, Palette.Danger, Palette.Player, Palette.Gem, Palette.Buy];
    }
}
