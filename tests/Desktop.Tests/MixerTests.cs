/*
 * Feeds the mixer synthetic clips and checks the frames it returns, with no sound device involved.
 * NewClip computes a wave and stores its samples under the clip, the mixer fetches them through
 * the delegate given in the constructor, and Hear pulls a number of blocks. Sound moves on only
 * when Hear is called, so calls to Start with no Hear between them begin together.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Block = Mixer.BlockFrames;

    private static readonly VoiceMix Plain = new(Volume: 1, Pitch: 1, Pan: 0, Paused: false);

    /// <summary>
    /// Samples by clip. The mixer's delegate looks them up here, so a clip has to come from NewClip
    /// before it is started.
    /// </summary>
    private readonly Dictionary<Clip, short[]> clips = [];
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(clip => new Recording(new MemoryStream([.. MonoHeader, .. MemoryMarshal.AsBytes<short>(clips[clip])])));

    /// <summary>
    /// 22 + 1 + 21 = 44 bytes, with a 1 at offset 22, where a plain WAV header holds the channel
    /// count.
    /// </summary>
    private static byte[] MonoHeader => [.. new byte[22], 1, .. new byte[21]];

    public void Dispose() => mixer.Dispose();

    [Theory]
    [InlineData(1f), InlineData(0.73f), InlineData(2f)]
    public void A_loop_plays_at_its_pitch_without_a_seam(float pitch)
    {
        // 300 frames are three whole waves of 100, so the end joins the start smoothly and a jump
        // could only come from the mixer.
        mixer.Start(1, NewClip(300, i => 0.5f * MathF.Sin(MathF.Tau * i / 100)), loop: true, Plain with { Pitch = pitch });
        var heard = Hear(20)[Block..];
        // heard[i] is output frame Block + i but is compared with wave position i * pitch, so the
        // output is expected exactly one block late.
        for (var i = Block; i < heard.Length; i++) Assert.Equal(0.5f * MathF.Sin(MathF.Tau * i * pitch / 100), heard[i].X, 0.002f);
    }

    [Fact]
    public void An_effect_is_heard_once_from_its_side()
    {
        mixer.Start(1, NewClip(200, _ => 0.5f), loop: false, Plain with { Pan = -1 });
        var heard = Hear(8);
        // Panned hard left, the 0.5 wave comes out above 0.5. Exactly 200 such frames means that
        // it neither repeats nor loses a frame at either end.
        Assert.Equal(200, heard.Count(frame => frame.X > 0.5f));
        Assert.All(heard, frame => Assert.Equal(0, frame.Y));
    }

    [Fact]
    public void Fifty_hits_in_a_frame_neither_clip_nor_leave_the_music_quiet()
    {
        mixer.Start(100, NewClip(1000, _ => 0.25f, priority: 3), loop: true, Plain);
        // Each hit is a new clip, so the merging of copies cannot thin them out.
        for (var i = 0; i < 50; i++) mixer.Start(i, NewClip(2000, frame => MathF.Sin(frame / 10f)), loop: false, Plain);
        var heard = Hear(400);
        Assert.InRange(heard.Max(frame => MathF.Abs(frame.X)), 0.8f, Limiter.Ceiling + 1e-4f);
        // The hits are over by now, so the music must be back at its own level and not still held
        // down.
        Assert.Equal(0.25f, heard[^1].X, 0.005f);
    }

    [Fact]
    public void Copies_of_a_clip_merge_when_they_begin_together_and_are_capped_when_they_do_not()
    {
        var hit = NewClip(Mixer.Rate, _ => 0.1f);
        foreach (var (i, volume) in new[] { 0.4f, 1, 0.7f, 1, 0.9f }.Index()) mixer.Start(i, hit, loop: false, Plain with { Volume = volume });
        // The loudest copy alone gives 1 * 0.1. Added up, the five volumes make 4.0 and would give
        // 0.4.
        Assert.Equal(0.1f, Hear(2)[^1].X, 0.001f);

        for (var i = 5; i < 15; i++)
        {
            mixer.Start(i, hit, loop: false, Plain);
            // Playing a block between starts keeps these copies from beginning together, so they
            // count against the cap instead of merging.
            Hear(1);
        }

        Assert.Equal(Mixer.MostCopies * 0.1f, Hear(3)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData(0, false), InlineData(1, true), InlineData(2, true)]
    public void When_the_voices_run_out_only_a_sound_that_matters_as_much_gets_one(int priority, bool isHeard)
    {
        mixer.Start(100, NewClip(1000, _ => 0.1f, priority: 1), loop: true, Plain);
        // The loop and these MostVoices - 1 silent clips take up the voices, all at priority 1.
        // The next sound is heard (0.1 + 0.5 = 0.6) only at priority 1 or above.
        for (var i = 1; i < Mixer.MostVoices; i++) mixer.Start(i, NewClip(2000, _ => 0, priority: 1), loop: false, Plain);
        mixer.Start(101, NewClip(2000, _ => 0.5f, priority), loop: false, Plain);
        Assert.Equal(isHeard ? 0.6f : 0.1f, Hear(4)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData("pause"), InlineData("hold"), InlineData("stop")]
    public void A_voice_falls_silent_without_a_click_and_goes_on_where_it_stood_unless_it_was_stopped(string how)
    {
        // The level climbs from 0.4 to 0.8 over 100 blocks, 0.004 a block, so it tells the
        // position. Had the voice run on through the 50 silent blocks, it would return 0.2 higher,
        // far outside the 0.02 allowed below.
        mixer.Start(1, NewClip(100 * Block, i => 0.4f + i * 0.4f / (100 * Block)), loop: false, Plain);
        var before = Hear(4)[^1];
        if (how == "stop") mixer.Stop(1);
        mixer.Adjust(1, Plain with { Paused = how == "pause" });
        mixer.Hold(how == "hold");
        var fading = Hear(50);
        Assert.Equal(Vector2.Zero, fading[^1]);
        // Pairs each frame with the one before it, starting from the last frame heard before the
        // change; a click would be a step above 0.01.
        Assert.All(fading.Prepend(before).Zip(fading), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.01f));

        mixer.Adjust(1, Plain);
        mixer.Hold(false);
        Assert.Equal(how == "stop" ? 0 : before.X, Hear(3)[^1].X, 0.02f);
    }

    private Clip NewClip(int frames, Func<int, float> wave, int priority = 0)
    {
        var clip = new Clip($"clip{clips.Count}", (float)frames / Mixer.Rate, priority);
        clips[clip] = [.. Enumerable.Range(0, frames).Select(i => (short)(wave(i) * short.MaxValue))];
        return clip;
    }

    private Vector2[] Hear(int blocks)
    {
        var frames = new Vector2[blocks * Block];
        mixer.Fill(frames);
        return frames;
    }
}
