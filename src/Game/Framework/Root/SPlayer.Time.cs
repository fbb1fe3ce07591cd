/*
 * Links the root to the date service. RequestServerTime passes on the network time, and
 * SDateManager calls back OnTimeUpdate and OnNewDay, which CheckInit registered and which inform
 * the presenters.
 */
using Configure.Master;
using sdk;

namespace Master;

public sealed partial class SPlayer
{
    /// <summary>A longer absence, in seconds, is told to the presenters.</summary>
    private const int OfflineAfter = 10;

    private long reportedTime;
    private bool asksForTime = MasterConst.UseNetworkTime;

    /// <summary>The time stamp that the date service last reported.</summary>
    public static long curTime
    {
        get => instance.reportedTime;
        set => instance.reportedTime = value;
    }

    public static bool useNetworkTime
    {
        get => instance.asksForTime;
        set => instance.asksForTime = value;
    }

    /// <summary>
    /// Needs both a reported stamp of at least 1 and the date service's own confirmation.
    /// </summary>
    public static bool isTimeOk => curTime >= 1 && SDateManager.requestTimeOk;
    public static float totalPlayTime => SDateManager.instance.playTime;
    public static float offlineTime => SDateManager.instance.offlineTime;
    public static long countdownNewDay => SDateManager.instance.countdownNewDay;

    public void RequestServerTime()
    {
        // The division turns milliseconds into the seconds that ResponseServerTime takes: 5999
        // becomes 5. With useNetworkTime off, nothing is sent, not even 0.
        if (useNetworkTime) ResponseServerTime(SdkAb.HadInitNtpTime() ? SdkAb.GetCurrentNtpTime() / 1000 : 0);
    }

    /// <param name="time">0 when no time is known yet.</param>
    public void ResponseServerTime(long time) => SDateManager.instance.OnTimeResponse(time);

    public void OnTimeUpdate(long time)
    {
        curTime = time;
        var offline = SDateManager.instance.offlineTime;
        // An absence of exactly 10 seconds is still ignored; 11 is told.
        if (offline <= OfflineAfter) return;
        foreach (var presenter in StartedPresenters) presenter.OnOfflineTimeTick(offline);
    }

    public void OnNewDay()
    {
        if (Util.IsLog) Log.Info("Player:on new day:" + curTime);
        // Goes through all presenters, without waiting for StartedPresenters, and before the
        // event's listeners hear of it.
        foreach (var presenter in presenters) presenter.OnNewDay();
        events.EmitEvent(EventType.OnNewDay);
    }
}
