/*
 * Plays the sample rig's "die" animation and checks which events it raises, in order. The
 * constructor collects their names in one list, which a test compares after it has set speed or
 * time scale and let frames pass.
 */
namespace Platform.Tests;

public sealed class RigTests : WorldTest
{
    private readonly List<string> events = [];
    private readonly Rig rig;

    public RigTests()
    {
        rig = Spawn(new Rig(Samples.Rig));
        rig.EventReached += events.Add;
    }

    /// <summary>
    /// At 60 frames a second, 150 frames at speed 1 and one frame at speed 150 both cover 2.5
    /// seconds: two whole passes and a third without its end.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 200, 1), InlineData(true, 1, 150, 3), InlineData(true, 150, 1, 3)]
    public void No_event_is_skipped_or_repeated_however_long_the_frame(bool loop, float speed, int frames, int passes)
    {
        rig.Speed = speed;
        rig.Play("die", loop);
        Step(frames);
        var whole = Enumerable.Repeat<string[]>(["start", "burst", "end"], passes).SelectMany(names => names);
        Assert.Equal(loop ? whole.SkipLast(1) : whole, events);
    }

    [Fact]
    public void An_event_may_play_another_animation_which_ends_the_first()
    {
        // The list was subscribed first, so it records "burst" before "idle" takes over. The
        // unknown name asked for at "start" must leave "die" playing.
        rig.EventReached += name => rig.Play(name == "burst" ? "idle" : "missing", loop: true);
        rig.Speed = 100;
        rig.Play("die", loop: false);
        Step(3);
        Assert.Equal(["start", "burst"], events);
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 3)]
    public void Only_an_unscaled_rig_plays_while_time_stands_still(bool unscaled, int raised)
    {
        (Time.Scale, rig.Unscaled) = (0, unscaled);
        rig.Play("die", loop: false);
        Play(1);
        Assert.Equal(raised, events.Count);
    }
}
