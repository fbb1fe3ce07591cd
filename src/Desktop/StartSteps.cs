using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>When each step of a launch began and ended, counted from the program's first line, for the log to give at the first picture.</summary>
/// <remarks>Steps run side by side, so each keeps its own start, and their lengths do not add up to the launch.</remarks>
internal static class StartSteps
{
    /// <summary>Begins the line of the log that lists them.</summary>
    public const string Heading = "Steps of the start, in ms after the program began at unix ms";

    private static readonly long Began = Stopwatch.GetTimestamp();
    private static readonly long BeganAt = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
    private static readonly ConcurrentQueue<(string Name, double From, double To)> Taken = new();

    /// <summary>Milliseconds since the program began.</summary>
    public static double Now => Stopwatch.GetElapsedTime(Began).TotalMilliseconds;

    /// <summary>What the log says of the steps so far.</summary>
    public static string Line => FormattableString.Invariant(
        $"{Heading} {BeganAt}: {string.Join(", ", Taken.Select(step => FormattableString.Invariant($"{step.Name} {step.From:0}-{step.To:0}")))}");

    /// <summary>Starts the clock, on the program's first line.</summary>
    public static void Begin() => _ = Began;

    public static void Add(string name, double from) => Taken.Enqueue((name, from, Now));

    public static T Time<T>(string name, Func<T> step)
    {
        var from = Now;
        try
        {
            return step();
        }
        finally
        {
            Add(name, from);
        }
    }

    public static void Time(string name, Action step) => Time(name, () =>
    {
        step();
        return 0;
    });

    /// <summary>A step that runs on other threads, which ends when the task does.</summary>
    public static void Watch(string name, Task running)
    {
        var from = Now;
        running.ContinueWith(_ => Add(name, from), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Parses <see cref="Line"/>: when the program began, and each step's start and end.</summary>
    public static (long BeganAt, (string Name, double From, double To)[] Steps)? Read(string line)
    {
        var at = line.IndexOf(Heading, StringComparison.Ordinal);
        if (at < 0) return null;
        var (began, steps) = (line[(at + Heading.Length)..].Split(':', 2) is [var head, var tail] ? (head.Trim(), tail) : ("", ""));
        return (long.Parse(began, CultureInfo.InvariantCulture), [.. steps.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Step)]);

        static (string, double, double) Step(string text)
        {
            var (name, span) = (text[..text.LastIndexOf(' ')], text[(text.LastIndexOf(' ') + 1)..].Split('-'));
            return (name, double.Parse(span[0], CultureInfo.InvariantCulture), double.Parse(span[1], CultureInfo.InvariantCulture));
        }
    }
}
