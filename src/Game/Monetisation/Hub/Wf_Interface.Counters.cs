/*
 * Keeps counts and marks under text keys in the settings store, and reports them to the log or to
 * analytics.
 */
namespace Game.Monetisation;

public sealed partial class Wf_Interface
{
    public void FireEventShowInterAds() => Log.Info($"inter: {CountUp("ShowInterAdsCount")}");

    public void FireEventShowRewardAds() => Log.Info($"reward: {CountUp("ShowRewardAdsCount")}");

    public void FireEventFirstLevelPass(int level)
    {
        // Negative levels share the tutorial key, while level 3 gives AW_FirstPassLevel_3.
        var key = level < 0 ? "AW_FirstPassLevel_Tutorial" : $"AW_FirstPassLevel_{level}";
        Log.Info(key);
        Settings.Store.SetInt(key, 1);
    }

    /// <summary>
    /// Counted while the event is built, so a stored count of 4 is sent as 5.
    /// </summary>
    public void EventLooseCountEachLevel(int level) => Service.Get<IAnalytics>().Send("LooseCountEachLevel", new Dictionary<string, object>
    {
        ["Level"] = level,
        ["looseCount"] = CountUp(FormattableString.Invariant($"LooseCount{level}")),
    });

    public void FireEventLuckySpin()
    {
    }

    public void LogEventCustom(string item_name)
    {
    }

    /// <summary>
    /// Stores the raised count before returning it.
    /// </summary>
    private static int CountUp(string key)
    {
        var count = Settings.Store.GetInt(key) + 1;
        Settings.Store.SetInt(key, count);
        return count;
    }
}
