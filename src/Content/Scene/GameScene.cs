using System.Text.Json;
using Content.DevScenes;
using Content.Dialogs;
using Content.Screens;
using UserLogin;

namespace Content;

/// <summary>The one scene, which holds the menus and the battle.</summary>
public static class GameScene
{
    /// <summary>The name by which the game's own scene is loaded.</summary>
    public const string Name = "Game";

    /// <summary>The developers' scenes that can be opened in place of the game.</summary>
    public static IReadOnlyList<string> DeveloperScenes { get; } = [.. DevSceneLibrary.ByName.Keys];

    /// <summary>Brings the game, or a developers' scene, to life in a world that has its services.</summary>
    public static void Build(World world, string? developerScene = null)
    {
        Layers.Introduce(world.Physics);
        world.Assets.Json = new JsonSerializerOptions(Assets.StrictJson)
        {
            Converters = { new ByName<Template>(TemplateLibrary.All.GetValueOrDefault), new ByName<WaypointPath>(new PathLibrary(world.Assets).Find) },
        };
        world.Services.Add<ISheets>(world.Add(SheetLayer.Build()).Get<SheetLayer>()!);
        world.Services.Add(new SceneShelf(DeveloperScenes.Prepend(null).ToDictionary(
            scene => scene ?? Name, Action<World> (scene) => next => Populate(next, scene))));
        DialogPackages.Install(world);
        Populate(world, developerScene);
    }

    private static void Populate(World world, string? developerScene)
    {
        foreach (var manager in Managers.InOrderOfCreation(world)) world.Add(manager);
        world.Add(developerScene is null ? Interface() : DevSceneLibrary.ByName[developerScene]());
    }

    /// <summary>Every screen, back to front.</summary>
    internal static Widget Interface()
    {
        var screens = new VornUIMains();
        var canvas = Box("Interface",
        [
            screens.BG = Layer("Background", Picture("scenes/hangar")).Hidden(),
            MenuScreen.Build(screens),
            MapScreen.Build(screens),
            .. HangarScreens.Build(screens),
            .. RewardScreens.Build(screens),
            .. ShopScreens.Build(screens),
            TopBar.Build(screens),
            .. HangarScreens.Popups(screens),
            HomeScreen.Build(screens),
            HudScreen.Build(screens),
            BossBanner.Build(screens),
            .. Panels.Build(screens),
            .. RewardScreens.Popups(screens),
            RewardPopup.Build(screens),
            .. FirstRunScreens.Build(screens),
            .. HangarScreens.Hints(screens),
            .. ShopScreens.Overlays(screens),
            LoadingScreen.Build(screens),
            Layer("DialogMask").Solid().With(new DialogMask()),
        ]);
        canvas.DrawOrder = Depth.Screens;
        return canvas.With(new Canvas(), screens);
    }
}
