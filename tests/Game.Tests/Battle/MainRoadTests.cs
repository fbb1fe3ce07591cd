/*
 * Follows a player through a campaign level: briefing, loading, fight, pause, death and continue,
 * then victory or defeat and the way out. Each test builds a game with Play or Arena, drives it by
 * taps, keys and waits, and reads the shown screens and the balance of coins and gems. Many take
 * the balance just before the step under test, so that only the change made by that step counts.
 */
namespace Game.Tests.Battle;

public class MainRoadTests
{
    [Fact]
    public void A_won_level_pays_unlocks_the_next_and_is_still_won_after_a_restart()
    {
        using var game = Play.Level(0);
        var (coins, gems, reward) = (game.Coins, game.Gems, game.Manager.CampaignRewards[0]);
        game.Manager.IsHackImmortal = true;
        // With no gift boxes in the level, the balance can only rise by the reward and by what was
        // picked up.
        game.Manager.NumberMaxBoxSpawn = 0;
        game.UntilVictory();

        // Worked out after the victory, when the picked-up amounts are final, but compared only
        // after the restart, which shows that the payment and the progress were saved.
        var expected = (coins + reward.gold + game.Manager.NumberCoinEarn, gems + reward.gem + game.Manager.NumberGemEarn, 1);
        Assert.True(game.Manager.NumberCoinEarn > 0);
        game.Tap("Victory/NEXT").Wait(2);
        Assert.Contains("LEVEL 2", game.Texts("Briefing"));

        game.Restart();
        Assert.Equal(expected, (game.Coins, game.Gems, game.Manager.GetLevelCampaign()));
    }

    /// <summary>
    /// The level played has index 2, so progress 2 makes it a first victory: (500 + 120) * 2 = 1240
    /// coins and 10 + 3 = 13 gems, as doubling touches coins alone. With progress 5 only the
    /// pickups count, 120 * 2 = 240 and 3, and the progress stays. The four experience boxes are
    /// paid both times.
    /// </summary>
    [Theory]
    [InlineData(2, 1240, 13, 3)]
    [InlineData(5, 240, 3, 5)]
    public void Only_a_first_victory_pays_the_levels_gold_and_gems(int progress, int coins, int gems, int progressAfter)
    {
        using var game = Play.Waves(2, new PlayOptions().With(("LevelCampaign", progress)), Arena.Nobody);
        var manager = game.Manager;
        manager.SetX2Coin(true);
        manager.CampaignRewards[2] = new CampaignReward(500, 10, [new ExpReward(4, GameBoxExp.Box2)]);
        (manager.NumberCoinEarn, manager.NumberGemEarn) = (120, 3);
        var before = (game.Coins, game.Gems, Boxes: manager.GetNumberExpBox(GameBoxExp.Box2));

        game.ClearLevel().UntilVictory();

        Assert.Equal((before.Coins + coins, before.Gems + gems, before.Boxes + 4), (game.Coins, game.Gems, manager.GetNumberExpBox(GameBoxExp.Box2)));
        Assert.Equal(progressAfter, manager.GetLevelCampaign());
    }

    [Fact]
    public void At_most_two_gift_boxes_open_and_the_video_multiplies_the_gold_once_without_them()
    {
        using var game = Arena.Empty();
        game.Manager.CampaignRewards[0] = new CampaignReward(150, 0, []);
        game.Manager.BoxNormals = [new BoxRare(1, GiftBox.Coin, 7)];
        game.Manager.NumberBoxEarn = 3;
        // All the weight lies on the middle multiplier, which makes the draw certain; the sums
        // below show that it triples.
        game.Screens.UIPlay!.UIWin!.xGoldProbs = [0, 1, 0];
        var before = game.Coins;

        game.ClearLevel().UntilVictory().Tap("Gift 2");
        Assert.Contains("07", game.Texts("Gift 2"));
        // Closing the video after one second earns nothing: the balance holds just the 150 and two
        // gifts of 7, though three boxes were earned.
        game.Tap("Multiply").Wait(1).Tap("CLOSE").Wait(5);
        Assert.Equal(before + 150 + 14, game.Coins);
        // The first full video lifts 150 to 450 and leaves the 14 from the gifts as it is. The
        // second tap must add nothing.
        game.Tap("Multiply").Wait(5.5f).Tap("Multiply").Wait(5.5f);
        Assert.Equal(before + 450 + 14, game.Coins);
    }

