/*
 * Reads a score from top to bottom: header lines up to the first section, then parts that belong
 * to the latest section. Riffs may stand anywhere above their use. Names are looked up as lines
 * are read, so each must be defined earlier. Notes then strings the sections together in the order
 * written, giving a track's notes their times in the whole piece.
 */
namespace Bake.Sound;

/// <summary>A piece of music as written: tracks, and the sections that they play in order, round and round.</summary>
public sealed class Score
{
    readonly Dictionary<string, Track> tracks = [];
    readonly Dictionary<string, string[]> riffs = [];
    readonly OrderedDictionary<string, Section> sections = [];
    int barSteps = 4 * Phrase.StepsPerBeat;

    public Score(IEnumerable<Line> lines, Band band)
    {
        foreach (var line in lines)
        {
            if (line.Head == "section") AddSection(line);
            else if (line.Head == "riff") Define(riffs, line, line.Word(), line.Rest());
            else if (sections.Count == 0) ReadHeader(line, band);
            else ReadPart(line, sections.Values.Last());
            line.End();
        }
        if (!Tracks.SelectMany(Notes).Any()) throw new AssetException("the score has no notes");
    }

    public float BeatSeconds { get; private set; } = 0.5f;
    public float HallSeconds { get; private set; } = 2;
    public IEnumerable<Track> Tracks => tracks.Values;
    public double Seconds => sections.Values.Sum(SecondsOf);

    /// <summary>
    /// Sections time their notes from their own start, so the lengths of those before are added. At
    /// 0.5 seconds a beat, a first section of 64 steps lasts 8 seconds, and the second one's notes
    /// move by 8.
    /// </summary>
    public IEnumerable<Note> Notes(Track track)
    {
        var start = 0.0;
        foreach (var section in sections.Values)
        {
            foreach (var note in section.Notes(track, BeatSeconds)) yield return note with { Start = start + note.Start };
            start += SecondsOf(section);
        }
    }

    double SecondsOf(Section section) => (double)section.Steps * BeatSeconds / Phrase.StepsPerBeat;

    void ReadHeader(Line line, Band band)
    {
        switch (line.Head)
        {
            case "tempo": BeatSeconds = 60 / line.Number(20, 400); break;
            // Read only above the first section, so all sections share one bar length and can copy
            // each other's bars. "beats 3" gives 12 steps.
            case "beats": barSteps = line.Whole(2, 12) * Phrase.StepsPerBeat; break;
            case "hall": HallSeconds = EffectReader.ReverbSeconds(line); break;
            // The track is built before its name is defined, so it can duck under an earlier track
            // but not under itself.
            case "track": Define(tracks, line, line.Word(), new Track(line, band, name => Find(tracks, line, name))); break;
            default: throw line.Unknown(line.Head);
        }
    }

    void AddSection(Line line)
    {
        var name = line.Word();
        var section = new Section(line, barSteps);
        // The copy comes first, so that the lines below the heading replace or silence single
        // parts of it. The model keeps its own parts.
        if (line.Take("like")) section.Copy(Find(sections, line, line.Word()));
        Define(sections, line, name, section);
    }

    void ReadPart(Line line, Section section)
    {
        if (line.Head == "chords") section.SetChords(line, Bars(line));
        else if (line.Take("off")) section.Silence(Find(tracks, line, line.Head));
        else section.SetPart(Find(tracks, line, line.Head), line, Bars(line));
    }

    /// <summary>The rest of the line, bar by bar, with its riffs ($name) and repeated bars (%) written out.</summary>
    List<string[]> Bars(Line line)
    {
        // Riffs are put in before the text is split into bars, so one riff may span several bars
        // or fill part of one. A $ inside a riff is not expanded again.
        var words = line.Rest().SelectMany(word => word[0] == '$' ? Find(riffs, line, word[1..]) : [word]);
        List<string[]> bars = [];
        foreach (var text in string.Join(' ', words).Split('|'))
        {
            var bar = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (bar is []) throw line.Error($"bar {bars.Count + 1} is empty");
            // "C | % | % | G" gives C, C, C, G, because a repeated bar is stored as the bar it
            // stands for.
            bars.Add(bar is ["%"] && bars is [.., var last] ? last : bar);
        }
        return bars;
    }

    static void Define<T>(IDictionary<string, T> known, Line line, string name, T value)
    {
        if (!known.TryAdd(name, value)) throw line.Error($"the name '{name}' is taken");
    }

    static T Find<T>(IDictionary<string, T> known, Line line, string name) =>
        known.TryGetValue(name, out var value) ? value : throw line.Unknown(name);
}
