namespace Game.Tests.Hangar;

public sealed class HangarTutorialTests
{
    private const string Upgrade = "UpgradeTutorial", Wingman = "WingmanTutorial";

    private static PlayOptions Untaught => Saves.Rich.With(("UpgradeFighterTutorial", 0), ("TutorialChildFighterEquipped", 0)).WithBoxes(3, 3);
    private static KeyControllers Keys => KeyControllers.Instance;

    [Fact]
    public void A_defeat_leads_through_an_upgrade_and_a_first_wingman_to_the_next_battle()
    {
        using var game = Play.Level(2, Untaught).UntilDeath(1).Tap("GIVE UP");
        var coins = game.Until(() => game.IsShown(Upgrade)).Coins;

        Assert.Equal(7, Follow(game, Upgrade));
        Assert.Equal((coins - game.Manager.GetExpBox(GameBoxExp.Box2)!.Gold, 2), (game.Coins, game.Manager.GetNumberExpBox(GameBoxExp.Box2)));

        Assert.Equal(6, Follow(game.Tap("Tabs/BATTLE"), Wingman));
        Assert.Equal((0, 1, 1), (game.Manager.GetChildFighterLeft(), Keys.GetUpgradeFighterTutorial(), Keys.GetEquippedChildFighterTutorial()));

        Assert.False(game.Tap("CAMPAIGN").StartLevel(2).IsShown("Defeat"));
    }

    [Theory]
    [InlineData("level"), InlineData("boxes"), InlineData("gold")]
    public void A_hint_that_cannot_go_on_closes_and_starts_afresh_next_time(string lacking)
    {
        using var game = Play.AtMenu(lacking switch
        {
            "level" => Untaught.Owning(new Vector4(0, 0, 199, 0)),
            "boxes" => Untaught.WithBoxes(),
            _ => Untaught.With(("Coin", 0)),
        }).Tap("Battle/UPGRADE");

        Follow(game, Upgrade);
        if (lacking == "gold") game.Tap("NotEnough/Close").Tap("Hangar/Boxes");
        if (lacking != "level") game.Tap("Picker/Close");
        game.Tap("Hangar/Back").Tap("Battle/UPGRADE");

        Assert.Equal(0, Keys.GetUpgradeFighterTutorial());
        Assert.Contains("ToPicker", Assert.Single(game.World.Root.FindShown($"{Upgrade}/Hint")).Path);
    }

    [Fact]
    public void Quitting_at_any_hint_leaves_a_save_from_which_both_tutorials_can_be_finished()
    {
        for (var taps = 0; taps < 13; taps++)
        {
            using var game = Play.Level(2, Untaught).UntilDeath(1).Tap("GIVE UP");
            game.Until(() => game.IsShown(Upgrade));
            for (var i = 0; i < taps; i++) AtNextHint(game).Tap("Hint");

            game.Restart().Tap("Home/Play");
            if (Keys.GetUpgradeFighterTutorial() == 0) Follow(game.Tap("Battle/UPGRADE"), Upgrade);
            Follow(AtNextHint(game), Wingman);

            Assert.Equal((0, -1), (game.Manager.GetChildFighterLeft(), game.Manager.GetChildFighterRight()));
            Assert.Equal(1, Keys.GetEquippedChildFighterTutorial());
            game.Tap("CAMPAIGN");
        }
    }

    [Fact]
    public void The_wingman_tutorial_starts_from_a_slot_and_takes_either_side()
    {
        using var game = Play.AtMenu(Untaught).Tap("Right Wingman").Tap("Hint").Tap("Hint").Tap("Other Hint");
        Follow(game, Wingman);
        Assert.Equal((-1, 0), (game.Manager.GetChildFighterLeft(), game.Manager.GetChildFighterRight()));
    }

    private static Play AtNextHint(Play game) => game.Screens.IsHintShown ? game : game.Tap("Tabs/BATTLE");

    /// <summary>Taps each hint until the tutorial closes, and counts them.</summary>
    private static int Follow(Play game, string tutorial)
    {
        var hints = 0;
        for (; game.IsShown(tutorial); hints++)
        {
            Assert.True(hints < 10, "The tutorial does not end.");
            game.Tap($"{tutorial}/Hint");
        }

        return hints;
    }
}
