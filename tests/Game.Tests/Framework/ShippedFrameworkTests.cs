using System.Diagnostics;
using System.Globalization;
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
    public void The_play_time_is_saved_every_second_while_a_write_is_held_up_and_no_frame_waits_for_it()
    {
        using var folder = new DataFolder();
        var log = new HoldingLog("settings.json.bak is a directory");
        using var game = Play.AtMenu(new PlayOptions { Log = log });

        // With a directory in the backup's place, the first write warns between making its file and putting it in place, and
        // the log holds it there as a stuck disk would. The warning is given once, so the writes after it go through.
        Directory.CreateDirectory(folder.PathOf("settings.json.bak"));
        var file = SettingsFile.Open(folder.Path);
        var keeper = new SettingsKeeper(game.World, file, _ => { });
        // A second of play changes the play time, which the keeper hands to its writer. The writer comes to the warning only after
        // its file is on the disk, which on a busy machine takes longer than many frames: that is waited for in real time.
        var playing = Stopwatch.StartNew();
        game.Wait(1.5f);
        Assert.True(SpinWait.SpinUntil(() => log.IsHolding, HoldingLog.Longest / 2), "The writer never came to the warning.");
        game.Wait(3);
        Assert.InRange(playing.Elapsed, TimeSpan.Zero, HoldingLog.Longest / 2);

        log.LetGo();
        keeper.Finish();
        file.Dispose();
        var stored = (string)JsonNode.Parse(File.ReadAllText(folder.PathOf("settings.json")))!["strings"]!["S_GameTimeData" + PlayerPrefsMgr.defKey]!;
        Assert.Equal(SPlayer.totalPlayTime.ToString(CultureInfo.InvariantCulture), Encoding.UTF8.GetString(Convert.FromBase64String(stored)).Split(',')[2]);
    }

    /// <summary>A log that keeps whoever writes a line holding the text waiting, until it is let go or a while has passed.</summary>
    private sealed class HoldingLog(string text) : ILogSink
    {
        /// <summary>Far longer than a few seconds of frames take, however busy the machine.</summary>
        public static readonly TimeSpan Longest = TimeSpan.FromSeconds(40);

        private readonly TaskCompletionSource free = new();
        private volatile bool isHolding;

        public bool IsHolding => isHolding;

        public void LetGo() => free.TrySetResult();

        public void Write(LogLevel level, string message)
        {
            if (!message.Contains(text, StringComparison.Ordinal)) return;
            isHolding = true;
            free.Task.Wait(Longest);
        }
    }
}