    [Theory]
    [InlineData(1, 10), InlineData(2, 20), InlineData(3, 40)]
    public void Each_continue_costs_twice_the_last(int death, int gems)
    {
        // The balance is read after this death, so what the earlier continues cost stays out of
        // the difference.
        using var game = Arena.Empty().UntilDeath(death);
        var before = game.Gems;
        game.Tap("Continue/Gems");
        Assert.Equal(before - gems, game.Gems);
    }

    [Fact]
    public void The_fourth_death_is_a_defeat_that_keeps_only_the_coins_picked_up()
    {
        // The third continue is paid by video, and the wait lets it run to its end; closed early
        // it might not count.
        using var game = Arena.Empty().UntilDeath(3).Tap("Continue/Video").Wait(5.5f);
        // Doubling is on and four gems are held, yet the defeat pays the plain 75 coins and no
        // gems.
        game.Manager.SetX2Coin(true);
        (game.Manager.NumberCoinEarn, game.Manager.NumberGemEarn) = (75, 4);
        var (coins, gems) = (game.Coins, game.Gems);

        game.UntilDeath(4);

        Assert.True(game.IsShown("Defeat"));
        Assert.Equal((coins + 75, gems), (game.Coins, game.Gems));
    }

    /// <summary>
    /// The craft and the last enemies go together, so both endings are possible. The level has to
    /// wait for the answer to the continue offer and then show exactly one of the two screens.
    /// </summary>
    [Theory]
    [InlineData("Continue/Gems", true), InlineData("GIVE UP", false)]
    public void Dying_as_the_last_enemy_goes_ends_the_level_once(string answer, bool wins)
    {
        using var game = Arena.Empty();
        game.Manager.NumberCoinEarn = 75;
        var before = game.Coins;

        game.ShootDownCraft().ClearLevel().Wait(10).Tap(answer).Wait(20);

        Assert.Equal((wins, !wins), (game.IsShown("Victory"), game.IsShown("Defeat")));
        // The 75 coins picked up are paid once either way; the level's gold comes on top only
        // after a continue. The continue itself costs gems, so it does not disturb this sum.
        Assert.Equal(before + 75 + (wins ? game.Manager.CampaignRewards[0].gold : 0), game.Coins);
    }

    [Fact]
    public void Leaving_during_the_fly_out_forfeits_the_rewards()
    {
        using var game = Arena.Empty();
        var before = game.Coins;
        // A craft above the middle of the view means that the fly-out has begun while the victory
        // screen is still to come. The wait after the restart gives a leftover victory call time
        // to show itself.
        game.ClearLevel().Until(() => game.Craft.Node.Position.Y > 0).Tap("Pause").Tap("PAUSED/RESTART").StartLevel(0).Wait(5);
        Assert.Equal((before, 0, false), (game.Coins, game.Manager.GetLevelCampaign(), game.IsShown("Victory")));
    }

    [Fact]
    public void A_player_who_leaves_in_the_middle_of_a_fight_comes_back_to_the_pause_panel_and_it_waits_for_resume()
    {
        using var game = Play.Level(2).Wait(6);
        game.World.SetApplicationPaused(true);

        // The host shows this moment until the player is back, so the panel is whole in it.
        var panel = game.World.Root.FindShown("PAUSED").Single();
        // Full opacity and scale at once mean that no opening animation may be pending, since the
        // world does not step while the application is paused.
        Assert.All(panel.Children, part => Assert.Equal((1, Vector3.One), (part.Opacity, part.LocalScale)));
        game.World.SetApplicationPaused(false);
        var fought = Time.Now;
        game.Wait(3);
        // Three seconds of steps after the return must not advance game time: coming back does not
        // resume the fight by itself.
        Assert.Equal((fought, false), (Time.Now, game.Manager.IsCtrlPlayer));

        game.Tap("PAUSED/RESUME").Wait(1);
        Assert.Equal((1, true, false), (Time.Scale, game.Manager.IsCtrlPlayer, game.IsShown("PAUSED")));
    }

