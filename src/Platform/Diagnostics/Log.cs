using System.Globalization;
using System.Text;

namespace Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Any thread may write, and none is kept waiting.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the running world.</summary>
public static class Log
{
    /// <summary>The most characters of a text from outside that a line quotes.</summary>
    public const int MostQuoted = 200;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// A text from outside the game as a line may quote it: every control and format character (judged by its whole code
    /// point), a line break and half a surrogate pair written as an escape, and the backslash doubled, so that it can neither
    /// forge a line nor turn the ones beside it around, nor pass for an escape; and a long one cut, saying how long it was.
    /// </summary>
    public static string Quoted(string? text, int most = MostQuoted)
    {
        if (text is null) return "null";
        var quoted = new StringBuilder(Math.Min(text.Length, most) + 16);
        var at = 0;
        while (at < text.Length && at < most)
        {
            var isWhole = Rune.TryGetRuneAt(text, at, out var rune);
            var length = isWhole ? rune.Utf16SequenceLength : 1;
            if (!isWhole) quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)text[at]:X4}");
            else if (rune.Value == '\\') quoted.Append(@"\\");
            else if (IsUnsafe(rune)) AppendEscaped(quoted, text.AsSpan(at, length));
            else quoted.Append(text, at, length);
            at += length;
        }

        return at >= text.Length ? quoted.ToString() : quoted.Append(CultureInfo.InvariantCulture, $"… (cut, of {text.Length} characters)").ToString();
    }

    /// <summary>
    /// A fault as a line may give it: the messages of it and of the faults within it, which may quote a text from outside,
    /// quoted whole; and its stack, which names only the game's own code, a frame to a line as the runtime writes it.
    /// </summary>
    public static string Described(Exception fault)
    {
        var described = new StringBuilder();
        for (var inner = fault; inner is not null; inner = inner.InnerException)
        {
            if (inner != fault) described.Append(" ---> ");
            described.Append(inner.GetType().FullName).Append(": ").Append(Quoted(inner.Message, int.MaxValue));
        }

        var stacks = new List<string>();
        for (var inner = fault; inner is not null; inner = inner.InnerException)
        {
            if (inner.StackTrace is { } stack) stacks.Insert(0, stack);
        }

        foreach (var stack in stacks) described.Append('\n').Append(stack.ReplaceLineEndings("\n"));
        return described.ToString();
    }

    private static void AppendEscaped(StringBuilder quoted, ReadOnlySpan<char> units)
    {
        foreach (var unit in units) quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
    }

    private static bool IsUnsafe(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static void Write(LogLevel level, string message) => World.CurrentOrNone?.Options.Log?.Write(level, message);
}
