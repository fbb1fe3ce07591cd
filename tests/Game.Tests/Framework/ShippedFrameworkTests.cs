using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Game.Account;
using Game.Framework;
using Game.Tests.Accounts;
using Master;

namespace Game.Tests.Framework;

public sealed class ShippedFrameworkTests
{
    [Fact]
    public void The_game_boots_the_framework_once_and_counts_play_time_across_restarts()
    {
        using var game = Play.New().Wait(5.4f);
        SPlayer.instance.CheckInit();
        Assert.Single(game.World.Root.GetAllBelow<SPlayer.SPlayerComponent>());
        Assert.True(SPlayer.instance.IsEnterMainScene);

        game.Restart().Wait(3.4f);
        Assert.Equal(4 + 2, SPlayer.totalPlayTime);
    }

    [Fact]
    public void After_a_developers_scene_the_game_can_be_loaded_again_and_played()
    {
        using var game = Play.AtMenu();
        Assert.True(SceneHelper.instance.LoadSceneAsync("timers", "test", null));
        Assert.Equal((true, false), (game.Wait(0.5f).CanTap("Reset"), game.IsShown("CAMPAIGN")));

        Assert.True(SceneHelper.instance.LoadSceneAsync(Content.GameScene.Name, "test", null));
        game.Wait(0.5f).Tap("Home/Play").Wait(0.5f).Tap("CAMPAIGN").Wait(0.5f).StartLevel(0).Wait(10);
        Assert.True(game.Manager.IsPlayGame);
        Assert.Single(game.World.Root.GetAllBelow<SPlayer.SPlayerComponent>());
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_dialog_covers_the_menu_and_holds_its_music_while_a_tip_does_neither()
    {
        using var game = Play.AtMenu().Wait(1);
        BigTips.ShowTips(ResultCode.NotEnoughGems);
        Assert.Contains("Not enough gems", game.Wait(0.3f).Texts("UITopLayer"));
        Assert.Equal((true, false), (game.CanTap("CAMPAIGN"), game.World.Sound.Paused));

        var dialog = WebPayRequesting.OpenDialog();
        Assert.Equal((false, true), (game.Wait(1).CanTap("CAMPAIGN"), game.World.Sound.Paused));
        dialog.Close();
        Assert.Equal((true, false), (game.Wait(0.3f).CanTap("CAMPAIGN"), game.World.Sound.Paused));
    }

    [Fact]
    public async Task The_play_time_is_saved_every_second_while_the_disk_is_stuck_and_no_frame_waits_for_it()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A pipe in the place of a file needs Unix.");
        using var folder = new DataFolder();
        using var game = Play.AtMenu();
        var file = SettingsFile.Open(folder.Path);
        var keeper = new SettingsKeeper(game.World, file, _ => { });

        // Opening the temporary file blocks until somebody reads the pipe, as a stuck disk would. The writer's next try finds the
        // place free again.
        var pipe = folder.PathOf("settings.json.tmp");
        Assert.Equal(0, MakePipe(pipe, 0b110_000_000));
        var unjammed = new Lazy<Task>(() => Task.Run(() =>
        {
            File.Move(pipe, pipe + ".jam");

            // Read by a program that takes no lock: the writer locks what it opens, and a reader of this process that asked for a
            // lock would be refused whenever the writer's open came back first.
            using var reader = Process.Start(new ProcessStartInfo("cat", [pipe + ".jam"]) { RedirectStandardOutput = true })!;
            _ = reader.StandardOutput.ReadToEnd();
            reader.WaitForExit();
        }));
        await using (new Timer(_ => _ = unjammed.Value, null, TimeSpan.FromSeconds(20), Timeout.InfiniteTimeSpan))
        {
            var playing = Stopwatch.StartNew();
            game.Wait(3);
            Assert.InRange(playing.Elapsed.TotalSeconds, 0, 20);
        }

        // The pipe can be read only once the writer has it open. On a busy machine the writer's thread may not have come to it
        // yet, and a pipe moved away before that would wait for a writer that never comes.
        await Task.Delay(TimeSpan.FromSeconds(2), TestContext.Current.CancellationToken);
        await unjammed.Value.WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);
        keeper.Finish();
        file.Dispose();
        var stored = (string)JsonNode.Parse(File.ReadAllText(folder.PathOf("settings.json")))!["strings"]!["S_GameTimeData" + PlayerPrefsMgr.defKey]!;
        Assert.Equal(SPlayer.totalPlayTime.ToString(CultureInfo.InvariantCulture), Encoding.UTF8.GetString(Convert.FromBase64String(stored)).Split(',')[2]);
    }

#pragma warning disable SYSLIB1054 // The generated form would need unsafe code in the tests.
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
#pragma warning restore SYSLIB1054
}
