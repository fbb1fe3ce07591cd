/*
 * Refuses loads and shows alike while the delegate says that the player is a VIP. It stores
 * nothing, so a show or a new day changes nothing here.
 */
using sdk.ad.position;

namespace sdk.ad.filter;

/// <summary>
/// Called at each question, so a change of status takes effect at the next one.
/// </summary>
public delegate bool VipAction();

/// <summary>Keeps every ad from a VIP.</summary>
public sealed class AdFilterVip(VipAction isVip) : IAdFilter
{
    public bool Filter(AdPosition placement)
    {
        if (!isVip()) return true;
        SdkLog.Log(placement.LogTag(), "is VIP,cannot LoadAd/Show");
        return false;
    }

    public string GetRecordKey() => "vip";

    public void OnShow(AdPosition placement) { }

    public void Reset() { }
}
