/*
 * Checks the framework's per-frame work: timers, second ticks, the running state and news of an
 * absence. Tests register with SPlayer, run frames or pause the application, and then read what
 * was announced.
 */
using Master;

namespace Game.Tests.Framework;

public sealed class RootTests : FrameworkTest
{
    [Fact]
    public void Timers_and_second_ticks_stand_still_with_the_game_while_play_time_counts_on()
    {
        var ticks = 0;
        SPlayer.listener.OnSecondTick(this, () => ticks++);
        SPlayer.timer.SetTimer(1, () => ticks += 10, runCount: -1);
        Run(2.5f);
        Time.Scale = 0;
        Run(5);
        // Two ticks of 1 and two timer calls of 10 make 22, all before time stood still. Play time
        // covers the whole 7.5 seconds, less the first one, which is not counted.
        Assert.Equal((22, 6), (ticks, SPlayer.totalPlayTime));
    }

    [Fact]
    public void A_frame_between_two_seconds_allocates_nothing()
    {
        // The timer, the listener and the dialog manager are there so that the frame has something
        // to go through, though none is due.
        SPlayer.timer.SetTimer(100, null);
        SPlayer.listener.OnUpdate(this, () => { });
        _ = SDialogManager.instance;
        Run(3.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // 40 frames last about 0.67 seconds, from 3.1 to under 3.8, so no second begins among
        // them.
        Step(40);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_running_state_is_announced_only_when_it_changes()
    {
        List<bool> states = [];
        SPlayer.listener.OnRunningChange(this, () => states.Add(SPlayer.isRunning));
        SPlayer.AddPauseGame();
        SPlayer.isRunning = false;
        // Lifting the pause announces nothing, because isRunning was also set to false by itself.
        SPlayer.CostPauseGame();
        SPlayer.isRunning = true;
        Assert.Equal([false, true], states);
    }

    /// <summary>
    /// The limit is exclusive: 10 seconds are passed over, 11 are told in full.
    /// </summary>
    [Theory]
    [InlineData(10, 0), InlineData(11, 11)]
    public void A_presenter_hears_of_an_absence_of_more_than_ten_seconds(int away, int told)
    {
        Run(1.5f);
        // The presenter has to exist before the pause to hear of it.
        var presenter = Greeter.Instance;
        World.SetApplicationPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(away));
        World.SetApplicationPaused(false);
        Assert.Equal(told, presenter.Away);
    }

    private sealed class Greeter : Presenter<Greeter>
    {
        public long Away;

        public override void OnInit()
        {
        }

        public override void OnOfflineTimeTick(long offlineTime) => Away = offlineTime;
    }
}
