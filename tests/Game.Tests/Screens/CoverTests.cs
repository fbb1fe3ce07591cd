namespace Game.Tests.Screens;

/// <summary>What a screen shows where: no room left empty, and no hint over what the player must read or press.</summary>
public sealed class CoverTests
{
    [Theory]
    [InlineData(540, 960), InlineData(540, 1170), InlineData(720, 960)]
    public void Beneath_the_victory_panel_the_equipped_fighter_and_wingmen_fly_on(int width, int height)
    {
        using var game = Battle.Arena.Empty(Battle.Arena.WithWingmen with { Screen = (width, height) });
        Battle.Arena.ClearLevel(game).UntilVictory().Wait(1);

        var flight = game.World.Root.FindShown("Victory/Flight").Single();
        var craft = flight.ActiveBelow().Select(node => node.Get<Rig>()).OfType<Rig>().Select(rig => rig.Data.Name).Order();
        Assert.Equal(["craft/fighter1", "craft/wingman0", "craft/wingman1"], craft);

        var (buttons, screen) = (Box("Victory/MENU"), ((Widget)game.World.Root.FindShown("Victory").Single()).WorldBox);
        foreach (var figure in flight.ActiveBelow().Where(node => node.Get<Rig>() is not null))
        {
            Assert.InRange(figure.Position.Y, screen.Min.Y, buttons.Min.Y);
        }

        Rect Box(string path) => ((Widget)game.World.Root.FindShown(path).Single()).WorldBox;
    }

    [Theory]
    [InlineData(0, false), InlineData(1, true)]
    public void The_gold_multiplier_is_offered_only_where_the_campaign_tutorial_leaves_it_in_reach(int level, bool offered)
    {
        using var game = level > 0 ? Play.Waves(level, null, Battle.Arena.Nobody) : FirstBattle();
        Battle.Arena.ClearLevel(game).UntilVictory().Wait(1.5f);
        Assert.Equal((offered, offered, !offered), (game.IsShown("Victory/Multiply"), game.CanTap("Victory/Multiply"), game.Screens.IsHintShown));
    }

    /// <summary>The first campaign level, with no enemy in it, reached as a new player reaches it: through the campaign tutorial.</summary>
    private static Play FirstBattle()
    {
        var design = $$"""{ "Wave": [{ "Enemy": [{{Battle.Arena.Nobody}}] }] }""";
        var options = new PlayOptions { Prepare = world => world.Assets.Replace("Level/Level0.json", design) }.With(("FirstPlay", 1));
        var game = Play.New(options).Tap("Home/Play").FollowHint("ToMap").FollowHint("ToLevel").FollowHint("ToBattle");
        return game.Until(() => game.Manager.IsPlayGame);
    }

    [Fact]
    public void The_campaign_hint_leaves_the_wingman_slots_readable()
    {
        using var game = Play.New(new PlayOptions().With(("FirstPlay", 1))).Tap("Home/Play").UntilHint("ToMap").Wait(2);
        var words = Words("ToMap");
        var page = game.Screens.UIMenu!.UIBattle!;
        foreach (var slot in new[] { page.ChildFighterLeft!, page.ChildFighterRight! })
        {
            Assert.False(words.Overlaps(((Widget)slot.Caption!.Node).WorldBox), $"The hint covers '{slot.Caption.Text}'.");
        }

        Rect Words(string hint) => ((Widget)game.World.Root.FindShown($"{hint}/Bubble").Single().FirstChild!).WorldBox;
    }

    [Fact]
    public void The_side_hint_leaves_the_dialogs_OK_in_view()
    {
        using var game = Play.AtMenu(new PlayOptions().With(("TutorialChildFighterEquipped", 0))).Wait(1);
        for (var step = 0; step < 3; step++) game.FollowHint("WingmanTutorial").Wait(1.5f);

        var words = ((Widget)game.World.Root.FindShown("Choose/Bubble").Single().FirstChild!).WorldBox;
        Assert.False(words.Overlaps(((Widget)game.World.Root.FindShown("SlotChoice/OK").Single()).WorldBox));
    }

    [Fact]
    public void A_hand_that_points_at_a_button_goes_when_a_dialog_covers_the_button()
    {
        using var game = Play.AtMenu(new PlayOptions().With(("Coin", 9_999_999), ("TutorialBuyChildFighter", 0))).Tap("Left Wingman").Wait(1);
        game.Tap("Wingman 1").Wait(1.3f).Tap("Wingmen/Pay").Wait(2);
        var hand = game.Screens.UIChildFighter!.EquippedNotifyTutorial!;
        Assert.Equal((true, 1f), (hand.IsShown, hand.Opacity));

        game.Tap("Wingmen/EQUIP").Wait(0.5f);
        Assert.True(game.IsShown("SlotChoice"));
        Assert.Equal(0, hand.Opacity);
    }
}
