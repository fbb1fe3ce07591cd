using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Desktop;

namespace Playtest;

/// <summary>
/// The game's launch to the home screen, as new processes: against the launch of a window that shows nothing, and against a
/// peer written in C++, which is launched by turns with it so that the machine's load weighs on both alike.
/// </summary>
internal static class StartBench
{
    public const int Width = 540, Height = 960;

    private const int Rounds = 7;

    /// <summary>The peer, as Debian ships it, and how it is asked for a window of 800 x 600.</summary>
    private const string Peer = "chromium-bsu";

    private static readonly string[] PeerArguments = ["--window", "--vidmode", "2"];

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    /// <summary>The resident memory is taken when the first screen has settled.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(4);

    /// <summary>A new player's launch, then a returning player's, on the same data folder.</summary>
    /// <param name="program">The build to launch; by default the one that ./run.sh starts, compiled ahead as players' builds are.</param>
    public static IEnumerable<Figure> Figures(string? program)
    {
        var root = Root();
        var game = program is null ? BuiltAsRun(root) : Path.GetFullPath(program);
        var emptyWindow = EmptyWindowBuiltAsRun(root);
        if (!File.Exists(game)) throw new PlayException($"There is no game at {game}.");
        var peer = PeerProgram();
        if (peer is null) Console.Error.WriteLine($"{Peer} is not installed, so the launch is not compared with it.");
        var folder = Directory.CreateTempSubdirectory("quarzel-start-");
        try
        {
            using var watch = new ScreenWatch();
            var first = Launched(watch, Game(game, folder), Path.Combine(folder.FullName, "logs", "quarzel.log"));
            var (games, empty, peers) = (new Launch[Rounds], new double[Rounds], new Launch[peer is null ? 0 : Rounds]);
            for (var round = 0; round < Rounds; round++)
            {
                empty[round] = ToEmptyWindow(emptyWindow);
                games[round] = Launched(watch, Game(game, folder), Path.Combine(folder.FullName, "logs", "quarzel.log"));
                if (peer is not null) peers[round] = Launched(watch, Software(new ProcessStartInfo(peer, PeerArguments)), log: null);
            }

            return [.. Compared(first, games, Bench.Median(empty), peers)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Figure> Compared(Launch first, Launch[] games, double emptyWindow, Launch[] peers)
    {
        var home = Median(games, launch => launch.Logged);
        yield return new("start_first_home_screen_ms", first.Logged);
        yield return new("start_home_screen_ms", home);
        yield return new("start_empty_window_ms", emptyWindow);
        yield return new("start_vs_empty_window", home / emptyWindow, Budget: 2.5);
        yield return new("start_seen_ms", Median(games, launch => launch.Seen));
        yield return new("start_memory_mb", Median(games, launch => launch.ResidentMb));
        yield return new("start_launches", games.Length + 1);
        yield return new("start_broken_launches", games.Append(first).Count(launch => launch.Broken), Budget: 0);
        if (peers.Length > 0)
        {
            yield return new("start_peer_launches", peers.Length);
            yield return new("start_peer_broken_launches", peers.Count(launch => launch.Broken));
            yield return new("start_peer_seen_ms", Median(peers, launch => launch.Seen));
            yield return new("start_vs_peer", Median(games, launch => launch.Seen) / Median(peers, launch => launch.Seen), Budget: 2);
            yield return new("start_peer_memory_mb", Median(peers, launch => launch.ResidentMb));
            yield return new("memory_vs_peer", Median(games, launch => launch.ResidentMb) / Median(peers, launch => launch.ResidentMb), Budget: 2);
        }

        // Each step's length and the moment that it ended, in a returning player's launch; steps overlap, so lengths do not add up.
        foreach (var name in games[0].Steps.Select(step => step.Name))
        {
            yield return new($"start_step_{name}_ms", Median(games, launch => launch.Steps.FirstOrDefault(step => step.Name == name).Length));
            yield return new($"start_step_{name}_ends_ms", Median(games, launch => launch.Steps.FirstOrDefault(step => step.Name == name).Ends));
        }
    }

    private static double Median(Launch[] launches, Func<Launch, double> figure) => Bench.Median([.. launches.Select(figure)]);

    private static ProcessStartInfo Game(string program, DirectoryInfo folder)
    {
        var log = Path.Combine(folder.FullName, "logs", "quarzel.log");
        if (File.Exists(log)) File.Delete(log);
        // A library is started as ./run.sh starts it, under the game's own name on the desktop.
        var start = program.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet", [program]) { Environment = { ["SDL_VIDEO_X11_WMCLASS"] = "Quarzel" } }
            : new ProcessStartInfo(program);
        foreach (var argument in new[] { "--data-dir", folder.FullName, "--size", $"{Width}x{Height}" }) start.ArgumentList.Add(argument);
        return Software(start);
    }

    /// <summary>The folder of ./run.sh, above the bench.</summary>
    private static string Root()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !(File.Exists(Path.Combine(root.FullName, "run.sh")) && File.Exists(Path.Combine(root.FullName, "Quarzel.slnx")))) root = root.Parent;
        return root?.FullName ?? throw new PlayException("There is no ./run.sh above the bench, so the launches cannot be built as it builds them.");
    }

    /// <summary>
    /// Has ./run.sh build what has changed, as it does before every start, and then has that build say its version; gives the
    /// program that it starts.
    /// </summary>
    private static string BuiltAsRun(string root)
    {
        // What it says of its build goes to the console as it comes.
        using var building = Process.Start(new ProcessStartInfo("bash", [Path.Combine(root, "run.sh"), "--version"]) { RedirectStandardOutput = true })!;
        _ = building.StandardOutput.ReadToEnd();
        building.WaitForExit();
        if (building.ExitCode != 0) throw new PlayException("./run.sh could not build the game, and has said why.");
        return Path.Combine(root, "artifacts", "run", "Quarzel.dll");
    }

    /// <summary>
    /// The bench itself, compiled ahead as ./run.sh compiles the game, in folders of its own: the empty window that the launch
    /// is measured against is then built as the game is, and the ratio tells what the game adds.
    /// </summary>
    private static string EmptyWindowBuiltAsRun(string root)
    {
        var output = Path.Combine(root, "artifacts", "run-bench");
        string[] publish = ["publish", Path.Combine(root, "tools", "Playtest"), "--configuration", "Release", "--runtime", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "false", "-p:PublishReadyToRun=true", "-p:ArtifactsPivots=run-bench", "--verbosity", "quiet", "--output", output];
        var start = new ProcessStartInfo("dotnet", publish) { RedirectStandardOutput = true };
        using var building = Process.Start(start)!;
        var said = building.StandardOutput.ReadToEnd();
        building.WaitForExit();
        if (building.ExitCode != 0) throw new PlayException($"The empty window could not be built: {said}");
        return Path.Combine(output, "Playtest.dll");
    }

    private static ProcessStartInfo Software(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError, start.Environment["LIBGL_ALWAYS_SOFTWARE"]) = (true, true, "1");
        return start;
    }

