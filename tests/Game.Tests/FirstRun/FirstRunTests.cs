/*
 * Plays the opening of the game from the home screen through a scripted player, Play, whose calls
 * chain: tap, follow a hint, wait, or run until something shows. Each test builds its own game, by
 * default with no progress saved, and then checks what is on screen together with saved tutorial
 * flags and manager state. Order matters throughout, because a hint can be followed only once the
 * earlier steps have brought it up. Time and the craft are read from static state, so a game is
 * disposed before another is made.
 */
namespace Game.Tests.FirstRun;

public sealed class FirstRunTests
{
    private static PlayOptions PastTheStory => new PlayOptions().With(("FirstPlay", 1));
    private static KeyControllers Keys => KeyControllers.Instance;

    [Fact]
    public void A_new_player_is_led_from_the_home_screen_to_a_first_upgrade_and_a_first_wingman()
    {
        using var game = Play.New();
        game.UntilStory().Tap("SKIP").Wait(20);
        Assert.True(game.IsShown("Menu") && game.Screens.UITop!.Node.IsShown && !game.IsShown("Story") && !game.IsShown("Hud"));

        game.FollowHint("ToMap").FollowHint("ToLevel").FollowHint("ToBattle").FlyUntil("Victory");
        game.FollowHint("Onward").FollowHint("ToBattle").FlyUntil("Victory").UntilVictory().Wait(2);
        Assert.Equal((2, 1, false), (game.Manager.GetLevelCampaign(), Keys.GetCampaignTutorial(), game.Screens.IsHintShown));

        // Losing level 2 and giving up is what brings up the upgrade tutorial, so the death here
        // is part of the route and not a failure.
        game.Tap("Victory/NEXT").StartLevel(2).UntilDeath(1).Tap("GIVE UP").UntilHint("UpgradeTutorial");
        var before = game.Manager.GetFighterEquipped();
        while (game.IsShown("UpgradeTutorial")) game.FollowHint("UpgradeTutorial");
        // Z is the part of the equipped fighter that an upgrade raises, so it is compared with its
        // value from before the tutorial.
        Assert.True(game.Manager.GetFighterEquipped().Z > before.Z, "The first upgrade gains no level.");

        // The wingman tutorial may need the battle tab opened first. When a hint already shows,
        // that tap is left out and the hint is followed directly.
        if (!game.Screens.IsHintShown) game.Tap("Tabs/BATTLE");
        while (game.IsShown("WingmanTutorial")) game.FollowHint("WingmanTutorial");
        Assert.Equal((1, 1, 0), (Keys.GetUpgradeFighterTutorial(), Keys.GetEquippedChildFighterTutorial(), game.Manager.GetChildFighterLeft()));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void The_tutorial_level_waits_for_a_drag_which_already_steers()
    {
        using var game = Play.New();
        game.Tap("Home/Play").UntilHint("Steering").Wait(20);
        Assert.False(game.Manager.IsPlayGame);

        // One drag does two jobs: it starts play and also moves the craft by its full 2 units, so
        // the starting gesture is not swallowed.
        game.Drag(Vector2.Zero, new Vector2(2, 0));

        Assert.True(game.Manager.IsPlayGame);
        Assert.Equal(2, game.Craft.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_player_who_only_taps_the_hints_is_never_hurt_until_the_boss_takes_the_craft_with_it()
    {
        using var game = Play.New();
        game.Tap("Home/Play").FollowHint("Steering").UntilHint("BossAhead", 90);
        Assert.Equal((0, false), (Time.Scale, game.Manager.IsCtrlPlayer));

        game.FollowHint("BossAhead").FollowHint("BossAhead");
        Assert.True(game.IsShown("BossBanner") && game.Manager.IsCtrlPlayer);

        // Full health at this point proves that nothing hit the craft on the whole way here. The
        // scale of 0 shows that the game stands still behind the hint.
        game.UntilHint("BossDown", 40);
        Assert.Equal((0, 100), (Time.Scale, game.Craft.myHealth!.GetPercentHealth()));
        // The craft outlives the tap by 1.3 seconds and is gone by 1.6, which brackets the moment
        // at which the boss takes it along.
        Assert.NotNull(game.Tap("Hint").Wait(1.3f).Craft);
        game.Wait(0.3f);
        Assert.Null(Controllers.Instance.Player);

        game.Until(() => game.IsShown("Story"));
        Assert.Empty(VornObjectPool.AllSpawned());
    }

    [Fact]
    public void Each_booster_is_explained_in_the_tutorial_level_until_it_is_used_and_nowhere_else()
    {
        // A tip can be shown yet fully faded, so only an opacity above 0 counts as explaining. The
        // callers wait a second after a booster appears to let its tip fade in.
        static bool IsExplained(Play game, string booster) => game.World.Root.FindShown($"Boosters/{booster}/Tip").Any(tip => tip.Opacity > 0);

        using (var game = Play.New())
        {
            game.Tap("Home/Play").FollowHint("Steering");
            Assert.False(game.IsShown("Boosters/Robot") || game.IsShown("Boosters/Shield"));
            Assert.True(IsExplained(game.Until(() => game.IsShown("Boosters/Robot")).Wait(1), "Robot"));
            Assert.False(IsExplained(game.Tap("Boosters/Robot"), "Robot"));
            Assert.True(IsExplained(game.Until(() => game.IsShown("Boosters/Shield")).Wait(1), "Shield"));
        }

        using var later = Play.Level(0);
        Assert.False(IsExplained(later, "Robot") || IsExplained(later, "Shield"));
    }

    [Fact]
    public void The_story_types_its_eight_lines_in_order_and_ends_on_the_menu()
    {
        using var game = Play.New();
        game.UntilStory();
        var story = game.Screens.UIStory!;
        string?[] lines = [story.str1_1, story.str1_2, story.str1_3, story.str2_1, story.str2_2, story.str3_1, story.str3_2, story.str3_3];

        // One second after typing begins, 20 or 21 characters stand there, which pins the pace at
        // about 20 a second.
        game.Until(() => story.IsRunReadText).Wait(1);
        Assert.InRange(story.txt1_1!.Text.Length, 20, 21);
        // Each wait starts where the one before ended, so the lines are looked for in story order,
        // with at most 8 seconds for each.
        foreach (var line in lines) game.Until(() => game.Texts("Story").Contains(line!), atMost: 8);

        game.UntilHint("ToMap", atMost: 6);
        Assert.False(game.IsShown("Story"));
    }

    [Fact]
    public void Skipping_just_before_a_page_turns_ends_the_story_for_good()
    {
        using var game = Play.New();
        game.UntilStory();
        var story = game.Screens.UIStory!;
        // The skip comes one second after the third line is complete, when the page is about to
        // turn. The 40 seconds afterwards give a page turn that was still pending time to show
        // itself over the map.
        game.Until(() => story.txt1_3!.Text == story.str1_3).Wait(1).Tap("SKIP").FollowHint("ToMap").Wait(40);

        Assert.False(story.Trap2!.IsShown);
        Assert.True(game.CanTap("ToLevel/Hint") && !game.IsShown("Menu"));
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void A_defeat_in_the_first_two_levels_leads_back_into_the_same_level(int level)
    {
        using var game = Play.New(PastTheStory);
        game.Tap("Home/Play").FollowHint("ToMap").FollowHint("ToLevel").FollowHint("ToBattle");
        // Level numbers count from 0, so reaching level 1 takes a win in the first level.
        if (level == 1) game.FlyUntil("Victory").FollowHint("Onward").FollowHint("ToBattle");

        // At 1.9 seconds the loading screen still covers everything. One second later the same
        // level must be running, with the player in control and no hint left.
        game.Until(() => game.IsShown("Hud")).UntilDeath(1).Tap("GIVE UP").FollowHint("Retry").FollowHint("ToBattle").Wait(1.9f);
        Assert.True(game.IsShown("Loading") && !game.IsShown("Hud"));

        game.Wait(1);
        Assert.Equal((level, true, false), (Controllers.Instance.Level, game.Manager.IsCtrlPlayer, game.Screens.IsHintShown));
    }

    [Theory]
    [InlineData("Steering", "Steering"), InlineData("BossAhead", "Steering"), InlineData("BossDown", "Steering"), InlineData("Overload", "Steering")]
    [InlineData("Black", "ToMap"), InlineData("Story", "ToMap"), InlineData("ToLevel", "ToMap"), InlineData("ToBattle", "ToMap"), InlineData("Onward", null)]
    public void Quitting_at_any_step_goes_on_from_the_start_of_that_stage(string step, string? resumesAt)
    {
        using var game = Play.New();
        game.Tap("Home/Play");
        var pilot = new Autopilot(game);
        // The autopilot plays 30 frames between two looks at the screen. The limit is measured in
        // unscaled time because hints set the time scale to 0, where scaled time would stand still
        // and the loop could run for ever.
        while (!game.IsShown(step))
        {
            Assert.True(Time.UnscaledNow < 400, $"{step} never comes.");
            for (var i = 0; i < 30; i++) pilot.Step();
            // A hint is tapped away only if it is not the one belonging to the wanted step, as
            // tapping that one would move past the place to quit from. The pilot lets go first so
            // that its drag does not mix with the tap.
            if (!game.CanTap("Hint") || game.IsShown($"{step}/Hint")) continue;
            pilot.LetGo();
            game.Tap("Hint");
        }

        game.Restart().Tap("Home/Play");

        // After "Onward" no hint is expected to lead the way, so the test opens the campaign by
        // hand and shows that level 1 can be started. In the other cases the named hint must
        // appear within 3 seconds.
        if (resumesAt is null) game.ClearTheWay("CAMPAIGN").Tap("CAMPAIGN").StartLevel(1);
        else game.UntilHint(resumesAt, atMost: 3);
    }

    [Fact]
    public void Hints_of_two_tutorials_never_show_together()
    {
        using var game = Play.New(PastTheStory.With(("UpgradeFighterTutorial", 1)));
        game.Tap("Home/Play").UntilHint("ToMap");
        Assert.Single(game.World.Root.FindShown("Hint"));
    }
}
