/*
 * Checks the sound baker by measuring the WAV files that it writes. BakeFiles saves the given
 * texts as assets in a temporary folder and hands them to Bake, which returns the errors; Samples
 * and Left then read a baked clip back, so they work only after a bake. One test bakes the assets
 * of the repository instead, with its output still in the temporary folder. Each test case has its
 * own folder, which Dispose deletes.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Bake.Sound;

namespace Bake.Tests;

public sealed class SoundTests : IDisposable
{
    const string Header = "track tune tone\n";
    const string Instruments = "instrument tone\nsine\ninstrument ringing\nsaw lowpass 900 release 1\necho .75 .5 .5";

    readonly string folder = Directory.CreateTempSubdirectory("bake").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// In a phrase, r follows the bass of the chord: for G/B it is B, and -12 takes it an octave
    /// down from 493.88 to 246.94 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4:16", "C", 440)]
    [InlineData("F#5:8 ~", "C", 739.99)]
    [InlineData("r:16", "Bb", 466.16)]
    [InlineData("r-12:16", "G/B", 246.94)]
    [InlineData("2:16", "Fm", 349.23)]
    public void A_note_sounds_at_its_pitch(string phrase, string chord, double hertz)
    {
        Assert.Empty(BakeFiles(("music/a.score", $"track tune tone\nsection a\nchords {chord}\ntune {phrase}")));

        var second = Left("music/a").Skip(Units.SampleRate / 2).Take(Units.SampleRate).ToArray();
        // A sine rises through zero once in each cycle, so the rises within one second are its
        // pitch in hertz. Only whole rises are counted, hence the tolerance of 1.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.Equal(hertz, cycles, tolerance: 1);
    }

    [Fact]
    public void The_end_of_a_loop_rings_into_its_start_as_one_section_does_into_the_next()
    {
        const string track = "track tune ringing hall .5\n";
        const string first = "section a\nchords C | C\ntune -:12 C4:4\n", second = "section b\nchords G | G\ntune G4:14 B4:2\n";
        Assert.Empty(BakeFiles(("music/ab.score", track + first + second), ("music/ba.score", track + second + first)));

        var (ab, ba) = (Left("music/ab"), Left("music/ba"));
        // Swapping the halves of ba puts section a first, as in ab. The passage from b to a
        // crosses the loop in ab but lies inside the clip in ba, so equal samples show that both
        // ring on alike.
        var turned = ba[(ba.Length / 2)..].Concat(ba[..(ba.Length / 2)]);
        Assert.InRange(ab.Zip(turned).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
    }

    [Fact]
    public void The_shipped_sound_leaves_headroom_and_the_music_is_even_and_seamless()
    {
        Assert.Empty(Bake(ShippedAssets()));

        var clips = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText($"{folder}/baked/sounds.json"))!;
        Assert.Contains("ui/click", clips);
        Assert.Contains("music/menu", clips);
        // The loudest sample may reach 27,000 of 32,768, about 1.7 dB below full scale. The cast
        // to int matters, as Math.Abs throws for a short of -32,768.
        Assert.All(clips.Keys, name => Assert.InRange(Samples(name).Max(sample => Math.Abs((int)sample)), 1000, 27_000));
        Assert.All(clips.Keys.Where(name => name.StartsWith("music/")), name =>
        {
            var left = Left(name);
            Assert.Equal(left.Length / (double)Units.SampleRate, clips[name].GetProperty("seconds").GetDouble(), 0.001);
            // The mean power in decibels below full scale: a mean square of 0.0158 gives -18, the
            // middle of the range.
            Assert.InRange(10 * Math.Log10(left.Average(sample => Math.Pow(sample / 32768.0, 2))), -19, -17);

            var end = left[^200..];
            // The step from the last sample back to the first may be no larger than the largest
            // step within the last 200 samples, or the loop would click.
            Assert.InRange(Math.Abs(left[0] - end[^1]), 0, end.Zip(end.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second)));
        });
    }

    [Theory]
    [InlineData("sound/bad.recipe", "# A comment.\nsine pich 440", "bad.recipe(2): error: unknown word 'pich'")]
    [InlineData("sound/bad.recipe", "sine pitch 440>0", "bad.recipe(1): error: expected a number")]
    [InlineData("sound/bad.recipe", "play kazoo 0 C4", "bad.recipe(1): error: unknown instrument 'kazoo'")]
    [InlineData("sound/bad.recipe", "level -20", "bad.recipe: error: the recipe makes no sound")]
    [InlineData("sound/bad.recipe", "sine hold 20", "bad.recipe: error: the sound does not die away")]
    [InlineData("music/bad.score", Header + "section a\nchords C | C\ntune C4:16 | D4:15", "bad.score(4): error: bar 2 has 15")]
    [InlineData("music/bad.score", Header + "section a\nchords C | C | C\ntune C4:16 | D4", "bad.score(4): error: 2 bars")]
    [InlineData("music/bad.score", Header + "section a\nchords C\ntune H4:16", "bad.score(4): error: 'H4' is not a note")]
    [InlineData("music/bad.instruments", "instrument flat\nsine decay", "bad.instruments(2): error: the line ends")]
    public void A_fault_is_reported_once_with_its_file_and_line(string file, string text, string expected)
    {
        // The two good recipes are baked along with the faulty file and must add no error of their
        // own.
        var errors = BakeFiles((file, text), ("sound/a.recipe", "sine"), ("sound/b.recipe", "saw"));

        Assert.Contains(expected, Assert.Single(errors));
    }

    static string ShippedAssets()
    {
        // Climbs from the test's output folder to the nearest folder that holds
        // Directory.Build.props, so the tests have to run from somewhere below it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists($"{root}/Directory.Build.props")) root = root.Parent!;
        return $"{root}/assets";
    }

    IReadOnlyList<string> BakeFiles(params (string Name, string Text)[] files)
    {
        // The instruments go with every set of files, since the scores name tone and ringing.
        foreach (var (name, text) in files.Append(("music/band.instruments", Instruments)))
        {
            var path = $"{folder}/assets/{name}";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        return Bake($"{folder}/assets");
    }

    IReadOnlyList<string> Bake(string assets)
    {
        var bakery = new Bakery(assets, $"{folder}/baked", $"{folder}/cache");
        SoundBaker.Bake(bakery);
        return bakery.Errors;
    }

    /// <summary>
    /// Skips the 44 bytes of the WAV header and reads the rest as 16-bit samples, with the channels
    /// still interleaved.
    /// </summary>
    short[] Samples(string clip) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes($"{folder}/baked/sound/{clip}.wav").AsSpan(44))];

    /// <summary>
    /// Keeps samples 0, 2, 4 and so on, which is one channel only if the clip is stereo.
    /// </summary>
    short[] Left(string music) => [.. Samples(music).Where((_, index) => index % 2 == 0)];
}
