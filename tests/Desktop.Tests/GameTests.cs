/*
 * Drives the shipped game as a separate process on a real display and judges it from outside, by
 * its window, exit code, files and sound. Each test launches it through Open, waits for evidence
 * on disk where it needs some, and reads the results afterwards. Environment variables have to be
 * set before Open. The music test lets the audio driver write raw samples to a file, which SoundOn
 * decodes and Likeness compares with the recording.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>The shipped game, as a player starts it.</summary>
public sealed class GameTests : Desk
{
    [Fact]
    public async Task It_opens_as_large_as_the_display_allows_takes_a_click_and_closes_quietly_without_a_sound_device()
    {
        Variables["SDL_AUDIODRIVER"] = "none";
        var game = await Open(Game);
        Assert.Equal("Quarzel", await Drive($"getwindowname {Window}"));
        // 549 to 976 is 9 to 16, to the nearest pixel.
        Assert.Contains("549x976", await Drive($"getwindowgeometry {Window}"));

        await Drive($"sleep 2 mousemove --window {Window} 270 700 click 1 sleep 2");
        await Signal(game.Id);
        Assert.Equal((0, "", ""), await EndOf(game));
        var log = File.ReadAllText(Path.Combine(DataFolder, "logs", "quarzel.log"));
        Assert.Contains("No sound device", log);
        Assert.DoesNotContain("Error:", log);
    }

    [Fact]
    public async Task Closed_it_keeps_what_it_compiled_so_that_the_next_launch_compiles_that_ahead()
    {
        var game = await Open(Game, "--size", "270x480");
        await Signal(game.Id);
        Assert.Equal(0, (await EndOf(game)).Code);
        Assert.True(new FileInfo(Path.Combine(DataFolder, Launcher.CompiledAtLaunch)) is { Exists: true, Length: > 0 });
    }

    [Fact]
    public async Task Its_log_gives_how_long_each_step_of_the_start_took_up_to_the_first_picture()
    {
        var log = Path.Combine(DataFolder, "logs", "quarzel.log");
        var game = await Open(Game, "--size", "270x480");
        string? line = null;
        // The log may not exist yet, or may not hold the heading yet; both leave line null and the
        // poll goes on.
        await Until(() => (line = File.Exists(log) ? File.ReadLines(log).FirstOrDefault(line => line.Contains(StartSteps.Heading)) : null) is not null);
        await Signal(game.Id);
        await EndOf(game);

        var (began, steps) = StartSteps.Read(line!)!.Value;
        Assert.InRange(began, 1, long.MaxValue);
        // Sorting by name checks which steps there are, not their order; the last place is checked
        // on its own below.
        Assert.Equal(["device", "display", "frame", "pages", "rigs", "scene", "settings", "sound", "upload", "warm", "window", "world"], steps.Select(step => step.Name).Order());
        Assert.All(steps, step => Assert.InRange(step.From, 0, step.To));
        Assert.Equal("frame", steps[^1].Name);
        // Steps may overlap, so being last in the list does not prove that the frame ended last.
        Assert.Equal(steps.Max(step => step.To), steps[^1].To);
    }

    [Fact]
    public async Task A_recording_of_the_mixer_holds_the_menu_music()
    {
        var tape = ScratchFile("mix.raw");
        (Variables["SDL_AUDIODRIVER"], Variables["SDL_DISKAUDIOFILE"]) = ("disk", tape);
        await Open(Game, "--size", "270x480");
        // The search below reads up to 2.75 seconds in: the last start is just under 2.5 seconds
        // and the passage lasts 0.25.
        await Until(() => SoundOn(tape).Length > 3 * Mixer.Rate);

        using var music = Recording.Open("music/menu")!;
        var samples = new short[Mixer.Rate / 4 * music.Channels];
        music.Read(Mixer.Rate * 2, samples, loop: false);
        float[] passage = [.. samples.Chunk(music.Channels).Select(frame => (float)frame[0])];
        var heard = SoundOn(tape);
        var likeness = Enumerable.Range(Mixer.Rate, Mixer.Rate * 3 / 2).Max(start => Likeness(passage, heard.AsSpan(start, passage.Length)));
        // Likeness cannot pass 1 except by rounding, which the extra 0.001 allows for.
        Assert.InRange(likeness, 0.95, 1.001);
    }

    /// <summary>The left channel, from the first sound on.</summary>
    private static float[] SoundOn(string tape) =>
        [.. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(tape)).ToArray().Select(frame => frame.X).SkipWhile(sample => sample == 0)];

    /// <summary>1 for the same wave at any loudness, near 0 for an unrelated one.</summary>
    private static double Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        // Dividing by both energies takes loudness out: a wave against its double gives 2aa /
        // sqrt(aa * 4aa) = 1. The spans must be equally long, since the loop runs over a alone.
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i++) (ab, aa, bb) = (ab + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
        return ab / Math.Sqrt(aa * bb);
    }
}
