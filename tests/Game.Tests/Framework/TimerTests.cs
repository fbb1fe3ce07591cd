using Master;

namespace Game.Tests.Framework;

public sealed class TimerTests
{
    private readonly STimer timer = new();
    private string fired = "";

    [Theory]
    [InlineData(5, -1, new[] { 4f, 1, 4, 1 }, "-x-x")]
    [InlineData(5, 0, new[] { 12f, 0, 0 }, "xx-")]
    [InlineData(1, 2, new[] { 1f, 1, 1 }, "xx-")]
    [InlineData(0, -1, new[] { 1f, 1, 1 }, "-xx")]
    public void A_timer_fires_at_most_once_a_step(float interval, int runs, float[] steps, string expected)
    {
        timer.SetTimer(interval, () => fired = fired[..^1] + "x", runCount: runs);
        foreach (var step in steps)
        {
            fired += "-";
            timer.Tick(step);
        }

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_callback_may_set_and_remove_timers_and_its_own()
    {
        timer.SetTimer(1, Change, "a");
        timer.SetTimer(1, () => fired += "b", "b", -1);
        timer.SetTimer(1, () => fired += "c", "c", -1);
        timer.Tick(1);
        Assert.Equal("ac", fired);
        timer.Tick(1);
        Assert.Equal(("accA", 1), (fired, timer.Count));

        void Change()
        {
            fired += "a";
            Assert.False(timer.HasTimer("a"));
            timer.RemoveTimer("b");
            timer.SetTimer(1, () => fired += "A", "a");
            timer.SetTimer(1, () => fired += "d", "d");
            timer.RemoveTimer("d");
        }
    }

    [Fact]
    public void A_paused_timer_stays_paused_when_it_is_restarted()
    {
        timer.SetTimer(2, null, "a");
        timer.Tick(1);
        timer.PauseTimerByKey("a");
        timer.SetTimer(2, () => fired += "a", "a");
        timer.Tick(5);
        Assert.Equal(2, timer.GetLeftTime("a"));
        timer.ResumeTimerByKey("a");
        timer.CallTimer("a");
        timer.Tick(0);
        Assert.Equal("a", fired);
    }

    [Fact]
    public void Timers_go_on_after_a_callback_has_thrown()
    {
        timer.SetTimer(1, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => timer.Tick(1));
        timer.SetTimer(1, () => fired += "a");
        timer.Tick(1);
        Assert.Equal("a", fired);
    }
}
