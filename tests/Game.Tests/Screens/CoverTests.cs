/*
 * Plays the game to particular screens and compares rectangles in world units to see that craft,
 * hints, rewards and buttons do not cover one another. The victory tests share FirstBattle, which
 * walks a new player through the campaign tutorial into an empty first level, and Battle.Arena,
 * which clears a level at once. The remaining tests open the menu with saved tutorial flags and
 * follow hints or taps until the bubble or hand in question is up. Hint text is measured by the
 * box of the bubble's first child, while craft and hand are measured by the area they draw.
 */
namespace Game.Tests.Screens;

/// <summary>What a screen shows where: no room left empty, and no hint over what the player must read or press.</summary>
public sealed class CoverTests
{
    /// <summary>Each screen shape with no gift box, one and two (a second row of rewards), after a battle and after the tutorial's.</summary>
    public static TheoryData<int, int, int, bool> VictoryShapes => new(
        from size in new[] { (540, 960), (540, 1170), (720, 960) }
        from boxes in new[] { 0, 1, 2 }
        from tutorial in new[] { false, true }
        select (size.Item1, size.Item2, boxes, tutorial));

    [Theory]
    [MemberData(nameof(VictoryShapes))]
    public void Beneath_the_victory_panel_the_equipped_craft_fly_whole_inside_the_screen_and_clear_of_its_buttons_and_hint(
        int width, int height, int giftBoxes, bool tutorial)
    {
        // Only the tutorial's battle leads to a victory screen with a hint; the other has wingmen,
        // so three craft must fit instead of one.
        using var game = tutorial ? FirstBattle(new PlayOptions { Screen = (width, height) })
            : Battle.Arena.Empty(Battle.Arena.WithWingmen with { Screen = (width, height) });
        // Set before the level is cleared, so that the victory screen opens with this many gifts;
        // the check of the shown gifts below confirms it.
        game.Manager.NumberBoxEarn = giftBoxes;
        Battle.Arena.ClearLevel(game).UntilVictory().Wait(tutorial ? 3 : 1);
        Assert.Equal(giftBoxes, new[] { "Gift 1", "Gift 2" }.Count(gift => game.IsShown($"Victory/{gift}")));
        Assert.Equal(tutorial, game.IsShown("Onward/Bubble"));

        var flight = game.World.Root.FindShown("Victory/Flight").Single();
        var figures = flight.ActiveBelow().Where(node => node.Get<Rig>() is not null).ToList();
        string[] craft = tutorial ? ["craft/fighter1"] : ["craft/fighter1", "craft/wingman0", "craft/wingman1"];
        // Order sorts the names found, so the expected list must itself stay in alphabetical
        // order.
        Assert.Equal(craft, figures.Select(figure => figure.Get<Rig>()!.Data.Name).Order());

        var screen = Box("Victory");
        // The smallest Min.Y of the three buttons: a craft whose Max.Y stays below it is clear of
        // them all.
        var buttons = new[] { "MENU", "UPGRADE", "NEXT" }.Min(name => Box($"Victory/{name}").Min.Y);
        // Without the tutorial this is empty, so the loops over the hint's parts check nothing.
        Rect[] hint = tutorial ? [((Widget)game.World.Root.FindShown("Onward/Bubble").Single().FirstChild!).WorldBox, Drawn("Onward/Hand")] : [];
        var rewards = game.Screens.UIPlay!.UIWin!.objRewards.Where(slot => slot.IsActive).Select(slot => ((Widget)slot).WorldBox).ToList();
        foreach (var part in hint)
        {
            Assert.True(Inside(screen, part), $"The hint's {part} leaves the screen {screen}.");
            Assert.All(rewards, reward => Assert.False(part.Overlaps(reward), $"The hint's {part} covers a reward at {reward}."));
        }

        // Long enough for every craft to bob through its whole swing, and for the flames to flicker.
        for (var frame = 0; frame < 100; frame++)
        {
            // Measured anew in each frame, because the bobbing and the flames change the drawn
            // area.
            var areas = figures.Select(figure => game.World.DrawnArea(figure)!.Value).ToList();
            foreach (var (area, name) in areas.Zip(craft))
            {
                Assert.True(Inside(screen, area), $"{name} at {area} leaves the screen {screen}.");
                Assert.True(area.Max.Y < buttons, $"{name} at {area} reaches the buttons, which end at {buttons}.");
                Assert.All(hint, part => Assert.False(part.Overlaps(area), $"{name} at {area} meets the hint at {part}."));
            }

            // Skipping past the own index takes each pair once and no craft with itself: three
            // craft give 0-1, 0-2 and 1-2, and a lone craft gives no pair.
            Assert.All(areas.Index().SelectMany(one => areas.Skip(one.Index + 1).Select(other => (one.Item, other))),
                pair => Assert.False(pair.Item.Overlaps(pair.other), $"The craft at {pair.Item} and {pair.other} meet."));
            game.Wait(1 / 60f);
        }

        Rect Box(string path) => ((Widget)game.World.Root.FindShown(path).Single()).WorldBox;
        Rect Drawn(string path) => game.World.DrawnArea(game.World.Root.FindShown(path).Single())!.Value;
        // Two opposite corners are enough, since the rectangles are aligned to the axes.
        static bool Inside(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }

    [Theory]
    [InlineData(0, false), InlineData(1, true)]
    public void The_gold_multiplier_is_offered_only_where_the_campaign_tutorial_leaves_it_in_reach(int level, bool offered)
    {
        // Level 0 has to be reached through the tutorial, because its hint is what keeps the
        // multiplier away; a later level can start directly.
        using var game = level > 0 ? Play.Waves(level, null, Battle.Arena.Nobody) : FirstBattle();
        Battle.Arena.ClearLevel(game).UntilVictory().Wait(1.5f);
        // Level 0 must give (false, false, true) and level 1 (true, true, false): the button is
        // there and can be tapped exactly when no hint is up.
        Assert.Equal((offered, offered, !offered), (game.IsShown("Victory/Multiply"), game.CanTap("Victory/Multiply"), game.Screens.IsHintShown));
    }

    /// <summary>The first campaign level, with no enemy in it, reached as a new player reaches it: through the campaign tutorial.</summary>
    private static Play FirstBattle(PlayOptions? options = null)
    {
        // With two dollar signs, single braces are literal JSON and only double braces insert a
        // value.
        var design = $$"""{ "Wave": [{ "Enemy": [{{Battle.Arena.Nobody}}] }] }""";
        // This replaces any Prepare that the given options carry, while their other settings, such
        // as the screen size, are kept.
        options = ((options ?? new PlayOptions()) with { Prepare = world => world.Assets.Replace("Level/Level0.json", design) }).With(("FirstPlay", 1));
        var game = Play.New(options).Tap("Home/Play").FollowHint("ToMap").FollowHint("ToLevel").FollowHint("ToBattle");
        // The last hint only starts the battle, so callers get the game back once play has begun
        // and the level can be cleared.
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
        // The wingman tutorial takes three hinted steps to reach the slot dialog, with a pause
        // after each for the screen to settle.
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
        // Proves that the hand was fully visible before the dialog opens; otherwise the zero
        // opacity at the end would show nothing.
        Assert.Equal((true, 1f), (hand.IsShown, hand.Opacity));

        game.Tap("Wingmen/EQUIP").Wait(0.5f);
        Assert.True(game.IsShown("SlotChoice"));
        Assert.Equal(0, hand.Opacity);
    }
}
