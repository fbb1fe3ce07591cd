/*
 * Checks how resources, bundled assets, rule overlays and scenes are loaded, and what is refused.
 * The overlay and scene tests follow a state over time: an overlay must outlast a relaunch, and a
 * loaded scene waits until it is let in.
 */
using System.Text;
using System.Text.Json;
using Game.Framework;
using Master;

namespace Game.Tests.Framework;

public sealed class ResourceTests : FrameworkTest
{
    [Fact]
    public void A_resource_is_found_only_as_what_it_is()
    {
        Assert.NotNull(LoadManager.Load<Clip>("ui/click"));
        Assert.Null(LoadManager.Load<Sprite>("ui/click"));
        Assert.Null(LoadManager.AddUIPackage("Missing"));
        Assert.Contains(LoadManager.LoadAll<Sprite>("icons"), sprite => sprite.Name == "icons/coin");
    }

    [Fact]
    public void A_bundled_asset_is_found_by_any_tail_of_its_path_until_it_is_unloaded()
    {
        const string FullName = "assets/ui/icons/coin.png";
        var coin = new ShippedText(FullName, "");
        using var group = new AssetObjectGroup();
        group.AddAssetBundleItem("ui", new AssetBundle([new(FullName, coin)]));
        group.AddLoadedObject("ui", [coin]);

        // Tails run from short to long, each with and without its extension. The leading "assets/"
        // is not part of a key.
        string[] keys = ["coin.png", "coin", "icons/coin.png", "icons/coin", "ui/icons/coin.png", "ui/icons/coin"];
        Assert.Equal(keys, AssetObjectGroup.GetAllFileNamePath(FullName));
        // Case does not matter in a lookup, but the type does, as the next line shows.
        Assert.Same(coin, group.GetItem("ui")!.Find("Icons/Coin", typeof(ShippedText)));
        Assert.Null(group.GetItem("ui")!.Find("coin", typeof(Sprite)));
        Assert.Equal(["ui/icons/coin.png"], group.GetItem("ui")!.GetAllFileNameInDir("Icons"));
        group.Unload("ui");
        Assert.False(group.HasAsset("ui", "coin"));
    }

    /// <summary>
    /// The built-in rules are 1.5. An overlay must have the same version, a higher sub-version and
    /// a minimum that 5 meets: 1.6 with minimum 5 passes, an equal 1.5 is no gain, a minimum of 6
    /// is too high, and version 2 is another version.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 5, true), InlineData(1, 5, 0, false), InlineData(1, 7, 6, false), InlineData(2, 6, 5, false)]
    public void An_overlay_is_kept_only_when_it_improves_the_version_played(int version, int sub, int minSub, bool kept)
    {
        var (builtIn, overlay) = (new Rules(1, 5, 0), new Rules(version, sub, minSub));
        SGameCoreAbManager.SaveGameCoreVersion(builtIn);
        var sent = Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(overlay)));
        Assert.Equal(kept ? overlay : builtIn, SGameCoreAbManager.UpdateAbGameCoreData(builtIn, sent, out _));
        // Damaged data yields the built-in rules for this call but must not erase the overlay
        // stored before, which the load after the relaunch still finds.
        Assert.Equal(builtIn, SGameCoreAbManager.UpdateAbGameCoreData(builtIn, "damaged", out _));
        Launch();
        Assert.Equal(kept ? overlay : builtIn, SGameCoreAbManager.LoadFromAbGameCoreData(builtIn, out _));
    }

    [Fact]
    public void One_scene_loads_at_a_time_and_the_framework_outlives_the_old_one()
    {
        World.Services.Add(new SceneShelf(new Dictionary<string, Action<World>> { ["Next"] = world => world.Add(new Node("New")) }));
        var old = World.Add(new Node("Old"));
        SceneLoad? held = null;
        // The callback hands over the finished load, which the test keeps so that it can decide
        // when the scene is let in.
        Assert.True(SceneHelper.instance.LoadSceneAsync("Next", "test", new SimpleSceneCallbackImpl(sceneLoadEnd: load => held = load)));
        Assert.False(SceneHelper.instance.LoadSceneAsync("Next", "test", null));
        Step(10);
        // Loading is over, yet the old scene stands until activation is allowed.
        Assert.False(old.IsDestroyed || SceneHelper.isSceneLoading);

        held!.AllowsActivation = true;
        Run(1.5f);
        // isTimeOk shows that the framework has kept running through the change of scene.
        Assert.True(old.IsDestroyed && World.Root.Find("New") is not null && SPlayer.isTimeOk);
    }

    /// <summary>
    /// A record compares by value, so rules read back from JSON can equal the ones sent.
    /// </summary>
    private sealed record Rules(int Version, int Sub, int MinSub) : ISGameCoreVersion
    {
        public int GetVersion() => Version;

        public int GetSubVersion() => Sub;

        public int GetMinSubVersion() => MinSub;
    }
}