    /// <summary>The peer, installed first when the machine lets this user install packages as the scripts do.</summary>
    private static string? PeerProgram()
    {
        if (Installed() is { } found) return found;
        var needs = Path.Combine(AppContext.BaseDirectory, "scripts", "needs.sh");
        if (File.Exists(needs))
        {
            using var installing = Process.Start(new ProcessStartInfo("bash", ["-c", $"source \"$0\" && need_packages {Peer}", needs]))!;
            installing.WaitForExit();
        }

        return Installed();

        static string? Installed() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/games")
            .Select(folder => Path.Combine(folder, Peer)).FirstOrDefault(File.Exists);
    }

    private static double ToEmptyWindow(string program)
    {
        var started = TimeProvider.System.GetUtcNow();
        var start = new ProcessStartInfo("dotnet", [program, "bench", "--empty-window"]);
        using var process = Process.Start(Software(start))!;
        var line = process.StandardOutput.ReadLine() ?? throw new PlayException($"The empty window showed nothing: {process.StandardError.ReadToEnd()}");
        process.WaitForExit();
        var shown = long.Parse(line[(EmptyWindow.FirstPicture.Length + 1)..], CultureInfo.InvariantCulture);
        return shown - started.ToUnixTimeMilliseconds();
    }

    /// <summary>
    /// Launches a program and watches its window until every part of it shows a picture, noting whether one came before that
    /// left some part black, then takes its memory once that has settled. The game also says in its log when it showed its
    /// first picture, and how long each step took; it is closed as the desktop closes it, and so notes what it compiled.
    /// </summary>
    private static Launch Launched(ScreenWatch watch, ProcessStartInfo start, string? log)
    {
        var (started, clock) = (TimeProvider.System.GetUtcNow(), Stopwatch.StartNew());
        using var process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        try
        {
            var broken = false;
            for (var sight = watch.Look(process.Id); sight != ScreenWatch.Sight.Whole; sight = watch.Look(process.Id))
            {
                broken |= sight == ScreenWatch.Sight.Part;
                if (process.HasExited || clock.Elapsed > LongestStart)
                    throw new PlayException($"{Path.GetFileName(start.FileName)} showed no whole picture within {LongestStart.TotalSeconds} s{(log is null ? "." : ", and its log says why.")}");
                Task.Delay(Glance).GetAwaiter().GetResult();
            }

            var seen = clock.Elapsed;
            Task.Delay(SettlingTime).GetAwaiter().GetResult();
            var resident = ResidentMb(process.Id);
            if (log is null) return new Launch(seen.TotalMilliseconds, seen.TotalMilliseconds, resident, broken, []);
            var (logged, steps) = Logged(log, process, started);
            return new Launch(seen.TotalMilliseconds, logged, resident, broken, steps);
        }
        finally
        {
            Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
            if (!process.WaitForExit(LongestStart)) process.Kill();
        }
    }

