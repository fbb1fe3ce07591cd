namespace Playtest;

/// <summary>What a verb prints, and whether everything held.</summary>
public sealed class Report
{
    public int ExitCode { get; private set; }

    public static void Line(string name, object value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value}"));

    public void Fail(string problem)
    {
        Line("problem", problem);
        ExitCode = 1;
    }
}

/// <summary>The game did not do what the driver needed of it.</summary>
public sealed class PlayException(string message) : Exception(message);
