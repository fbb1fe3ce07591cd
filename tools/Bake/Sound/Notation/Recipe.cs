/*
 * Reads the settings, layers and phrases of a sound effect, then renders them into one mono clip.
 * Render plays the recipe's own layers once at middle C and adds the phrases, each already through
 * its instrument's effects. Only then do the recipe's own effects run, so they cover everything.
 */
namespace Bake.Sound;

/// <summary>A sound effect as written: layers of its own, phrases for the band's instruments, and effects over both.</summary>
public sealed class Recipe
{
    const float LongestSeconds = 8, DefaultHold = 0.25f;

    readonly Instrument own = new();
    readonly List<(Instrument Instrument, float Decibels, Phrase Phrase)> phrases = [];
    readonly float decibels = -20, beatSeconds = 1;
    readonly float? loopSeconds;

    public Recipe(IEnumerable<Line> lines, Band band)
    {
        foreach (var line in lines)
        {
            switch (line.Head)
            {
                case "level": decibels = line.Decibels(); break;
                case "priority": Priority = line.Whole(0, 3); break;
                // Beats become seconds only in Render, so the tempo may stand below the phrases it
                // governs.
                case "tempo": beatSeconds = 60 / line.Number(20, 1000); break;
                case "loop": loopSeconds = line.Number(0.1f, LongestSeconds); break;
                case "play": phrases.Add((band.Named(line), line.Decibels(), new Phrase(line, line.Rest()))); break;
                default: own.Read(line); break;
            }
            line.End();
        }
    }

    /// <summary>From 0 to 3: the higher keeps its voice when the game runs out of them.</summary>
    public int Priority { get; } = 1;

    public Audio Render()
    {
        // A loop gets audio of its exact length; any other sound gets the full 8 seconds and is
        // trimmed afterwards.
        var mix = new Audio(loopSeconds ?? LongestSeconds, loops: loopSeconds is not null);
        own.Play([new Note(0, loopSeconds ?? DefaultHold, Note.MiddleC)], mix);
        foreach (var (instrument, gain, phrase) in phrases)
            mix.Add(instrument.Perform(phrase.Notes(beatSeconds), mix, beatSeconds), Units.Gain(gain));
        own.ApplyEffects(mix, beatSeconds);
        mix.FoldToMono();

        // No gain can bring silence up to a level, so it is reported before the level is set.
        if (Loudness.Overall(mix) == 0) throw new AssetException("the recipe makes no sound");
        Master.Apply(mix, decibels, Loudness.Loudest);
        if (mix.Loops) return mix;

        var trimmed = mix.Trimmed();
        // A sound that still lasts 7.9 seconds or more after trimming has run up against the end
        // of its audio.
        return trimmed.Seconds < LongestSeconds - 0.1
            ? trimmed
            : throw new AssetException($"the sound does not die away within {LongestSeconds} seconds");
    }
}
