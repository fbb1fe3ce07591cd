namespace Master;

public sealed partial class SPlayer
{
    /// <summary>Ties the root to the engine's frames and to the application's comings and goings.</summary>
    public sealed class SPlayerComponent(SPlayer player) : Component
    {
        private const string Tag = "RequestWebTime";

        private bool isRequesting;

        /// <summary>The site that answered last comes first.</summary>
        private List<string> TimeUrlList =>
            field ??= [.. World.Current.Configuration.Members["web_time_urls"]?.AsArray().Select(url => $"{url}") ?? []];

        /// <summary>Asks web sites in turn for the date of their reply, until one tells it.</summary>
        public void StartSendTimeRequest()
        {
            Util.LogDebug(Tag, isRequesting ? "Web Time Is Requesting Return!!! " : "Web Time Start Request");
            if (isRequesting) return;
            isRequesting = true;
            StartRoutine(RequestWebTime());
        }

        protected override void OnFrame() => player.Tick();

        protected override void OnApplicationPause(bool paused)
        {
            if (paused) return;
            SDataManager.SaveAllDataOnFrame();
            SDateManager.instance.EnterForeground();
        }

        // No frame follows, so the flush cannot be left to the next one.
        protected override void OnQuit()
        {
            SDataManager.SaveAllDataNow();
            SDataManager.instance.Flush();
        }

        private Routine RequestWebTime()
        {
            foreach (var url in TimeUrlList.ToList())
            {
                Util.LogDebug(Tag, "Start request web:" + url);
                var call = HttpCall.Get(url);
                call.Timeout = TimeSpan.FromSeconds(5);
                yield return Wait.For(call.Send());
                if (call.Error is not null) Util.LogDebug(Tag, "Failed:" + url, "error:" + call.Error);
                else if (call.Date is { } date) Report(url, Util.DateToTimeStamp(date.UtcDateTime));
                yield return Wait.Frame;
                if (call is { Error: null, Date: not null }) break;
            }

            isRequesting = false;
        }

        private void Report(string url, long seconds)
        {
            Util.LogDebug(Tag, "Successful:" + url, "timeStamp:" + seconds);
            TimeUrlList.Remove(url);
            TimeUrlList.Insert(0, url);
            player.ResponseServerTime(seconds);
        }
    }
}
