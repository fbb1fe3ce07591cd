using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Desktop;

namespace Playtest;

/// <summary>The autopilot's way from a new save to the last victory. It buys nothing in the store, watches no video and takes no continue.</summary>
/// <param name="upgrades">Without them it takes only what the hints make it take.</param>
public sealed class Campaign(Play game, int seed, bool upgrades = true)
{
    public const int MostAttempts = 100, MostAttemptsAtOneLevel = 5;

    private const int LeastTimesRealTime = 100;
    private const float LeastWaveSeconds = 45, MostWaveSeconds = 120, LeastBossSeconds = 30, MostBossSeconds = 75;

    private readonly RandomStream dice = new(seed);
    private readonly Mechanic mechanic = new(game);

    /// <summary>Every battle so far, the replays of won levels included.</summary>
    public List<Sortie> Sorties { get; } = [];

    /// <summary>What does not hold, as the verb reports it.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>The save as it stood on the menu, with what the hangar made of it, before the first attempt at each level.</summary>
    public Dictionary<int, SettingsSnapshot> SavesBefore { get; } = [];

    public int LevelsWon => game.Manager.GetLevelCampaign();

    /// <summary>Stands for the save and for how every battle went.</summary>
    public string StateHash => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { Save = game.World.Settings.Snapshot(), Sorties }))).AsSpan(0, 8));

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var drawn = new Option<bool>("--drawn")
        {
            Description = "Draws every frame at 540 x 960, as the window would, and gives the resident memory at each level; needs a display.",
        };
        var verb = new Command("campaign", "An autopilot plays a new save to the last victory.") { seed, drawn };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(drawn)));
        return verb;
    }

    /// <summary>From the home screen of a new save, through the tutorial level and past the story.</summary>
    public Campaign Begin()
    {
        var pilot = NewPilot();
        game.Tap("Home/Play");
        for (var seconds = 0; !game.IsShown("Menu"); seconds++)
        {
            if (seconds > 300) throw new PlayException("The tutorial level does not end.");
            for (var step = 0; step < 60; step++) pilot.Step();
            if ((game.CanTap("Hint") ? "Hint" : game.CanTap("SKIP") ? "SKIP" : null) is not { } button) continue;
            pilot.LetGo();
            game.Tap(button);
        }

        return this;
    }

    /// <summary>Plays on until the last level is won, or until one is not won in its attempts.</summary>
    /// <param name="lastLevel">The index of the level to stop after.</param>
    /// <param name="line">Hears a line for each level.</param>
    public Campaign PlayOn(int lastLevel, Action<string, string>? line = null)
    {
        while (LevelsWon <= lastLevel && PlayNextLevel(line)) continue;
        if (Sorties.Count > MostAttempts) Problems.Add($"more than {MostAttempts} attempts");
        return this;
    }

    /// <summary>Tries the first level that is not won yet until it is, or gives up.</summary>
    public bool WinNextLevel()
    {
        var level = LevelsWon;
        for (var attempt = 1; attempt <= MostAttemptsAtOneLevel; attempt++)
        {
            if (Fight(level).IsWon) return true;

            // Only a victory brings experience, so after a second defeat it goes back for some.
            if (upgrades && attempt is > 1 and < MostAttemptsAtOneLevel && level > 0) Fight(level - 1);
        }

        return false;
    }

    private static int Run(int seed, bool drawn)
    {
        var report = new Report();
        var options = new PlayOptions { Seed = seed };
        using var game = Play.New(drawn ? options with { Screen = (StartBench.Width, StartBench.Height) } : options);
        using var studio = drawn ? DrawEveryFrame(game) : null;
        var campaign = new Campaign(game, seed);
        try
        {
            campaign.Begin().PlayOn(Controllers.Instance.LevelMax, (name, text) =>
                Report.Line(name, drawn ? $"{text}, memory {Environment.WorkingSet / (1024 * 1024)} MB" : text));
        }
        catch (PlayException fault)
        {
            campaign.Problems.Add(fault.Message);
        }

        // By the processor's time, all threads together, so that a busy machine does not fail it.
        var speed = (int)(Time.UnscaledNow / Environment.CpuUsage.TotalTime.TotalSeconds);
        Report.Line("levels_won", campaign.LevelsWon);
        Report.Line("attempts", campaign.Sorties.Count);
        Report.Line("state_hash", campaign.StateHash);

        // Drawing sets the pace, and the renderer's own threads would count too.
        if (!drawn)
        {
            Report.Line("times_real_time", speed);
            if (speed < LeastTimesRealTime) campaign.Problems.Add($"slower than {LeastTimesRealTime} times real time");
        }

        foreach (var problem in campaign.Problems) report.Fail(problem);
        return report.ExitCode;
    }

    /// <summary>Draws each step's picture and presents it, as the window does.</summary>
    private static PhotoStudio DrawEveryFrame(Play game)
    {
        var (studio, list) = (new PhotoStudio(), new DrawList());
        game.World.Stepped += () =>
        {
            game.World.Draw(list);
            studio.Draw(list, StartBench.Width, StartBench.Height);
            studio.Device.Present();
        };
        return studio;
    }

    private bool PlayNextLevel(Action<string, string>? line)
    {
        var (level, earlier) = (LevelsWon, Sorties.Count);
        var isWon = WinNextLevel();
        var (last, manager) = (Sorties[^1], game.Manager);
        int[] slots = [manager.GetChildFighterLeft(), manager.GetChildFighterRight()];
        var wingmen = slots.Where(id => id >= 0).Select(id => $"{manager.BuyChildsFighter[id].name} {manager.GetLevelChildFighter(id) + 1}");
        line?.Invoke($"level_{level + 1}", string.Join(", ",
        [
            $"attempts {Sorties.Skip(earlier).Count(sortie => sortie.Level == level)}", $"waves {last.WaveSeconds:0} s", $"boss {last.BossSeconds:0} s",
            $"health {last.Health}%", $"fighter {manager.GetFighterEquipped().Z + 1}", .. wingmen,
        ]));

        if (!isWon) Problems.Add($"level {level + 1} is not won in {MostAttemptsAtOneLevel} attempts");
        else if (last.WaveSeconds is < LeastWaveSeconds or > MostWaveSeconds)
            Problems.Add($"the waves of level {level + 1} last {last.WaveSeconds:0} s, not {LeastWaveSeconds} to {MostWaveSeconds}");
        else if (last.BossSeconds is (> 0 and < LeastBossSeconds) or > MostBossSeconds)
            Problems.Add($"the boss of level {level + 1} lasts {last.BossSeconds:0} s, not {LeastBossSeconds} to {MostBossSeconds}");
        return isWon;
    }

    private Autopilot NewPilot() => new(game, dice.Range(0, int.MaxValue));

    private Sortie Fight(int level)
    {
        Launch(level);
        var sortie = NewPilot().Fly();
        Sorties.Add(sortie);
        if (sortie.IsWon) game.UntilVictory();
        else game.Until(() => game.IsShown("Continue")).Tap("GIVE UP").Until(() => game.CanTap("Defeat/MENU"));

        game.Wait(1.5f).FollowHints();
        var exit = sortie.IsWon ? "Victory/MENU" : "Defeat/MENU";
        if (game.IsShown(exit)) game.ClearTheWay(exit).Tap(exit).Wait(0.5f);
        return sortie;
    }

    // The first hints lead into a level by themselves.
    private void Launch(int level)
    {
        game.FollowHints();
        if (game.IsShown("Menu"))
        {
            if (upgrades) mechanic.Work();
            SavesBefore.TryAdd(level, game.World.Settings.Snapshot());
            game.ClearTheWay("CAMPAIGN").Tap("CAMPAIGN").Wait(0.5f).FollowHints();
        }

        if (game.IsShown("Map")) game.StartLevel(level);
        game.Until(() => game.Manager is { IsPlayGame: true, IsCtrlPlayer: true, IsDecided: false });
    }
}
