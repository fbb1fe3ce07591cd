using System.Globalization;
using Desktop;

namespace Playtest;

/// <summary>
/// The busiest level, played by the autopilot with an upgraded craft, taking every continue, until it is won or lost; stepped
/// and drawn frame by frame through the real renderer under software GL, in a process of its own so that nothing measured
/// before weighs on it.
/// </summary>
internal static class LevelBench
{
    /// <summary>Level 44, which put the most on the screen, frame for frame, of all fifty as the autopilot played them.</summary>
    private const int BusiestLevel = 43;

    private const int MostFrames = 60 * 600;

    private static readonly Dictionary<string, double> Budgets = new()
    {
        ["bytes_per_frame"] = 1024, ["gen2_collections"] = 0, ["memory_mb"] = 350,
    };

    public static IEnumerable<Figure> Figures() => Figures(BusiestLevel + 1);

    /// <param name="number">Counted from 1.</param>
    public static IEnumerable<Figure> Figures(int number)
    {
        var start = Bench.Again("bench", "--in-level", number.ToString(CultureInfo.InvariantCulture));
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return Bench.FiguresOf(start, Budgets);
    }

    /// <summary>In a level, at the moment when the player gets control, with every upgrade that gold buys.</summary>
    public static Play Upgraded(int level, PlayOptions options)
    {
        var game = Play.AtMenu((options with { Screen = (StartBench.Width, StartBench.Height) })
            .With(("LevelCampaign", level), ("Coin", 50_000_000), ("Gem", 100_000)));
        try
        {
            new Mechanic(game).Work();
            return game.ClearTheWay("CAMPAIGN").Tap("CAMPAIGN").Wait(0.5f).FollowHints().StartLevel(level);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <param name="number">Counted from 1.</param>
    public static IEnumerable<Figure> InThisProcess(int number)
    {
        var level = number - 1;
        using var studio = new PhotoStudio();
        using var game = Upgraded(level, new PlayOptions());

        // What the menus left behind is not the level's.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var (list, pilot) = (new DrawList(), new Autopilot(game));
        var (gen2, bytes, frames, resident, continues) = (GC.CollectionCount(2), 0L, 0, 0L, 0);
        while (!game.Manager.IsDecided)
        {
            if (pilot.IsFighting) pilot.Act();
            else if (game.CanTap("Continue/Gems"))
            {
                pilot.LetGo();
                game.Tap("Continue/Gems");
                continues++;
                continue;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step();
            game.World.Draw(list);
            studio.Draw(list, StartBench.Width, StartBench.Height);
            studio.Device.Present();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            if (++frames % 30 == 0) resident = Math.Max(resident, Environment.WorkingSet);
            if (frames > MostFrames) throw new PlayException($"Level {level + 1} does not end.");
        }

        return
        [
            new("level", level + 1), new("level_won", game.Manager.IsWinner ? 1 : 0), new("level_seconds", frames * Time.Step), new("level_continues", continues),
            new("bytes_per_frame", bytes / (double)frames), new("gen2_collections", GC.CollectionCount(2) - gen2),
            new("memory_mb", resident / (1024.0 * 1024)),
        ];
    }
}
