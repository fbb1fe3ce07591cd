namespace Bake.Sound;

/// <summary>An instrument's place in the mix of a score.</summary>
public sealed class Track
{
    public Track(Line line, Band band, Func<string, Track> earlier)
    {
        Instrument = band.Named(line);
        while (line.HasMore)
        {
            switch (line.Word())
            {
                case "level": Decibels = line.Decibels(); break;
                case "pan": Pan = line.Number(-1, 1); break;
                case "hall": Hall = line.Number(0, 2); break;
                case "from": Floor = line.Key(line.Word()); break;
                case "duck": Duck = (earlier(line.Word()), line.Number(0, 1)); break;
                case var word: throw line.Unknown(word);
            }
        }
    }

    public Instrument Instrument { get; }

    /// <summary>How loud the track seems while it plays, against the other tracks.</summary>
    public float Decibels { get; }

    public float Pan { get; }

    /// <summary>How much of it goes to the score's reverb.</summary>
    public float Hall { get; }

    /// <summary>The key from which its chords and bass notes are voiced upwards.</summary>
    public int Floor { get; } = Note.MiddleC;

    /// <summary>The track whose notes it makes way for, and by how much.</summary>
    public (Track Under, float Depth)? Duck { get; }
}
