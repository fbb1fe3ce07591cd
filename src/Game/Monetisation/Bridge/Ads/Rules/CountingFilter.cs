/*
 * Gives the counting rules their shared frame: the limit, the stored record, the log line and the
 * daily reset. Filter settles the limit and hands over to the subclass's Allows, which reads the
 * record and answers through Verdict. Reset calls Forget where the rule is a daily one.
 */
using Game.Framework;
using sdk.ad.position;

namespace sdk.ad.filter;

/// <summary>A rule that holds a stored record against a limit. A remote switch may move the limit, and 0 or less lifts it.</summary>
public abstract class CountingFilter(string key, string? abKey, int limit, bool resetEveryDay) : IAdFilter
{
    private string Title => $"---{GetType().Name}:";

    public string GetRecordKey() => key;

    public virtual bool Filter(AdPosition placement)
    {
        // The current limit is the fallback, so a value fetched earlier stays in force when the
        // switch gives none.
        if (!string.IsNullOrEmpty(abKey)) limit = SdkAb.GetAbIntValue(abKey, limit);
        // A lifted limit passes without looking at the record.
        return limit > 0 ? Allows(placement, limit) : Verdict(placement, true, "---target:0");
    }

    public virtual void OnShow(AdPosition placement) { }

    public void Reset()
    {
        if (resetEveryDay) Forget();
    }

    protected abstract bool Allows(AdPosition placement, int target);

    protected abstract void Forget();

    protected bool Verdict(AdPosition placement, bool passes, params object[] reasons)
    {
        SdkLog.Log([placement.LogTag(), Title, passes ? "YES" : "NO", .. reasons]);
        return passes;
    }

    protected void Store(int record)
    {
        PlayerPrefsMgr.SetInt(key, record);
        PlayerPrefsMgr.Save();
    }

    /// <summary>
    /// A subclass must read its record back as the type it stored.
    /// </summary>
    protected void Store(string record)
    {
        PlayerPrefsMgr.SetString(key, record);
        PlayerPrefsMgr.Save();
    }
}
