namespace Bake.Sound;

/// <summary>One thing written in a phrase: what to play, when and for how long in steps (four to a beat), and how hard.</summary>
public readonly record struct Stroke(int Step, int Steps, string Symbol, float Strength);

/// <summary>A run of notes, rests or drum strokes, as written on one line.</summary>
public sealed class Phrase
{
    public const int StepsPerBeat = 4;

    const string DrumMarks = "Xxo.";
    static readonly float[] DrumStrengths = [1, 0.7f, 0.35f];

    readonly Line line;
    readonly List<Stroke> strokes = [];
    int noteSteps = StepsPerBeat;

    /// <summary>Reads the words as they come, without bars.</summary>
    public Phrase(Line line, IEnumerable<string> words)
    {
        this.line = line;
        foreach (var word in words) Add(word);
    }

    public int Steps { get; private set; }

    /// <summary>Reads bars, each of which must be exactly full.</summary>
    public static Phrase InBars(Line line, IEnumerable<string[]> bars, int barSteps)
    {
        var phrase = new Phrase(line, []);
        foreach (var (index, bar) in bars.Index())
        {
            foreach (var word in bar) phrase.Add(word);
            var steps = phrase.Steps - index * barSteps;
            if (steps != barSteps) throw line.Error($"bar {index + 1} has {steps} steps instead of {barSteps}");
        }
        return phrase;
    }

    /// <summary>The notes of a phrase that has no chords under it.</summary>
    public IEnumerable<Note> Notes(float beatSeconds) => Notes(0, beatSeconds, Note.MiddleC, _ => null);

    /// <summary>The phrase's notes from a step on. Those written as parts of a chord are voiced upwards from the floor.</summary>
    public IEnumerable<Note> Notes(int firstStep, float beatSeconds, int floor, Func<int, Chord?> chordAt) =>
        from stroke in strokes
        let step = firstStep + stroke.Step
        from key in KeysOf(stroke.Symbol, floor, chordAt(step))
        let stepSeconds = beatSeconds / StepsPerBeat
        select new Note((double)step * stepSeconds, stroke.Steps * stepSeconds, key, stroke.Strength);

    void Add(string word)
    {
        if (word.All(DrumMarks.Contains)) AddDrumStrokes(word);
        else AddNote(word);
    }

    void AddDrumStrokes(string marks)
    {
        foreach (var mark in marks)
        {
            if (mark != '.') strokes.Add(new(Steps, 1, "x", DrumStrengths[DrumMarks.IndexOf(mark)]));
            Steps++;
        }
    }

    void AddNote(string word)
    {
        var (symbol, length) = word.Split(':') is [var before, var after] ? (before, after) : (word, null);
        if (length is not null) noteSteps = line.Whole(length, 1, 256);

        if (symbol == "~")
        {
            if (strokes is not [.., var tied] || tied.Step + tied.Steps != Steps) throw line.Error("a tie must follow a note");
            strokes[^1] = tied with { Steps = tied.Steps + noteSteps };
        }
        else if (symbol != "-")
        {
            // As a player would, lean on the beat and on long notes.
            var stressed = Steps % StepsPerBeat == 0 || noteSteps > 2;
            strokes.Add(new(Steps, noteSteps, symbol, stressed ? 1 : 0.82f));
        }
        Steps += noteSteps;
    }

    IEnumerable<int> KeysOf(string symbol, int floor, Chord? chord) => (symbol, chord) switch
    {
        ("x", _) => [Note.MiddleC],
        ("*", not null) => chord.TonesFrom(floor).Take(chord.Tones.Count),
        ("r", not null) => [chord.BassFrom(floor)],
        (['r', '+' or '-', ..], not null) => [chord.BassFrom(floor) + line.Whole(symbol[1..], -24, 36)],
        ([>= '1' and <= '9' and var place], not null) => [chord.TonesFrom(floor).ElementAt(place - '1')],
        _ => symbol.Split(',').Select(line.Key),
    };
}
