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
    /// A text from outside the game as a line may quote it: every control and format character, a line break and half a
    /// surrogate pair written as an escape, so that it can neither forge a line nor turn the ones beside it around; and a long
    /// one cut, saying how long it was.
    /// </summary>
    public static string Quoted(string? text, int most = MostQuoted)
    {
        if (text is null) return "null";
        var quoted = new StringBuilder(Math.Min(text.Length, most) + 16);
        var end = text.Length;
        for (var i = 0; i < text.Length; i++)
        {
            if (i >= most)
            {
                end = i;
                break;
            }

            var character = text[i];
            if (char.IsSurrogatePair(text, i)) quoted.Append(character).Append(text[++i]);
            else if (IsUnsafe(character)) quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
            else quoted.Append(character);
        }

        return end == text.Length ? quoted.ToString() : quoted.Append(CultureInfo.InvariantCulture, $"… (cut, of {text.Length} characters)").ToString();
    }

    private static bool IsUnsafe(char character) => char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;

    private static void Write(LogLevel level, string message) => World.CurrentOrNone?.Options.Log?.Write(level, message);
}
