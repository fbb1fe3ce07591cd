namespace Bake.Sound;

/// <summary>A stretch of a score: its chords, bar by bar, and the phrase that each track repeats over them.</summary>
public sealed class Section(Line heading, int barSteps)
{
    readonly Dictionary<Track, (Line Line, Phrase Phrase)> parts = [];
    Chord[][] bars = [];

    public int Steps => bars.Length > 0 ? bars.Length * barSteps : throw heading.Error("the section has no chords");

    /// <summary>Starts as a copy of an earlier section.</summary>
    public void Copy(Section model)
    {
        bars = model.bars;
        foreach (var (track, part) in model.parts) parts[track] = part;
    }

    public void SetChords(Line line, IEnumerable<string[]> symbols)
    {
        bars = [.. symbols.Select(bar => Array.ConvertAll(bar, Parse))];

        Chord Parse(string symbol) => Chord.Parse(symbol) ?? throw line.Error($"'{symbol}' is not a chord");
    }

    public void SetPart(Track track, Line line, IEnumerable<string[]> words) =>
        parts[track] = (line, Phrase.InBars(line, words, barSteps));

    public void Silence(Track track) => parts.Remove(track);

    /// <summary>A track's notes, timed from the start of the section.</summary>
    public IEnumerable<Note> Notes(Track track, float beatSeconds)
    {
        if (!parts.TryGetValue(track, out var part)) return [];
        var (line, phrase) = part;
        if (Steps % phrase.Steps != 0)
            throw line.Error($"{phrase.Steps / barSteps} bars do not go evenly into the section's {bars.Length}");

        return from repeat in Enumerable.Range(0, Steps / phrase.Steps)
               from note in phrase.Notes(repeat * phrase.Steps, beatSeconds, track.Floor, ChordAt)
               select note;
    }

    Chord ChordAt(int step)
    {
        var bar = bars[step / barSteps];
        return bar[step % barSteps * bar.Length / barSteps];
    }
}