    /// <summary>What the game's log gives: the moment of its first picture, and the steps of its start, all from the launch.</summary>
    private static (double FirstPicture, Step[] Steps) Logged(string log, Process game, DateTimeOffset launched)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < LongestStart && !game.HasExited)
        {
            var lines = File.Exists(log) ? ReadShared(log) : [];
            var picture = lines.FirstOrDefault(line => line.EndsWith(Launcher.FirstPictureLine, StringComparison.Ordinal));
            var steps = lines.Select(StartSteps.Read).FirstOrDefault(read => read is not null);
            if (picture is not null && steps is { } read)
            {
                var shown = DateTimeOffset.ParseExact(picture[..24], "yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
                var runtime = read.BeganAt - launched.ToUnixTimeMilliseconds();
                Step[] all = [new("runtime", runtime, runtime), .. read.Steps.Select(step => new Step(step.Name, step.To - step.From, runtime + step.To))];
                return ((shown - launched).TotalMilliseconds, all);
            }

            Task.Delay(20).GetAwaiter().GetResult();
        }

        throw new PlayException("The game's log gives no first picture, or not the steps of its start.");
    }

    private static double ResidentMb(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024).First();

    private static string[] ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// A launch: when its window was seen to show a whole picture, and when its log says it showed its first, in ms from the
    /// launch; and whether a picture with parts of the window left black was seen before.
    /// </summary>
    private sealed record Launch(double Seen, double Logged, double ResidentMb, bool Broken, Step[] Steps);

    /// <summary>A step of the game's start, and when it ended, in ms from the launch.</summary>
    private readonly record struct Step(string Name, double Length, double Ends);
}
