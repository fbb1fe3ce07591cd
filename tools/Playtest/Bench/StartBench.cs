using System.Diagnostics;
using System.Globalization;
using Desktop;

namespace Playtest;

/// <summary>The game's launch to the home screen, against the launch of a window that shows nothing, each as a new process.</summary>
internal static class StartBench
{
    public const int Width = 540, Height = 960;

    private const int Rounds = 5;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    /// <summary>A new player's launch, then a returning player's, on the same data folder.</summary>
    public static IEnumerable<Figure> Figures()
    {
        var folder = Directory.CreateTempSubdirectory("quarzel-start-");
        try
        {
            var first = ToHomeScreen(folder);
            var (game, empty) = (new double[Rounds], new double[Rounds]);
            for (var round = 0; round < Rounds; round++)
            {
                empty[round] = ToEmptyWindow();
                game[round] = ToHomeScreen(folder);
            }

            var (home, window) = (Bench.Median(game), Bench.Median(empty));
            return
            [
                new("start_first_home_screen_ms", first), new("start_home_screen_ms", home), new("start_empty_window_ms", window),
                new("start_vs_empty_window", home / window, Budget: 2.5),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double ToEmptyWindow()
    {
        var started = TimeProvider.System.GetUtcNow();
        using var process = Process.Start(Bench.Again("bench", "--empty-window"))!;
        var line = process.StandardOutput.ReadLine() ?? throw new PlayException($"The empty window showed nothing: {process.StandardError.ReadToEnd()}");
        process.WaitForExit();
        var shown = long.Parse(line[(EmptyWindow.FirstPicture.Length + 1)..], CultureInfo.InvariantCulture);
        return shown - started.ToUnixTimeMilliseconds();
    }

    /// <summary>The home screen is the first screen of every launch. The game is closed as the desktop closes it, and so notes what it compiled.</summary>
    private static double ToHomeScreen(DirectoryInfo folder)
    {
        var log = Path.Combine(folder.FullName, "logs", "quarzel.log");
        if (File.Exists(log)) File.Delete(log);
        var start = new ProcessStartInfo("dotnet");
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Quarzel.dll"), "--data-dir", folder.FullName, "--size", $"{Width}x{Height}" })
            start.ArgumentList.Add(argument);
        var started = TimeProvider.System.GetUtcNow();
        using var process = Process.Start(start)!;
        try
        {
            return (FirstPicture(log, process) - started).TotalMilliseconds;
        }
        finally
        {
            Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
            if (!process.WaitForExit(LongestStart)) process.Kill();
        }
    }

    /// <summary>The moment that the game's log gives to its first picture.</summary>
    private static DateTimeOffset FirstPicture(string log, Process game)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < LongestStart && !game.HasExited)
        {
            var line = File.Exists(log) ? ReadShared(log).FirstOrDefault(line => line.EndsWith(Launcher.FirstPictureLine, StringComparison.Ordinal)) : null;
            if (line is not null) return DateTimeOffset.ParseExact(line[..24], "yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
            Task.Delay(20).GetAwaiter().GetResult();
        }

        throw new PlayException($"The game showed no picture within {LongestStart.TotalSeconds} s, and its log says why.");
    }

    private static string[] ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
    }
}
