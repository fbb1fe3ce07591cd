/*
 * Checks when a sound source starts and stops reporting that it plays: from a creation hook, on
 * hiding, and as pitch and the global pause stretch a clip.
 */
namespace Platform.Tests;

public sealed class SoundTests : WorldTest
{
    private readonly SoundSource source = new() { Clip = new Clip("tune", 1, 0) };

    [Fact]
    public void Music_can_be_started_in_a_creation_hook_and_ends_when_its_node_is_hidden()
    {
        World.Add(new Node("Music").With(new Probe { Created = _ => source.Play() }, source));
        Assert.True(source.IsPlaying);
        source.Hide();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1, false), InlineData(false, 0.5f, true), InlineData(true, 1, true)]
    public void A_clip_lasts_longer_at_a_low_pitch_or_under_the_global_pause(bool paused, float pitch, bool stillPlays)
    {
        Spawn(source).Play();
        (World.Sound.Paused, source.Pitch) = (paused, pitch);
        // At pitch 1 the clip is over by now. At pitch 0.5 it takes 2 seconds, and under the pause
        // it does not advance.
        Play(1.5f);
        Assert.Equal(stillPlays, source.IsPlaying);
    }
}
