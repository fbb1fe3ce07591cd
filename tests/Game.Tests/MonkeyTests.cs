using System.Globalization;
using System.Text.Json;

namespace Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1), InlineData(2)]
    public void Random_play_breaks_nothing_from_a_new_save_or_an_advanced_one(int seed)
    {
        using var game = Monkey.Start(seed);
        var monkey = new Monkey(game, seed);
        monkey.Run(minutes: 8);
        Assert.True(monkey.Tapped.Count > 10);
    }

    // The tutorial level ends only when its boss is down, and a craft parked above it, without boosters, never brings it down.
    // Until the first level is won, a hint stands over the campaign button.
    [Fact]
    public void The_way_home_flies_the_tutorial_level_and_counts_the_menu_under_its_hint()
    {
        using var game = Play.New(new PlayOptions().With(("Shield", 0), ("Transform", 0)));
        game.Tap("Home/Play").FollowHint("Steering").FlyTo(3.3f, 3.1f);

        WayHome.Walk(game);

        Assert.True(game.CanTap("CampaignTutorial/ToMap/Hint"));
        Assert.True(game.IsShown("Menu/CAMPAIGN"));
    }

    // The last task's button says why it cannot be claimed yet, in a popup whose only ways out lead back to that button.
    [Fact]
    public void The_way_home_leaves_a_button_that_brings_it_back_where_it_was()
    {
        using var game = Play.AtMenu().Tap("Menu/Tabs/TASKS").Wait(0.5f).Tap("Task 4/Claim").Wait(0.5f);
        Assert.True(game.CanTap("LastTask/OK"));

        WayHome.Walk(game);

        Assert.True(game.CanTap("Menu/CAMPAIGN"));
    }

    // A fault away from a frame is caught and logged, where no test would see it thrown.
    [Fact]
    public void A_logged_error_stops_the_monkey()
    {
        using var game = Play.New(new PlayOptions { Prepare = world => world.Post(() => Log.Error("The background task failed.")) });

        var stopped = Assert.Throws<PlayException>(() => new Monkey(game, seed: 1).Run(minutes: 1));

        Assert.Contains("The background task failed.", stopped.Message, StringComparison.Ordinal);
    }

    // Decimal commas, and a Turkish capital i that has a dot, are where a save or a rule would part ways.
    [Fact]
    public void Random_play_comes_to_the_same_save_under_a_German_and_a_Turkish_culture()
    {
        string[] cultures = ["", "de-DE", "tr-TR"];
        Assert.SkipWhen(CultureInfo.GetCultures(CultureTypes.AllCultures).Length < 2, "Without ICU there is only the invariant culture.");
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            var outcomes = cultures.Select(name =>
            {
                CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
                using var game = Monkey.Start(seed: 2);
                var monkey = new Monkey(game, seed: 2);
                monkey.Run(minutes: 4);
                return $"{monkey.Actions} {monkey.Tapped.Count} {JsonSerializer.Serialize(game.World.Settings.Snapshot())}";
            }).ToList();

            Assert.All(outcomes, outcome => Assert.Equal(outcomes[0], outcome));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }
}
