/*
 * Plays the developer scenes (paths, battle, notifications, timers) as a user would, by taps, keys
 * and typing, and reads the result from nodes and labels. Most tests start with Open; those that
 * need a changed asset or save build the Play themselves. Game time passes by stepping or waiting,
 * whereas the timers follow a clock that a test advances by hand.
 */
using Game.DevTools;

namespace Game.Tests.DevTools;

public sealed class DevSceneTests
{
    private const string ColourToggle = "Status icon background color";

    [Fact]
    public void Zones_slow_pause_and_resume_a_mover_and_keys_switch_its_path()
    {
        using var game = Open("paths");
        var mover = game.World.Root.Find("Follower")!.Get<PathMover>()!;
        // The paces are those of a pause, full speed, the slow zone and full speed again. PaceOf
        // steps the world itself, so checking a condition also moves the follower on.
        game.Until(() => PaceOf(game, mover) == 0).Until(() => PaceOf(game, mover) == 5).Until(() => PaceOf(game, mover) == 1).Until(() => PaceOf(game, mover) == 5);

        game.Press(Key.B);
        Assert.Equal("Eight", mover.pathContainer!.Name);
        game.Press(Key.V);
        Assert.Equal("Ring", mover.pathContainer!.Name);
    }

    [Fact]
    public void The_test_battle_can_be_played_to_its_victory()
    {
        // One wave with a single enemy keeps the battle short. It replaces the first level before
        // the scene opens.
        const string OneDart = """{ "Wave": [{ "Enemy": [{ "EnemyPrefab": "Dart", "Path": "dive" }] }] }""";
        using var game = Play.New(new PlayOptions { DeveloperScene = "battle", Prepare = world => world.Assets.Replace("Level/Level1.json", OneDart) });
        game.Tap("Launch/PLAY");
        Assert.False(game.IsShown("Launch"));
        game.UntilVictory();
        // The campaign level is still 0 after the victory, so winning the test battle unlocks
        // nothing.
        Assert.Equal(0, game.Manager.GetLevelCampaign());
    }

    /// <summary>
    /// Month 13 falls back to 12 and Days -4 to 0, while a text that is no number, as in Seconds,
    /// gives 15. The title is free text and stays as typed.
    /// </summary>
    [Theory]
    [InlineData("Number of notifications:", "0", "1"), InlineData("Month:", "13", "12"), InlineData("Year:", "1999", "2030")]
    [InlineData("Days:", "-4", "0"), InlineData("Seconds:", "soon", "15"), InlineData("Title:", "Back to the fight", "Back to the fight")]
    public void The_form_keeps_what_is_typed_in_range(string row, string typed, string shown)
    {
        using var game = Open("notifications").Tap("Notification Start Schedule");
        Assert.Equal(shown, Retype(game, $"{row}/Input", typed));
        // Editing the number of notifications takes the Hours row out of view; the other edits
        // leave it there.
        Assert.Equal(row != "Number of notifications:", game.IsShown("Hours:"));
    }

    [Theory]
    [InlineData("#a0b1c2", false), InlineData("#1", true), InlineData("", true), InlineData("#zz0000", true)]
    public void Start_logs_a_bad_colour_and_goes_on(string colour, bool isBad)
    {
        using var game = Open("notifications").Tap(ColourToggle);
        // The input sits in the node after the toggle and shares its name with other inputs, so it
        // gets a name of its own by which Retype can tap it.
        var field = game.World.Root.Find(ColourToggle)!.NextSibling!.Find("Input")!.Named("Colour");
        Assert.Equal(colour.ToUpperInvariant(), Retype(game, field.Name, colour));
        game.Tap("Start");
        Assert.Equal(isBad, game.Complaints.Any(line => line.Contains("not a colour")));
        Assert.False(game.IsShown("Notification"));
    }

    /// <summary>
    /// The button adds 60 seconds to the second timer only, giving 2:00, and 20 seconds later the
    /// pair reads 0:40 and 1:40. After the restart and 40 more seconds the first has ended. Reset
    /// lifts the second from 0:55 to 1:00 and does not revive the first.
    /// </summary>
    [Fact]
    public void The_timers_go_on_across_a_restart()
    {
        using var game = Open("timers");
        Assert.Equal(["00:01:00", "00:01:00"], Countdowns(game));
        game.Tap("+60 seconds");
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(["00:00:40", "00:01:40"], Countdowns(game.Restart()));
        game.Clock.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(["END", "00:01:00"], Countdowns(game.Wait(0.1f)));
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(["END", "00:01:00"], Countdowns(game.Tap("Reset")));
    }

    /// <summary>
    /// Zero, a word, a negative number and the largest long are all refused, the last although it
    /// parses as a number.
    /// </summary>
    [Theory]
    [InlineData("0"), InlineData("soon"), InlineData("-5"), InlineData("9223372036854775807")]
    public void A_stored_end_that_is_no_date_starts_a_fresh_minute(string stored)
    {
        using var game = Play.New(new PlayOptions { DeveloperScene = "timers", Save = store => store.SetString("simpleTimer", stored) });
        Assert.Equal("00:01:00", Countdowns(game)[0]);
    }

    [Fact]
    public void A_zone_recycles_what_is_below_it_or_itself()
    {
        using var game = Open("paths");
        var zone = game.World.Root.Find("SLOW")!.Get<test>()!;
        // Argument 1 clears the children and keeps the zone active, while 0 retires the zone
        // itself, so 0 has to come second.
        zone.RemoveAll(1);
        Assert.True(zone.Node is { FirstChild: null, IsActive: true });
        zone.RemoveAll(0);
        Assert.False(zone.Node.IsActive);
    }

    private static Play Open(string scene) => Play.New(new PlayOptions { DeveloperScene = scene });

    private static List<string> Countdowns(Play game) => game.Texts("Label");

    /// <summary>Units a second, to the nearest whole one.</summary>
    private static int PaceOf(Play game, PathMover mover)
    {
        // Takes exactly one step: at sixty steps a second, a move of 0.083 units rounds to a pace
        // of 5.
        var from = mover.Node.Position;
        game.World.Step();
        return Maths.Round(Vector3.Distance(from, mover.Node.Position) / Time.Step);
    }

    /// <summary>
    /// Selects and deletes the old text before typing, then waits briefly for the form to correct
    /// the entry. It reads the field that still has the focus, so it fails if nothing is being
    /// typed in.
    /// </summary>
    private static string Retype(Play game, string path, string text)
    {
        game.Tap(path).Press(Key.A, command: true).Press(Key.Delete).Type(text).Wait(0.1f);
        return ((TextInput)game.World.Input.Typing!).Text;
    }
}