    // Neither has a pause button to press, so the world only stood still while the player was away.
    [Theory]
    [InlineData(true), InlineData(false)]
    public void Left_during_the_continue_offer_or_the_tutorial_level_it_goes_on_as_it_was(bool isContinueOffer)
    {
        using var game = isContinueOffer ? Play.Level(2).Wait(6).UntilDeath(1) : Play.New().Tap("Home/Play").FollowHint("Steering").Wait(1);
        // The state is remembered rather than written as fixed values, because the offer and the
        // tutorial need not hold time and control alike.
        var before = (Time.Scale, game.Manager.IsCtrlPlayer);
        game.World.SetApplicationPaused(true);
        game.World.SetApplicationPaused(false);
        game.Wait(1);

        Assert.Equal((before, false), ((Time.Scale, game.Manager.IsCtrlPlayer), game.IsShown("PAUSED")));
        Assert.Equal(isContinueOffer, game.CanTap("Continue/Gems"));
    }

    /// <summary>
    /// The text before the slash names the panel to reach, and the branches below bring the game
    /// there by pausing, winning or dying.
    /// </summary>
    [Theory]
    [InlineData("PAUSED/MENU", "Menu"), InlineData("PAUSED/RESTART", "Briefing")]
    [InlineData("Victory/MENU", "Menu"), InlineData("Victory/UPGRADE", "Menu"), InlineData("Victory/NEXT", "Briefing")]
    [InlineData("Defeat/MENU", "Menu"), InlineData("Defeat/UPGRADE", "Menu"), InlineData("Defeat/RETRY", "Briefing")]
    public void Every_exit_leaves_nothing_of_the_battle(string exit, string destination)
    {
        using var game = Play.Level(2, Arena.WithWingmen).Wait(6);
        if (exit.StartsWith("PAUSED", StringComparison.Ordinal)) game.Press(Key.X).Wait(1).Press(Key.Escape);
        else if (exit.StartsWith("Victory", StringComparison.Ordinal)) game.ClearLevel().UntilVictory();
        else game.UntilDeath(1).Tap("GIVE UP").Wait(4);

        game.Tap(exit).Wait(2);

        // Objects still spawned here would carry over into the next battle, as the pool outlives
        // the level.
        Assert.Empty(VornObjectPool.AllSpawned());
        Assert.Equal((1, false, false, true), (Time.Scale, game.IsShown("Hud"), game.IsShown("Loading"), game.IsShown(destination)));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void The_loading_overlay_covers_the_wait_and_is_gone_when_the_craft_flies_in()
    {
        using var game = Play.AtMenu().Tap("CAMPAIGN").Tap("Level 1").Tap("PLAY");
        game.Until(() => !game.IsShown("Loading"));
        // IsPlayGame shows that the battle has really begun, which a hidden overlay alone would
        // not prove; control is still withheld while the craft flies in.
        Assert.True(game.Manager is { IsPlayGame: true, IsCtrlPlayer: false });
    }

    /// <summary>
    /// The three designs are none at all, one that names an unknown enemy and one that breaks off
    /// in mid-text. Each must lead back to the map with a complaint that names the file, and with
    /// coins and progress untouched.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData("{ \"Wave\": [{ \"Enemy\": [{ \"EnemyPrefab\": \"Nobody\" }] }] }"), InlineData("{ \"Wave\": [")]
    public void A_level_without_a_sound_design_is_refused(string? design)
    {
        using var game = Play.AtMenu(new PlayOptions { Prepare = world => world.Assets.Replace("Level/Level0.json", design) });
        var before = game.Coins;
        game.Tap("CAMPAIGN").Tap("Level 1").Tap("PLAY").Wait(10).Tap("OK").Wait(0.1f);

        Assert.Contains(game.Complaints, line => line.Contains("Level/Level0.json", StringComparison.Ordinal));
        Assert.Equal((true, before, 0), (game.CanTap("Map/Level 1"), game.Coins, game.Manager.GetLevelCampaign()));
    }

    [Fact]
    public void A_wave_waits_until_the_last_one_is_gone_and_kills_earn_the_praise()
    {
        const string escapes = """{ "EnemyPrefab": "Dart", "Path": "dive +3" }""";
        using var game = Play.Waves(0, null, escapes, Arena.OneDart, Arena.Nobody);
        // The praise follows the running count of NumberEnemiesDie, 1 for GOOD! and 2 for
        // PERFECT!, and the short wait gives the text time to appear.
        game.Until(() => game.Manager.NumberEnemiesDie == 1).Wait(0.3f);
        Assert.Contains("GOOD!", game.Texts());
        game.Until(() => game.Manager.NumberEnemiesDie == 2).Wait(0.3f);
        Assert.Contains("PERFECT!", game.Texts());
    }
}
