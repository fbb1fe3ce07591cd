using System.CommandLine;
using System.Diagnostics;

namespace Playtest;

/// <summary>Something measured, and the most that it may be.</summary>
public sealed record Figure(string Name, double Value, double Budget = double.PositiveInfinity);

/// <summary>Measures the game against its budgets. Times are only ever compared with others of the same run.</summary>
public static class Bench
{
    private static readonly Func<IEnumerable<Figure>>[] Measurements = [BulletBench.Figures];

    public static Command Verb()
    {
        var verb = new Command("bench", "Prints the figures of speed and memory, and fails on one that is over its budget.");
        verb.SetAction(_ =>
        {
            var report = new Report();
            foreach (var (name, value, budget) in Measurements.SelectMany(measure => measure()))
            {
                Report.Line(name, Math.Round(value, 2));
                if (value > budget) report.Fail(FormattableString.Invariant($"{name} is over its budget of {budget}"));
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

        Array.Sort(times);
        return times[calls / 2];
    }
}
