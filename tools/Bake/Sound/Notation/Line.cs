/*
 * Splits a file into lines of words and hands the words out from a queue, with the first kept
 * apart as Head. A reader takes what it expects through Word, Number, Take or Rest, and a final
 * End rejects anything left over. Errors carry the file and line number.
 */
using System.Globalization;

namespace Bake.Sound;

/// <summary>A line of a recipe or score, taken word by word. A word that starts with # begins a comment.</summary>
public sealed class Line
{
    readonly string file;
    readonly int number;
    readonly Queue<string> words;

    Line(string file, int number, string[] words) =>
        (this.file, this.number, Head, this.words) = (file, number, words[0], new(words[1..]));

    /// <summary>The first word, which says what the line is about.</summary>
    public string Head { get; }

    public bool HasMore => words.Count > 0;

    /// <summary>
    /// Lines are numbered before blank and comment lines drop out, so that errors point to the
    /// right place in the file. Only a # at the start of a word begins a comment, which keeps "F#4"
    /// a note.
    /// </summary>
    public static IEnumerable<Line> Read(string file) =>
        from line in File.ReadLines(file).Index()
        let all = line.Item.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
        let words = all.TakeWhile(word => word[0] != '#').ToArray()
        where words.Length > 0
        select new Line(file, line.Index + 1, words);

    public AssetException Error(string message) => new(message, number, file);

    public AssetException Unknown(string word) => Error($"unknown word '{word}'");

    public string Word() => words.TryDequeue(out var word) ? word : throw Error("the line ends too early");

    /// <summary>
    /// Takes the next word only if it matches; otherwise the line stays as it was.
    /// </summary>
    public bool Take(string word) => words.TryPeek(out var next) && next == word && words.TryDequeue(out _);

    public string[] Rest()
    {
        string[] rest = [.. words];
        words.Clear();
        return rest;
    }

    public void End()
    {
        if (HasMore) throw Unknown(Word());
    }

    public float Number(float least, float most) => Number(Word(), least, most);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine, and the two
    /// comparisons also turn away NaN.
    /// </summary>
    public float Number(string word, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"expected a number from {least} to {most}, not '{word}'"));

    public int Whole(int least, int most) => Whole(Word(), least, most);

    /// <summary>
    /// Parsed as a float first, so "4.0" passes as 4 while "4.5" is refused.
    /// </summary>
    public int Whole(string word, int least, int most) =>
        Number(word, least, most) is var value && float.IsInteger(value)
            ? (int)value
            : throw Error($"'{word}' is not a whole number");

    public float Seconds() => Number(0.0005f, 30);

    public float Decibels() => Number(-80, 40);

    public int Key(string word) => Keys.Parse(word) ?? throw Error($"'{word}' is not a note");
}
