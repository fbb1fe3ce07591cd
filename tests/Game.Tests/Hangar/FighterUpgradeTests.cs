namespace Game.Tests.Hangar;

public sealed class FighterUpgradeTests
{
    private const VornFighterClass First = VornFighterClass.Fighter1;

    [Fact]
    public void Ticked_boxes_are_paid_for_once_and_give_the_level_that_was_previewed()
    {
        using var game = InHangar(Saves.Rich.WithBoxes(1, 0, 2, 0, 0, 0, 1)).Tap("Hangar/Boxes").TapTiles(0, 1, 2).Tap("Picker/OK");
        var (screen, chosen) = (game.Screens.UIFighter!, new List<int> { 0, 0, 2, 0, 0, 0, 1, 0 });
        Assert.Equal(chosen, screen.ExpsSelected);
        var stats = screen.factorFighters!;
        var previewed = (stats.txtLevelUp!.Text, stats.txtATKUp!.Text);

        game.Holding(game.Manager.GetTotalGoldSelected(chosen), 0).DoubleClick("Hangar/LEVEL UP").Wait(2);

        var fighter = game.Manager.GetFighterEquipped();
        Assert.Equal(0, game.Coins);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0], game.Manager.GetNumberExpBoxs());
        Assert.Equal(game.Manager.GetTotalExpSelected(chosen), game.Manager.GetTotalFighterExpToLevel(First, (int)fighter.Z - 1) + fighter.W);
        Assert.Equal(previewed, (stats.txtLevelCurrent!.Text, stats.txtATKCurrent!.Text));
        Assert.Equal(game.Manager.GetPercentFighterExp(fighter) / 100, screen.ExpBar!.Fill, 3);
        Assert.Equal(fighter, game.Restart().Manager.GetFighterEquipped());
    }

    [Fact]
    public void One_coin_too_few_spends_nothing_and_keeps_the_choice()
    {
        using var game = InHangar(Saves.Rich.WithBoxes(9, 9, 9)).Tap("Hangar/AUTO");
        var price = game.Screens.UIFighter!.goldUpgrade;

        game.Holding(price - 1, 0).Tap("Hangar/LEVEL UP").Tap("NotEnough/Close");
        Assert.Equal((price - 1, 27, Vector4.Zero), (game.Coins, game.Manager.GetAllExpBox(), game.Manager.GetFighterEquipped()));

        game.Holding(price, 0).Tap("Hangar/LEVEL UP");
        Assert.Equal(0, game.Coins);
        Assert.True(game.Manager.GetAllExpBox() < 27);
    }

    [Fact]
    public void A_level_reached_exactly_leaves_the_bar_and_the_slots_empty()
    {
        using var game = Play.AtMenu(Saves.Rich.WithBoxes(1));
        game.Manager.SetFighterLevel(First, 0, 9, game.Manager.GetExpUpgradeFighter(First, 9) - game.Manager.GetExpBox(GameBoxExp.Box1)!.Exp);

        game.Tap("Battle/UPGRADE").Tap("Hangar/AUTO").Tap("Hangar/LEVEL UP").Wait(3);

        Assert.Equal(new Vector4(0, 0, 10, 0), game.Manager.GetFighterEquipped());
        Assert.Equal(0, game.Screens.UIFighter!.ExpBar!.Fill);
    }

    [Fact]
    public void Boxes_paid_for_while_they_were_still_appearing_do_not_stay_in_their_slots()
    {
        using var game = InHangar(Saves.Rich.WithBoxes(5))
            .Tap("Hangar/Boxes").TapTiles(0, 1, 2, 3, 4).Tap("Picker/OK").Tap("Hangar/LEVEL UP").Wait(2);
        Assert.All(game.Screens.UIFighter!.ImagesExpBox, slot => Assert.Equal(0, slot.Node.LocalScale.X));
    }

    [Theory]
    [InlineData("Hangar/Fighter 1"), InlineData("Hangar/Boxes", "Picker/Close"), InlineData("Hangar/Boxes", "Picker/OK")]
    [InlineData("Hangar/Back", "Battle/UPGRADE")]
    public void A_choice_that_was_left_behind_buys_nothing(params string[] taps)
    {
        using var game = InHangar(Saves.Rich.WithBoxes(9, 9, 9).Owning(Vector4.Zero, new Vector4(1, 1, 0, 0))).Tap("Hangar/AUTO");
        var coins = game.Coins;
        foreach (var tap in taps) game.Tap(tap);
        game.Tap("Hangar/LEVEL UP");
        Assert.Equal((coins, 27), (game.Coins, game.Manager.GetAllExpBox()));
    }

    [Fact]
    public void The_picker_takes_five_boxes_and_dims_the_rest_until_one_is_put_back()
    {
        using var game = InHangar(Saves.Rich.WithBoxes(10, 10, 10, 10, 10, 10, 10, 10)).Tap("Hangar/Boxes").TapTiles(0, 1, 2, 3, 4, 5);
        var picker = game.Screens.UIExpBox!;
        Assert.Equal((80, GameBoxExp.Box8, GameBoxExp.Box1), (picker.ExpBoxs.Count, picker.ExpBoxs[0].ExpType, picker.ExpBoxs[^1].ExpType));
        Assert.Equal((5, 75), (picker.ExpBoxs.Count(tile => tile.Selected), picker.ExpBoxs.Count(tile => tile.Node.Opacity < 1)));

        game.TapTiles(2);
        Assert.DoesNotContain(picker.ExpBoxs, tile => tile.Node.Opacity < 1);

        game.World.Input.Wheel(-200);
        game.Wait(1).TapTiles(79).Tap("Picker/OK");
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 4], game.Screens.UIFighter!.ExpsSelected);

        game.Tap("Hangar/Boxes").TapTiles(0).Tap("Picker/OK");
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1], game.Screens.UIFighter.ExpsSelected);
    }

    [Fact]
    public void A_fighter_at_its_highest_level_takes_no_more_boxes()
    {
        using var game = InHangar(Saves.Rich.WithBoxes(9).Owning(new Vector4(0, 0, 199, 0)))
            .Tap("Hangar/Boxes").Tap("Hangar/AUTO").Tap("Hangar/LEVEL UP");
        Assert.Equal(9, game.Manager.GetAllExpBox());
        Assert.Contains("Level max", game.Texts("Hangar"));
    }

    [Fact]
    public void Only_one_fighter_of_the_list_is_marked_as_equipped_and_it_flies_the_next_battle()
    {
        using var game = InHangar(Saves.Rich.WithBoxes(9).Owning(Vector4.Zero, new Vector4(1, 1, 0, 0))).Tap("Hangar/Fighter 1").Tap("Hangar/EQUIP");
        game.Tap("Hangar/AUTO").Tap("Hangar/LEVEL UP").Tap("Hangar/Fighter 0").Tap("Hangar/AUTO").Tap("Hangar/LEVEL UP");

        var marked = game.Screens.UIFighter!.Node.GetAllBelow<ButtonSelectFighter>().Where(button => button.iconEquipped!.IsShown);
        Assert.Equal(1, Assert.Single(marked).Fighter.X);
        Assert.IsType<VornFighter2>(game.Tap("Hangar/Back").Tap("CAMPAIGN").StartLevel(0).Craft);
    }

    private static Play InHangar(PlayOptions save) => Play.AtMenu(save).Tap("Battle/UPGRADE");
}
