/*
 * Drives a game with seeded random input to bring out faults. Verb starts the game and calls Run,
 * which repeats Act and Inspect for a stretch of game time, then has WayHome walk the game back
 * before the next stretch. Act makes one weighted choice among taps, drags, keys, waits, clock
 * jumps and restarts. An exception from the game or from Inspect ends the run; Verb turns it into
 * a failure and still prints the counts.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Plays at random, and watches for whatever a player must never meet.</summary>
public sealed class Monkey(Play game, int seed)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    // What a player might type or paste: an address, letters beyond ASCII, and characters that take two UTF-16 units.
    private static readonly string[] Typed = ["a@b.example", "İstanbul ığüşöç", "Grüße, Jürgen", "пилот 日本 😀", "  ", "x"];

    private readonly RandomStream dice = new(seed);

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public int Kills { get; private set; }
    /// <summary>
    /// Holds distinct paths, so tapping one button repeatedly counts once.
    /// </summary>
    public HashSet<string> Tapped { get; } = [];

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "An even one starts from an advanced save.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var verb = new Command("monkey", "Taps, drags, pauses and restarts at random.") { seed, minutes };
        verb.SetAction(given =>
        {
            var report = new Report();
            using var game = Start(given.GetValue(seed));
            var monkey = new Monkey(game, given.GetValue(seed));
            try
            {
                monkey.Run(given.GetValue(minutes));
            }
            catch (Exception fault)
            {
                // A PlayException explains itself by its message; other faults are reported with
                // their stack trace.
                report.Fail(fault is PlayException ? fault.Message : fault.ToString());
            }

            Report.Line("actions", monkey.Actions);
            Report.Line("restarts", monkey.Restarts);
            Report.Line("kills", monkey.Kills);
            Report.Line("buttons_tapped", monkey.Tapped.Count);
            return report.ExitCode;
        });
        return verb;
    }

    /// <summary>
    /// An odd seed gets a new save. An even one varies the advanced save: seed 2 gives
    /// LevelCampaign 20 + 14 % 31 = 34 and a third fighter number of 60 + 2 * 69 = 198.
    /// </summary>
    public static Play Start(int seed) => Play.New(seed % 2 != 0 ? new PlayOptions { Seed = seed } : new PlayOptions
    {
        Seed = seed,
        Save = store => store.SetVector4List("Fighters", [new Vector4(0, 0, 60 + seed % 3 * 69, 37.5f), new Vector4(1, 1, 40, 12.25f)]),
    }.With(("LevelCampaign", 20 + seed * 7 % 31), ("Coin", 400_000), ("Gem", 6000), ("Box", 14)).AsVeteran());

    public void Run(float minutes)
    {
        const float secondsBetweenWalksHome = 120;
        // Counts whole stretches of 120 seconds, so 3 minutes makes two rounds and 0 makes none.
        // Time spent walking home is not counted.
        for (var played = 0.0; played < minutes * 60; played += secondsBetweenWalksHome)
        {
            for (var spent = 0.0; spent < secondsBetweenWalksHome; Actions++)
            {
                var (world, before) = (game.World, Time.UnscaledNow);
                Act();
                // A restart replaces the world and its clock, so the earlier reading must not be
                // subtracted: the new world's time counts from zero. Otherwise spent could fall
                // and prolong the stretch.
                spent += Time.UnscaledNow - (world == game.World ? before : 0);
                Inspect();
            }

            WayHome.Walk(game);
        }
    }

    private void Act()
    {
        // A paused battle, with a time scale of 0, counts as a menu, so its buttons get tapped.
        var inBattle = game.Manager is { IsPlayGame: true, IsCtrlPlayer: true, IsDecided: false } && Time.Scale > 0;
        // The limits are cumulative thousandths and their order matters. In battle, rolls from 18
        // to 899 become drags, leaving only waits and key presses above them; elsewhere, rolls
        // from 18 to 619 tap a button.
        switch (dice.Range(0, 1000))
        {
            case < 2: Restart(); break;
            case < 4: Kill(); break;
            case < 13: Interrupt(); break;
            case < 18: game.Clock.Advance(TimeSpan.FromHours(dice.Range(0f, 40))); break;
            case < 900 when inBattle: game.Drag(Anywhere(), Anywhere(), dice.Range(0.2f, 1.5f)); break;
            case < 620: TapAButton(); break;
            case < 700: game.TapAt(Anywhere()); break;
            case < 780: game.Drag(Anywhere(), Anywhere(), dice.Range(0.05f, 0.5f)); break;
            case < 810: Wheel(); break;
            case < 830: game.Type(dice.Pick(Typed)!); break;
            case < 930: game.Wait(dice.Range(0.1f, 3)); break;
            default: game.Press(dice.Pick(Keys), shift: dice.Value < 0.25f, command: dice.Value < 0.25f); break;
        }

        // Deleting the account quits the game, and a player would start it again.
        if (game.World.IsQuitRequested) Restart();
    }

    /// <summary>
    /// The view is grown a little, so some points fall just outside it.
    /// </summary>
    private Vector2 Anywhere() => game.World.Camera.View.Grown(0.3f).At(new Vector2(dice.Value, dice.Value));

    private void TapAButton()
    {
        if (dice.Pick(game.ReachableButtons()) is { } button)
        {
            Tapped.Add(button.Path);
            // The point is kept because the first tap may move or remove the button; the second
            // then lands on whatever is there.
            var point = button.WorldBox.Centre;
            game.TapAt(point);
            if (dice.Value < 0.15f) game.TapAt(point);
        }

        game.Wait(dice.Range(0f, 0.5f));
    }

    private void Wheel()
    {
        // Wheel is given no position, so the pointer is moved first to choose what lies under it.
        game.World.Input.PointerMove(Anywhere());
        game.World.Input.Wheel(dice.Range(-6, 7));
        game.Wait(0.2f);
    }

    private void Interrupt()
    {
        game.World.SetApplicationPaused(true);
        // The device's clock moves only when told to, so time away is simulated by advancing it
        // between pause and resume.
        game.Clock.Advance(TimeSpan.FromMinutes(dice.Range(0f, 90)));
        game.World.SetApplicationPaused(false);
    }

    private void Restart()
    {
        game.Restart();
        Restarts++;
    }

    private void Kill()
    {
        // Unlike a restart, this takes the settings before the world is disposed, so anything
        // written during disposal is lost.
        game.Kill();
        Kills++;
    }

    /// <summary>
    /// Runs after each action, so a failure points to the latest one. Zero balances pass, and
    /// warnings do not count because Errors is read instead of Complaints.
    /// </summary>
    private void Inspect()
    {
        var manager = game.Manager;
        int[] balances = [game.Coins, game.Gems, manager.GetShield(), manager.GetTransform(), manager.GetBox(), .. manager.GetNumberExpBoxs()];
        if (balances.Any(balance => balance < 0)) throw new PlayException($"A balance is negative: {string.Join(' ', balances)}");
        if (VornObjectPool.instance.Unpooled.FirstOrDefault() is { } template) throw new PlayException($"'{template}' was spawned without a pool.");
        if (game.Errors.FirstOrDefault() is { } error) throw new PlayException($"An error was logged: {error}");
    }
}
