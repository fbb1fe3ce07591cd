/*
 * Builds the bench command, which picks measurements from its options, prints each figure they
 * yield and ends with an exit code that tells whether one failed or went over budget. Some
 * measuring runs in a child process: Again prepares a start of this same program with other
 * arguments, and FiguresOf runs it and turns its printed lines back into figures. Microseconds and
 * Median do the timing for the benches that measure in their own process.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Playtest;

/// <summary>Something measured, and the most that it may be.</summary>
public sealed record Figure(string Name, double Value, double Budget = double.PositiveInfinity);

/// <summary>Measures the game against its budgets. Times are only ever compared with others of the same run.</summary>
public static class Bench
{
    private static (string Name, Func<IEnumerable<Figure>> Measure)[] Measurements(string? program) =>
    [
        ("level", LevelBench.Figures), ("start", () => StartBench.Figures(program)), ("bullets", BulletBench.Figures), ("nodes", SwarmBench.Figures),
        ("frame", FrameBench.Figures), ("window", WindowBench.Figures), ("reply", ReplyBench.Figures),
    ];

    public static Command Verb()
    {
        // What is measured in a process of its own, which the bench starts.
        var inLevel = new Option<int?>("--in-level") { Hidden = true };
        var level = new Option<int?>("--level") { Description = "Measures only a level, counted from 1, in place of the busiest." };
        var only = new Option<string>("--only") { Description = "Only the measurements whose name has this in it: level, start, bullets, nodes, frame, window, reply.", DefaultValueFactory = _ => "" };
        var emptyWindow = new Option<bool>("--empty-window") { Hidden = true };
        var inWindow = new Option<bool>("--in-window") { Hidden = true };
        var program = new Option<string?>("--program") { HelpName = "PATH", Description = "Launches this build of the game, such as a published one, in place of the one that ./run.sh builds and starts." };
        var verb = new Command("bench", "Prints the figures of speed and memory, and fails on one that is over its budget; needs a display.")
        {
            inLevel, emptyWindow, inWindow, level, only, program,
        };
        verb.SetAction(given =>
        {
            if (given.GetValue(emptyWindow)) return EmptyWindow.Open();
            var report = new Report();
            // The first arm that matches wins. With --level 44, LevelBench starts a child with
            // --in-level 44, and that child must take the first arm and measure there, or it would
            // start children without end.
            Func<IEnumerable<Figure>>[] measurements = (given.GetValue(inLevel), given.GetValue(level), given.GetValue(inWindow)) switch
            {
                ({ } playing, _, _) => [() => LevelBench.InThisProcess(playing)],
                (_, { } chosen, _) => [() => LevelBench.Figures(chosen)],
                (_, _, true) => [WindowBench.InThisProcess],
                _ => [.. Measurements(given.GetValue(program)).Where(measurement => measurement.Name.Contains(given.GetRequiredValue(only), StringComparison.Ordinal)).Select(measurement => measurement.Measure)],
            };
            foreach (var measure in measurements)
            {
                // The try spans the enumeration because an iterator such as FiguresOf throws only
                // while it is read. Figures printed before the fault stand, and the next
                // measurement still runs.
                try
                {
                    foreach (var (name, value, budget) in measure())
                    {
                        Report.Line(name, Math.Round(value, 2));
                        // The unrounded value is judged, so 1024.004 against 1024 prints as 1024
                        // and still fails. A value equal to its budget passes, which lets a budget
                        // of 0 work.
                        if (value > budget) report.Fail(FormattableString.Invariant($"{name} is over its budget of {budget}"));
                    }
                }
                catch (PlayException fault)
                {
                    report.Fail(fault.Message);
                }
            }

            return report.ExitCode;
        });
        return verb;
    }

    /// <summary>The median of many calls, which a busy machine disturbs less than their mean.</summary>
    public static double Microseconds(Action work, int calls)
    {
        var times = new double[calls];
        for (var i = 0; i < calls; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        return Median(times);
    }

    /// <summary>
    /// Sorts the caller's own array, so the order of the samples is lost. It needs at least one
    /// value, and of an even count takes the upper middle: of 60, the 31st smallest.
    /// </summary>
    public static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    /// <summary>Starts this program again with these arguments, as the bench is started.</summary>
    public static ProcessStartInfo Again(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is dotnet itself, so the program's own path, the
        // first command-line argument, has to lead the list. A program with its own executable
        // needs none.
        foreach (var argument in Environment.GetCommandLineArgs().Take(Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? 1 : 0))
            start.ArgumentList.Add(argument);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>Runs a process to its end and reads the figures that it prints.</summary>
    public static IEnumerable<Figure> FiguresOf(ProcessStartInfo start, IReadOnlyDictionary<string, double> budgets)
    {
        using var process = Process.Start(start)!;
        // Read alongside the output, since a child that fills the error pipe would otherwise block
        // while this side waits for its next line.
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line) lines.Add(line);
        process.WaitForExit();
        foreach (var line in lines)
        {
            // Splits at the first colon: "memory_mb: 212.5" gives memory_mb and 212.5. Without a
            // colon the name is empty and the whole line is the value, so stray text fails to
            // parse and throws.
            var (name, value) = (line[..Math.Max(0, line.IndexOf(':'))], line[(line.IndexOf(':') + 1)..].Trim());
            if (name == "problem" || !double.TryParse(value, CultureInfo.InvariantCulture, out var number))
                throw new PlayException($"{Path.GetFileName(start.FileName)} {string.Join(' ', start.ArgumentList)}: {line} {errors.GetAwaiter().GetResult()}");
            // The budget is joined on here by name, so the parent does the judging; a name without
            // one gets infinity and cannot fail.
            yield return new Figure(name, number, budgets.GetValueOrDefault(name, double.PositiveInfinity));
        }

        if (process.ExitCode != 0 && lines.Count == 0) throw new PlayException($"a measuring process failed: {errors.GetAwaiter().GetResult()}");
    }
}
