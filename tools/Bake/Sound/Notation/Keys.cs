namespace Bake.Sound;

/// <summary>The names of notes.</summary>
public static class Keys
{
    const string Naturals = "C D EF G A B";

    /// <summary>Takes a name such as "F#" or "Bb" off the front of a text; gives its semitones above C.</summary>
    public static int? TakeName(ref string text)
    {
        if (text is not [>= 'A' and <= 'G', ..]) return null;
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        var semitones = Naturals.IndexOf(text[0]) + accidental;
        text = text[(accidental == 0 ? 1 : 2)..];
        return semitones;
    }

    /// <summary>The key of a name with an octave, such as "F#4".</summary>
    public static int? Parse(string text) =>
        TakeName(ref text) is { } semitones && text is [>= '0' and <= '9' and var octave]
            ? 12 * (octave - '0' + 1) + semitones
            : null;
}
