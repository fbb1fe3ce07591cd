/*
 * Checks that no button press sounds the click more than once, in seven places of the game.
 * Presses builds a fresh game, brings it to the named place with a recording sound device, and
 * hands both to a callback. The test calls it once to count the reachable buttons, then once more
 * for each index to tap that button and listen.
 */
namespace Game.Tests.Screens;

public class ClickTests
{
    private const string Click = "ui/click";

    public static TheoryData<string> Places => ["map", "briefing", "packs", "shop packs", "tutorial's play hint", "victory", "defeat"];

    /// <summary>Taps each button of a place in a game of its own, so that what one tap opens or closes cannot hide another's sound.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void A_press_plays_the_click_once_however_the_button_closes_its_screen(string place)
    {
        var buttons = Presses(place, (game, _) => game.ReachableButtons().Count);
        Assert.NotEqual(0, buttons);
        var twice = Enumerable.Range(0, buttons).Select(button => Presses(place, (game, ear) =>
        {
            // A game that offers fewer buttons than the counted one gives null here, and the empty
            // name is filtered out below.
            var pressed = game.ReachableButtons().ElementAtOrDefault(button);
            if (pressed is null) return "";
            // Getting to the place has already made clicks, which must not count against this
            // button.
            ear.Heard.Clear();
            game.TapAt(pressed.WorldBox.Centre).Wait(2.5f);
            return ear.Heard.Count(clip => clip == Click) > 1 ? pressed.Name : "";
        })).Where(name => name.Length > 0);
        Assert.Empty(twice);
    }

    private static T Presses<T>(string place, Func<Play, Ear, T> look)
    {
        var ear = new Ear();
        var options = new PlayOptions { SoundDevice = ear }.With(("LevelCampaign", 3));
        using var game = place switch
        {
            "map" => Play.AtMenu(options).Tap("CAMPAIGN"),
            "briefing" => Play.AtMenu(options).Tap("CAMPAIGN").Tap("Level 2"),
            "packs" => Play.AtMenu(options).Tap("Battle/Packs"),
            "shop packs" => Play.InShop("PACKS", options),
            "tutorial's play hint" => Play.New(options.With(("FirstPlay", 1), ("LevelCampaign", 0))).Tap("Home/Play")
                .FollowHint("ToMap", 200).FollowHint("ToLevel", 200).UntilHint("ToBattle", 200),
            "victory" => Battle.Arena.ClearLevel(Battle.Arena.Empty(options)).UntilVictory(),
            _ => Play.Level(2, options).UntilDeath(1).Tap("GIVE UP").Wait(3),
        };
        // The game is disposed when this returns, so the callback must take out a plain result,
        // such as a count or a name.
        return look(game.Wait(1.5f), ear);
    }

    private sealed class Ear : ISoundDevice
    {
        public List<string> Heard { get; } = [];

        public void Start(int voice, Clip clip, bool loop, VoiceMix mix) => Heard.Add(clip.Name);

        public void Adjust(int voice, VoiceMix mix)
        {
        }

        public void Stop(int voice)
        {
        }
    }
}
