/*
 * Checks the framework's date keeping: local midnights, the running clock, requests for the
 * server's time and the stored play record. Run moves frames but not Clock, so the tests can set
 * game time and device time against each other.
 */
using System.Globalization;
using Game.Framework;
using Master;

namespace Game.Tests.Framework;

public sealed class DateTests : FrameworkTest
{
    /// <summary>
    /// At +8, 20:00Z is already 04:00 on the 16th, so the next midnight is 16:00Z that day. At -8,
    /// both times fall on the 15th and share one midnight. Exactly at midnight, the answer is the
    /// following one.
    /// </summary>
    [Theory]
    [InlineData(8, "2030-01-15 20:00Z", "2030-01-16 16:00Z")]
    [InlineData(0, "2030-01-15 00:00Z", "2030-01-16 00:00Z")]
    [InlineData(-8, "2030-01-15 20:00Z", "2030-01-16 08:00Z")]
    [InlineData(-8, "2030-01-16 04:00Z", "2030-01-16 08:00Z")]
    public void The_next_day_begins_at_the_coming_local_midnight(int zone, string now, string midnight)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Zone", TimeSpan.FromHours(zone), null, null));
        Assert.Equal(Stamp(midnight), SDateManager.GetNextNewDayWithLocalTime(Stamp(now)));

        static long Stamp(string date) => DateTimeOffset.Parse(date, CultureInfo.InvariantCulture).ToUnixTimeSeconds();
    }

    [Fact]
    public void Midnight_is_announced_once_and_the_clock_never_goes_back()
    {
        // The clock starts at noon, so this makes it 23:59:57.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(3));
        Run(1.5f);
        var (days, start) = (0, SPlayer.curTime);
        SPlayer.listener.OnNewDay(this, () => days++);
        Run(100);
        // Three of the 100 seconds lead up to midnight and 97 follow it. Clock stood still
        // meanwhile, so curTime must count on by itself and not fall back to it.
        Assert.Equal((1, start + 100, 86400 - 97), (days, SPlayer.curTime, SPlayer.countdownNewDay));
    }

    [Fact]
    public void An_unanswered_server_is_asked_ever_more_rarely()
    {
        SPlayer.useNetworkTime = false;
        List<int> asked = [];
        // The request is noted but not answered, which keeps the retries going.
        SDateManager.instance.AddRequestServerTimeImpl(() => asked.Add((int)Math.Round(Time.UnscaledNow)));
        Run(25);
        // The gaps are 1, 2, 3, 5 and 8, each from the third on the sum of the two before. The
        // next, 13, would fall at 33, after the run.
        Assert.Equal([1, 2, 4, 7, 12, 20], asked);
        Assert.False(SPlayer.isTimeOk);
    }

    [Fact]
    public void The_record_survives_a_restart_and_tells_how_long_the_player_was_away()
    {
        Run(5.5f);
        Clock.Advance(TimeSpan.FromSeconds(104));
        Launch();
        Run(1.5f);
        // The first second after a launch is not counted, so 5.5 seconds give 4 and the later 1.5
        // add none. The record's time was 4 seconds ahead of the device clock, which leaves 100 of
        // the 104 as absence.
        Assert.Equal((4, 100), (SPlayer.totalPlayTime, SPlayer.offlineTime));
    }

    [Theory]
    [InlineData("not Base64"), InlineData("MSwy"), InlineData("YSxiLGMsZA=="), InlineData("OTk5OTk5OTk5OTk5OTk5LDAsNywwCg==")]
    public void A_damaged_record_reads_as_a_fresh_one(string stored)
    {
        // Stored before the launch, which hands the settings on to the new world where the record
        // is read.
        PlayerPrefsMgr.SetString("S_GameTimeData", stored);
        Launch();
        Run(2.5f);
        Assert.Equal((1, true), (SPlayer.totalPlayTime, SPlayer.isTimeOk));
        // One complaint naming the key: the damage is reported, but not repeatedly.
        Assert.Single(Complaints, line => line.Contains("S_GameTimeData"));
    }
}
