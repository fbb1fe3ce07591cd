/*
 * Turns an effect line into an EffectMaker, a function that builds the effect later, when the beat
 * length and the frame count of the audio are known. An instrument that is performed twice thus
 * gets new effects each time.
 */
namespace Bake.Sound;

/// <summary>Reads a line that names an effect.</summary>
public static class EffectReader
{
    public static EffectMaker Read(Line line)
    {
        var maker = line.Head switch
        {
            "drive" => MakeDrive(line.Number(0.1f, 50)),
            "chorus" => MakeChorus(line.Number(0, 1)),
            "echo" => MakeEcho(line.Number(0.005f, 4), line.Number(0, 0.9f), line.Number(0, 1)),
            "reverb" => MakeReverb(ReverbSeconds(line), line.Number(0, 2)),
            var word => throw line.Unknown(word),
        };
        line.End();
        return maker;
    }

    public static float ReverbSeconds(Line line) => line.Number(0.1f, Audio.LongestTail);

    static EffectMaker MakeDrive(float amount) => (_, _) => new Drive(amount);

    static EffectMaker MakeChorus(float mix) => (_, frames) => new Chorus(mix, frames);

    /// <summary>
    /// The delay is written in beats: 0.5 at 120 beats a minute becomes 0.25 seconds.
    /// </summary>
    static EffectMaker MakeEcho(float beats, float feedback, float mix) => (beat, _) => new Echo(beats * beat, feedback, mix);

    static EffectMaker MakeReverb(float seconds, float mix) => (_, _) => new Reverb(seconds, wet: mix, dry: 1);
}
