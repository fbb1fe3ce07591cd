/*
 * Stores the time of the last show and compares it with the device clock when asked. OnShow writes
 * the milliseconds as text, because they do not fit the int record, and Allows reads them back.
 */
using System.Globalization;
using Game.Framework;
using sdk.ad.position;

namespace sdk.ad.filter;

/// <summary>Keeps shows a number of seconds apart.</summary>
public sealed class AdFilterTime(string name, string? abKey, int intervalTime, bool needResetEverDay)
    : CountingFilter("AdFilter_Time__" + name, abKey, intervalTime, needResetEverDay)
{
    private const string NeverShown = "0";

    private static long NowMs => World.Current.Options.DeviceClock.GetUtcNow().ToUnixTimeMilliseconds();

    public override void OnShow(AdPosition placement)
    {
        SdkLog.Log(placement.LogTag(), "AdFilterTime:,OnShow()");
        Store(NowMs.ToString(CultureInfo.InvariantCulture));
    }

    protected override bool Allows(AdPosition placement, int target)
    {
        var record = PlayerPrefsMgr.GetString(GetRecordKey(), NeverShown);
        // No record, or an unreadable one, counts as 1970, so the rule passes for any ordinary
        // limit.
        var lastMs = long.TryParse(record, CultureInfo.InvariantCulture, out var stored) ? stored : 0;
        // The distance counts in both directions, so a clock set back cannot block shows until it
        // catches up. Part seconds are dropped: 29,999 ms is 29.
        var seconds = Math.Abs(NowMs - lastMs) / 1000;
        return Verdict(placement, seconds >= target, "---hasTime:", seconds, "'s", "---target：", target);
    }

    protected override void Forget() => Store(NeverShown);
}
