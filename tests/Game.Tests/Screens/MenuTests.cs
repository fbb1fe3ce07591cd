/*
 * Drives the menu as a player would and checks page turning, locked levels, booster prices,
 * grants, music, remote settings, adverts and the developers' wipe. Each test starts its own game
 * through Play, acts by button names, and reads the result from the screens, the manager or the
 * saved settings. Tests that need remote values pass ReplaceRemoteSettings as the Prepare step, so
 * that the values are in place before the game reads them.
 */
namespace Game.Tests.Screens;

public class MenuTests
{
    [Fact]
    public void Tabs_and_swipes_turn_the_same_pages()
    {
        using var game = Play.AtMenu().Tap("Tabs/RANKS").Wait(1);
        Assert.True(game.CanTap("Medal 0"));
        // Each drag to the left turns one page, so two lead from RANKS past FIGHTERS to BATTLE.
        for (var swipe = 0; swipe < 2; swipe++) game.Drag(new Vector2(2, 4.6f), new Vector2(-2, 4.6f)).Wait(1);
        Assert.True(game.CanTap("CAMPAIGN"));
        Assert.Equal(["BATTLE"], game.Texts("Menu/Tabs").Intersect(["RANKS", "FIGHTERS", "BATTLE"]));
    }

    [Fact]
    public void A_locked_level_does_not_open()
    {
        using var game = Play.AtMenu().Tap("CAMPAIGN").Tap("Level 2");
        Assert.False(game.IsShown("Briefing"));
    }

    [Theory]
    [InlineData(0, 1), InlineData(1, 0)]
    public void A_booster_is_sold_for_exactly_its_price(int gemsShort, int bought)
    {
        using var game = Play.AtMenu().Tap("CAMPAIGN").Tap("Level 1").Tap("Briefing/Robot");
        var offer = game.Screens.UICampaign!.PopupBuyTransform!.Get<PopupBuyTransform>()!.Offers[1];
        // SumGem adds a difference, so this sets the balance to the price less the shortfall: with
        // a price of 50, 20 gems held and 1 short it adds 29, leaving 49.
        game.Manager.SumGem(offer.Gems - gemsShort - game.Gems);
        var (stock, gems) = (game.Manager.GetTransform(), game.Gems);

        game.Tap("Offer 1");

        // As bought is 0 or 1 it doubles as a factor: a refusal leaves stock and gems as they were
        // and shows the NotEnough popup.
        Assert.Equal((stock + bought * offer.Amount, gems - bought * offer.Gems, bought == 0), (game.Manager.GetTransform(), game.Gems, game.IsShown("NotEnough")));
    }

    [Fact]
    public void A_grant_is_credited_at_once_and_its_popup_counts_up_and_closes()
    {
        using var game = Play.AtMenu(new PlayOptions().With(("Coin", 7)));
        game.Screens.Grant([new(GameBoughtItems.Gold, 100), new(GameBoughtItems.Gold, 12_000)], 1, "You got!");
        Assert.Equal(12_107, game.Coins);
        // The 7 coins held before are still on display, although the balance already stands at 7 +
        // 100 + 12,000.
        Assert.Contains("07", game.Texts("Reward/TopBar"));

        game.Tap("Reward/CLAIM").Wait(2.4f);
        // The popup is still open after 2.4 seconds, with the count at its end, and must be gone
        // 0.2 seconds later.
        Assert.Equal(["100", "12,000", "12,107"], game.Texts("Reward").Where(text => text is "100" or "12,000" or "12,107"));
        Assert.False(game.Wait(0.2f).IsShown("Reward"));
    }

    [Fact]
    public void An_empty_grant_leaves_no_popup()
    {
        using var game = Play.AtMenu();
        game.Screens.Grant([], 1, "You got!");
        Assert.True(game.CanTap("CAMPAIGN"));
    }

    [Fact]
    public void Music_switched_off_stays_off_and_comes_back_as_that_of_the_screen()
    {
        // The restart sits between switching off and checking, so the choice has to come from the
        // save.
        using var game = Play.AtMenu().Tap("Settings").Tap("Music").Restart().Tap("Home/Play").Tap("CAMPAIGN");
        var music = GameAudioManagers.Instance.music!;
        Assert.False(music.IsPlaying);
        game.Tap("Settings").Tap("Music");
        Assert.Equal((true, "music/map"), (music.IsPlaying, music.Clip!.Name));
    }

    [Fact]
    public void Remote_values_that_make_no_sense_leave_the_defaults()
    {
        const string sent = """{ "FirstGemSaveMe": 0, "NumberSaveMeLimited": -1, "BossStrength": 0.5 }""";
        using var game = Play.New(new PlayOptions { Prepare = world => ReplaceRemoteSettings(world, sent) });
        var hub = Wf_Interface.Current;
        // Only the 0 and the -1 are refused, giving 10 and 3; the 0.5 is accepted, and the last
        // two were not sent at all.
        Assert.Equal((10, 3, 0.5f, 1, 0), (hub.FirstGemSaveMe, hub.NumberSaveMeLimited, hub.BossStrength, hub.EnemyStrength, hub.ShowAdsFullScreen));
    }

    [Theory]
    [InlineData(1, 0, 1, 1), InlineData(0, 0, 0, 1), InlineData(1, 1, 0, 0)]
    public void A_battle_asks_for_one_advert_where_the_remote_setting_says(int setting, int removed, int atResult, int afterExit)
    {
        var options = new PlayOptions { Prepare = world => ReplaceRemoteSettings(world, $$"""{ "ShowAdsFullScreen": {{setting}} }""") };
        using var game = Battle.Arena.Empty(options.With(("RemoveAds", removed)));
        Battle.Arena.ClearLevel(game).UntilVictory().Wait(1);
        Assert.Equal(atResult, Settings.Store.GetInt("ShowInterAdsCount"));
        game.Tap("Victory/MENU").Wait(2);
        // The counter is a running total. With the setting at 1 the result screen has already
        // asked, so leaving adds nothing; with 0 the request comes on leaving; with adverts
        // removed it stays at 0.
        Assert.Equal(afterExit, Settings.Store.GetInt("ShowInterAdsCount"));
    }

    [Fact]
    public void The_developers_wipe_leaves_a_new_save_with_its_sound_on()
    {
        using var game = Play.AtMenu(new PlayOptions().With(("Coin", 7))).Tap("RANKS").Wait(1);
        foreach (var medal in new[] { 0, 5, 0, 5, 2, 3, 2 }) game.Tap($"Medal {medal}");
        game.Tap("Wipe the saved game").Tap("APPLY");
        // The coins return to the starting amount of a new save, not to the 7 that this one was
        // given.
        Assert.Equal((KeyControllers.Instance.InitCoin, true, true), (game.Coins, game.Manager.CheckMusic(), game.Manager.CheckSound()));
    }

    private static void ReplaceRemoteSettings(World world, string values)
    {
        // The file is replaced before the service is made, so that the service finds the new
        // values whenever it reads them.
        world.Assets.Replace("remote-settings.json", values);
        world.Services.Add<IRemoteSettings>(new StandIns.ShippedRemoteSettings(world));
    }
}
