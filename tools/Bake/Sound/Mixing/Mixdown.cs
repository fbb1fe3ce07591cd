/*
 * Performs each track that has notes, brings it to its own level, and adds it to the mix and, by
 * its Hall amount, to a shared hall. The hall then goes through one reverb and joins the mix, and
 * Master sets the level of the whole.
 */
namespace Bake.Sound;

/// <summary>Plays a score into a seamless loop, as loud as every other.</summary>
public static class Mixdown
{
    const float Decibels = -18;
    static readonly int DuckFall = Units.Frames(0.008);

    public static Audio Of(Score score)
    {
        var mix = new Audio(score.Seconds, loops: true);
        var hall = mix.Blank();
        foreach (var track in score.Tracks.Where(track => score.Notes(track).Any()))
        {
            var audio = track.Instrument.Perform(score.Notes(track), mix, score.BeatSeconds);
            // Ducking comes before the loudness is measured, so the track's level is that of the
            // ducked sound.
            if (track.Duck is var (under, depth)) Duck(audio, score.Notes(under), depth, Units.Frames(0.7 * score.BeatSeconds));

            var gain = Units.Gain(track.Decibels) / Loudness.WhilePlaying(audio);
            mix.Add(audio.Frames, 0, gain * Units.Pan(track.Pan));
            hall.Add(audio, gain * track.Hall);
        }
        // The mix already holds the dry sound, so only the reverberation is added.
        hall.Apply(new Reverb(score.HallSeconds, wet: 1, dry: 0));
        mix.Add(hall);
        Master.Apply(mix, Decibels, Loudness.Overall);
        return mix;
    }

    static void Duck(Audio audio, IEnumerable<Note> under, float depth, int recovery)
    {
        var frames = audio.Frames;
        foreach (var note in under)
        {
            // The added length keeps the index from going below zero when the fall before an early
            // note wraps round to the loop's end.
            var start = Units.Frames(note.Start) + frames.Length;
            for (var i = -DuckFall; i < recovery; i++)
            {
                // Rises from 0 to 1 at the note and falls back to 0 over the recovery. With a
                // depth of 0.5 the factor is 0.5 at the note and 0.875 halfway through the
                // recovery.
                var left = 1 - Math.Abs(i) / (float)(i < 0 ? DuckFall : recovery);
                frames[(start + i) % frames.Length] *= 1 - depth * left * left;
            }
        }
    }
}
