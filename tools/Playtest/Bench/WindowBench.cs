using Desktop;

namespace Playtest;

/// <summary>
/// The busiest boss fight in the game's real window at 540 x 960 under software GL, with its mixer on a device, played by
/// the autopilot with an upgraded craft from the boss's entry until it is down or the craft is for good.
/// </summary>
internal static class WindowBench
{
    /// <summary>Boss 4 at the second difficulty, in level 40, which drew the busiest frame of the ten fights.</summary>
    private const int BusiestFight = 39;

    /// <summary>The level's own waves are beyond the autopilot, so the boss comes alone, once the picture has settled.</summary>
    private const string BossAlone = """{ "Wave": [{ "Enemy": [{ "EnemyPrefab": "Boss4", "TimeDelay": 3 }] }] }""";

    private const float LongestPlay = 180;

    private const string Continue = "Continue/Gems";

    /// <summary>Frames a little around a moment, where its hitch would show.</summary>
    private const int Around = 30;

    /// <summary>A frame is late at one and a half frames' time; a hitch is a frame of more than two.</summary>
    private static readonly Dictionary<string, double> Budgets = new()
    {
        ["window_frames_late"] = 0.01, ["window_longest_frame_ms"] = 50, ["window_boss_entry_ms"] = 34, ["window_first_explosion_ms"] = 34,
        ["window_music_change_ms"] = 34,
    };

    public static IEnumerable<Figure> Figures()
    {
        var start = Bench.Again("bench", "--in-window");
        (start.Environment["LIBGL_ALWAYS_SOFTWARE"], start.Environment["SDL_AUDIODRIVER"]) = ("1", "dummy");
        return Bench.FiguresOf(start, Budgets);
    }

    public static IEnumerable<Figure> InThisProcess()
    {
        Sdl.OpenDisplay();
        using var speaker = new Speaker(new Ignored());
        using var game = LevelBench.Upgraded(BusiestFight, new PlayOptions
        {
            SoundDevice = speaker.Mixer, Prepare = world => world.Assets.Replace($"Level/Level{BusiestFight}.json", BossAlone),
        });
        using var window = new GameWindow(game.World, new PackedPages());
        var (pilot, frames, moments, shown) = (new Autopilot(game), new List<float>(), new Dictionary<string, int>(), 0f);
        var music = GameAudioManagers.Instance.music?.Clip;
        window.Shown += seconds =>
        {
            frames.Add(seconds);
            shown += seconds;
        };
        game.World.Stepped += () =>
        {
            // Looking costs the frame too, so the rarer checks are made twice a second.
            var isLooking = frames.Count % 30 == 0;
            if (game.Manager.IsDecided || shown > LongestPlay) window.AskToClose();
            if (pilot.IsFighting) pilot.Act();
            else if (isLooking && game.CanTap(Continue)) TakeContinue(game);
            if (isLooking && !moments.ContainsKey("boss_entry") && game.Boss is not null) moments["boss_entry"] = frames.Count;
            if (GameAudioManagers.Instance.music?.Clip != music) moments.TryAdd("music_change", frames.Count);
            if (isLooking && !moments.ContainsKey("first_explosion") && VornObjectPool.AllSpawned().Any(node => node.Name.EndsWith("blast", StringComparison.OrdinalIgnoreCase)))
                moments["first_explosion"] = frames.Count;
        };
        window.Run();

        // The first frames load what the menus did not show, as any level's first frames do.
        var played = frames.Skip(Around).Select(seconds => seconds * 1000.0).ToArray();
        var milliseconds = frames.Select(seconds => seconds * 1000.0).ToArray();
        yield return new("window_seconds", shown);
        yield return new("window_won", game.Manager.IsWinner ? 1 : 0);
        yield return new("window_fps", frames.Count / shown);
        yield return new("window_frame_ms_median", Bench.Median([.. played]));
        yield return new("window_longest_frame_ms", played.Max());
        yield return new("window_frames_late", played.Count(ms => ms > 1000.0 / 60 * 1.5) / (double)played.Length);
        foreach (var moment in new[] { "boss_entry", "first_explosion", "music_change" })
        {
            if (!moments.TryGetValue(moment, out var at)) throw new PlayException($"The window saw no {moment.Replace('_', ' ')}.");
            yield return new($"window_{moment}_ms", milliseconds[Math.Max(0, at - Around)..Math.Min(milliseconds.Length, at + Around)].Max());
        }
    }

    /// <summary>A tap, which the next step delivers.</summary>
    private static void TakeContinue(Play game)
    {
        var button = game.World.Root.FindShown(Continue).OfType<Widget>().First().WorldBox.Centre;
        game.World.Input.PointerDown(button);
        game.World.Input.PointerUp(button);
    }

    private sealed class Ignored : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}

