using Game.Account;
using Game.Framework;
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
}
