using Game.Battle;
using Game.Screens;

namespace Desktop.Probe;

/// <summary>Notes in the settings what a player would see of the developers' test battle: whether it runs, and where to click.</summary>
internal sealed class Onlooker : Component
{
    private static Settings Store => Settings.Store;

    public static void Build(World world, string scene)
    {
        Content.GameScene.Build(world, scene);
        world.Add(new Node("Onlooker").With(new Onlooker()));
    }

    protected override void OnFrame()
    {
        // The fight has to last while it is watched.
        GameManagers.Instance.IsHackImmortal = true;
        Store.SetInt("frames", Store.GetInt("frames") + 1);
        Note();
    }

    // The hooks of the game run before this one, and no frame follows until the player is back.
    protected override void OnApplicationPause(bool paused)
    {
        Store.SetInt("paused", paused ? 1 : 0);
        Note();
    }

    private static void Note()
    {
        Store.SetInt("steering", GameManagers.Instance.IsCtrlPlayer ? 1 : 0);
        Store.SetInt("pause panel", VornUIPlay.Instance.UIPause is { IsActive: true } ? 1 : 0);
        Store.SetFloat("battle time", (float)Time.Now);
        if (World.Current.Root.FindShown("PAUSED/RESUME").OfType<Widget>().FirstOrDefault() is { } resume)
        {
            Store.SetString("resume", PixelsOf(resume.WorldBox.Centre));
        }
    }

    /// <summary>In the window, which shows the whole view.</summary>
    private static string PixelsOf(Vector2 point)
    {
        var camera = World.Current.Camera;
        var (view, width, height) = (camera.View, camera.ScreenWidth, camera.ScreenHeight);
        return $"{(int)((point.X - view.Min.X) / view.Size.X * width)} {(int)((view.Max.Y - point.Y) / view.Size.Y * height)}";
    }
}
