/*
 * Starts the game with one absurd value in its save and requires that the menu pages, the way home
 * and a won battle still work. Each row gives a key and a value, which is stored before the menu
 * opens.
 */
namespace Game.Tests.Battle;

public class DamagedSaveTests
{
    [Theory]
    [InlineData("LevelCampaign", -5), InlineData("LevelCampaign", 1_000_000_000), InlineData("LevelCampaign", "seven")]
    [InlineData("Coin", "many"), InlineData("Coin", int.MaxValue), InlineData("Gem", int.MinValue), InlineData("Shield", int.MaxValue)]
    [InlineData("ChildFighterLeftSelected", 99), InlineData("ChildFighterRightSelected", -99), InlineData("BoxExp3", int.MaxValue), InlineData("BoxExp3", -4)]
    [InlineData("DayOfWeekDailyGift", 99), InlineData("DayOfWeekDailyGift", -3), InlineData("music", "loud")]
    [InlineData(":Vector2:FighterEquipped", "1,7"), InlineData(":Vector2:FighterEquipped", 3), InlineData(":Vector2:ChildFighter0", "1,1e9")]
    [InlineData(":Vector4[]:Fighters", ""), InlineData(":Vector4[]:Fighters", "0,0,x|"), InlineData(":Vector4[]:Fighters", "9,0,0,0|")]
    [InlineData(":Vector4[]:Fighters", "0,0,1e9,1e30|"), InlineData(":Vector4[]:Fighters", "0.5,0,-5,-7|")]
    public void An_absurd_save_still_reaches_every_page_of_the_menu_and_a_battle(string key, object value)
    {
        using var game = Play.AtMenu(new PlayOptions
        {
            Save = store =>
            {
                // The type of the value picks the setter, so a row can also put text where a
                // number belongs, or a number under a vector key.
                if (value is int number) store.SetInt(key, number);
                else store.SetString(key, (string)value);
            },
        });
        foreach (var page in new[] { "FIGHTERS", "SHOP", "TASKS", "BATTLE" }) game.Tap($"Menu/Tabs/{page}").Wait(0.5f);
        game.Tap("Battle/UPGRADE").Wait(0.5f);
        WayHome.Walk(game);

        game.Tap("CAMPAIGN").StartLevel(0).ClearLevel().UntilVictory();

        // Winning the first level brings even a negative progress to at least 1, and a huge one
        // must have been brought down to the number of levels.
        Assert.InRange(game.Manager.GetLevelCampaign(), 1, Controllers.Instance.LevelMax + 1);
        Assert.True(game.Coins > 0 && game.Gems >= 0);
    }
}
