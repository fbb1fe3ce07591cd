namespace Bake.Sound;

/// <summary>A chord symbol such as "F#m7" or "G/B", in semitones above C.</summary>
public sealed record Chord(int Bass, IReadOnlyList<int> Tones)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 2, 4, 7],
        ["madd9"] = [0, 2, 3, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
    };

    public static Chord? Parse(string symbol)
    {
        var (kind, under) = symbol.Split('/') is [var upper, var lower] ? (upper, lower) : (symbol, null);
        if (Keys.TakeName(ref kind) is not { } root || !Kinds.TryGetValue(kind, out var intervals)) return null;
        var bass = under is null ? root : Keys.TakeName(ref under);
        return bass is null || under?.Length > 0 ? null : new(bass.Value, [.. intervals.Select(interval => root + interval)]);
    }

    /// <summary>The chord's lowest bass note at or above a key.</summary>
    public int BassFrom(int floor) => Enumerable.Range(floor, 12).First(key => (key - Bass) % 12 == 0);

    /// <summary>The chord's tones upwards from a key. Chords voiced from one floor lead into each other by small steps.</summary>
    public IEnumerable<int> TonesFrom(int floor) =>
        Enumerable.Range(floor, 128).Where(key => Tones.Any(tone => (key - tone) % 12 == 0));
}
