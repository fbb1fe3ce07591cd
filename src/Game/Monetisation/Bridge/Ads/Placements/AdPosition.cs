using Game.Framework;
using sdk.ad.filter;

namespace sdk.ad.position;

/// <summary>A place in the game where ads are shown: it asks its rules first, and counts the day's shows.</summary>
public abstract partial class AdPosition
{
    private readonly string countKey;

    protected AdPosition(string name, int id)
    {
        Name = name;
        PositionId = id;
        countKey = "Daily_Count_" + name;
        dailyCount = PlayerPrefsMgr.GetInt(countKey, 0);
        Sdk.addAction<SdkAction.OnAction>(Receive);
    }

    public string Name { get; }
    public int PositionId { get; }
    public int dailyCount { get; private set; }

    /// <summary>The show rules, asked in this order.</summary>
    public List<IAdFilter> AdFilters { get; } = [];

    public string LogTag() => $"[{GetType().Name},name:{Name},pId:{PositionId}]";

    public void LoadAd() => SdkAd.LoadAd(PositionId);

    public bool HadCache() => SdkAd.HadCache(PositionId);

    public void OnNewDay()
    {
        SetDailyCount(0);
        foreach (var rule in AdFilters) rule.Reset();
    }

    /// <summary>Only VIP rules can forbid a load; the others would count it as a chance to show.</summary>
    protected virtual bool CheckFilter4Load() => AdFilters.OfType<AdFilterVip>().All(rule => rule.Filter(this));

    /// <summary>The rules behind the first that refuses are not asked, and so do not count.</summary>
    protected bool CheckFilter4Show() => AdFilters.TrueForAll(rule => rule.Filter(this));

    protected bool LoadIfAllowed()
    {
        if (!CheckFilter4Load()) return false;
        LoadAd();
        return true;
    }

    /// <summary>The event, or a new one, marked with this placement's name.</summary>
    protected AdEvent Signed(AdEvent? adEvent) => (adEvent ?? new AdEvent()).Put1(Name);

    private void OnFilterShow()
    {
        SetDailyCount(dailyCount + 1);
        foreach (var rule in AdFilters) rule.OnShow(this);
    }

    private void SetDailyCount(int count) => PlayerPrefsMgr.SetInt(countKey, dailyCount = count);
}

/// <summary>Lets a placement be given its rules where it is made.</summary>
public static class AdPositionBuilding
{
    public static T AddAdFilter<T>(this T placement, params IEnumerable<IAdFilter> rules) where T : AdPosition
    {
        placement.AdFilters.AddRange(rules);
        return placement;
    }
}
