/*
 * Keeps the current time in seconds and tells listeners of each change and of each new day.
 * CheckInit must come first, as it loads the record that later times are measured against. Tick
 * then gathers frames into seconds, and each second advances the time, asks the server when due
 * and saves what changed. Server answers and counted seconds both end in SetCurrentTime.
 */
namespace Master;

/// <summary>The trusted time: taken from the server, counted on once a second, never set back, and watched for midnight.</summary>
public sealed partial class SDateManager
{
    /// <summary>An absence of this many seconds is saved at once.</summary>
    private const int NotableAbsence = 10;

    private static readonly WorldStatic<SDateManager> Instance = new(() => new SDateManager());

    private readonly GameTimeData data = new();
    private Action<long>? onTimeUpdate;
    private Action? onNewDay;
    /// <summary>
    /// 0 while no time is known, as after a return to the foreground; data.time keeps the last
    /// known one.
    /// </summary>
    private long curTime;
    private long lastSaveTime;
    private long nextNewDay;
    private float secondTickInterval;
    private bool isInit;
    private bool isDirty;

    public static SDateManager instance => Instance.Value;

    public float playTime => data.playTime;

    /// <summary>Seconds from the last save to the time that was set last.</summary>
    public long offlineTime { get; private set; }

    public long countdownNewDay { get; private set; }

    /// <summary>The next local midnight after a time stamp.</summary>
    public static long GetNextNewDayWithLocalTime(long secondTick) =>
        Util.DateToTimeStamp(Util.TimeStampToDate(secondTick).Date.AddDays(1));

    /// <summary>
    /// Removing before adding keeps a callback from being registered twice.
    /// </summary>
    public void AddNewDayCallback(Action cb) => onNewDay = onNewDay - cb + cb;

    public void RemoveNewDayCallback(Action cb) => onNewDay -= cb;

    public void AddTimeUpdateCallback(Action<long> cb) => onTimeUpdate = onTimeUpdate - cb + cb;

    public void RemoveTimeUpdateCallback(Action<long> cb) => onTimeUpdate -= cb;

    public void CheckInit()
    {
        if (isInit) return;
        isInit = true;
        data.Load();
        if (data.createTime == 0) data.createTime = Util.localTimeStamp;
        lastSaveTime = data.time;
        // Reckoned from the stored time, so a midnight that passed between launches is noticed.
        nextNewDay = GetNextNewDayWithLocalTime(data.time);
    }

    /// <summary>Counts unscaled time.</summary>
    public void Tick()
    {
        secondTickInterval += Time.Step;
        if (secondTickInterval < 1) return;
        // The rest is carried over, with one second counted per call: 2.5 leaves 1.5 for the next.
        secondTickInterval -= 1;
        OnSecondTick();
    }

    public void OnSecondTick()
    {
        if (isAnswered && curTime != 0)
        {
            data.playTime++;
            SetCurrentTime(curTime + 1);
        }

        RequestWhenDue();
        if (isDirty) SaveData();
    }

    public void SetCurrentTime(long time)
    {
        if (!GameTimeData.IsPlausible(time) || time < curTime) return;
        // A fresh record has no real last save, so the absence becomes 0 instead of years.
        if (data.time == GameTimeData.Earliest) lastSaveTime = time;
        if (data.createTime == 0) data.createTime = data.time;

        offlineTime = time - lastSaveTime;
        if (offlineTime >= NotableAbsence && Util.IsLog) Log.Info("DateManager-> set offline time:" + offlineTime);

        // Both are taken before curTime and nextNewDay change below.
        var (isFirst, isNewDay) = (curTime == 0, time >= nextNewDay);
        curTime = data.time = time;
        isDirty = true;
        if (isNewDay) BeginDay();
        countdownNewDay = nextNewDay - time;
        // Saving comes before the callbacks, so a listener that throws cannot lose the new time.
        if (isNewDay || isFirst || offlineTime >= NotableAbsence) SaveData();

        onTimeUpdate?.Invoke(time);
        if (isNewDay) OnNewDay();
    }

    public void OnNewDay() => onNewDay?.Invoke();

    public void SaveData()
    {
        lastSaveTime = data.time;
        data.Save();
        isDirty = false;
    }

    private void BeginDay()
    {
        var (now, due) = (Util.TimeLogStr(curTime), Util.TimeLogStr(nextNewDay));
        // Reckoned from the current time, so three missed midnights make one new day.
        nextNewDay = GetNextNewDayWithLocalTime(curTime);
        if (!Util.IsLog) return;
        Log.Info($"DateManager->NewDay curTime:{now}, nextNewDay:{due}, offlineTime:{offlineTime}");
        Log.Info("DateManager->NextNewDay Time:" + Util.TimeLogStr(nextNewDay));
    }
}
