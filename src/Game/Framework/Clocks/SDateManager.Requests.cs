namespace Master;

// The server is asked ever more rarely, and an answer counts as ten requests.
public sealed partial class SDateManager
{
    private Action? requestServerTimeImpl;
    private int requestCount;
    private int requestPassTime;
    private int requestInterval;
    private bool isAnswered;

    /// <summary>A time has come since the application last returned to the foreground.</summary>
    public static bool requestTimeOk => instance.isAnswered;

    public void AddRequestServerTimeImpl(Action cb) => requestServerTimeImpl = requestServerTimeImpl - cb + cb;

    public void RemoveRequestServerTimeImpl(Action cb) => requestServerTimeImpl -= cb;

    /// <summary>In seconds.</summary>
    public int CalcRequestTimeInterval() =>
        requestCount == 0 ? 0 : (int)MathF.Min((float)requestCount * requestCount * 0.3f + 1, 60);

    /// <summary>Starts the wait for the next request afresh.</summary>
    public void SendGetTimeRequest() => (requestPassTime, requestInterval) = (0, CalcRequestTimeInterval());

    public void RequestTime()
    {
        requestCount++;
        if (Util.IsLog) Log.Info($"DateManager->requestTime:{requestCount}, interval:{requestInterval}");
        requestServerTimeImpl?.Invoke();
    }

    /// <param name="timeStampSeconds">0 when the server has told no time yet.</param>
    public void OnTimeResponse(long timeStampSeconds)
    {
        if (Util.IsLog) LogResponse(timeStampSeconds);
        if (timeStampSeconds == 0) return;
        if (requestCount <= 9) requestCount += 10;
        SendGetTimeRequest();
        isAnswered = true;
        SetCurrentTime(timeStampSeconds);
    }

    /// <summary>The clock stands still until the server has answered again.</summary>
    public void EnterForeground()
    {
        (requestCount, curTime, isAnswered) = (0, 0, false);
        RequestTime();
    }

    private void RequestWhenDue()
    {
        if (++requestPassTime < requestInterval) return;
        RequestTime();
        SendGetTimeRequest();
    }

    private void LogResponse(long time) => Log.Info(
        $"DateManager->OnTimeResponse:{time}, curTime:{Util.TimeLogStr(time)}, nextNewDate:{Util.TimeLogStr(nextNewDay)}"
        + $",ct:{time}, nt:{nextNewDay}, requestCount:{requestCount}");
}
