/*
 * Spaces shows by counting refused chances in a stored record. OnShow sets it to 0, and each
 * refusal in Allows adds one until the target is reached. With a target of 3, three chances after
 * a show are refused, and the fourth and later ones pass until the next show.
 */
using Game.Framework;
using sdk.ad.position;

namespace sdk.ad.filter;

/// <summary>After a show, refuses a number of chances.</summary>
public sealed class AdFilterCount(string name, string? abKey, int intervalCount, bool needResetEverDay)
    : CountingFilter("AdFilter_Count__" + name, abKey, intervalCount, needResetEverDay)
{
    /// <summary>
    /// Distinct from 0, which means that a show has just happened.
    /// </summary>
    private const int NeverShown = -1;

    public override void OnShow(AdPosition placement)
    {
        SdkLog.Log(placement.LogTag(), "AdFilterCount:OnShow()");
        Store(0);
    }

    protected override bool Allows(AdPosition placement, int target)
    {
        var refused = PlayerPrefsMgr.GetInt(GetRecordKey(), NeverShown);
        if (refused == NeverShown) return Verdict(placement, true, "(Never)", "---target:", target);
        if (refused < target) Store(refused + 1);
        return Verdict(placement, refused >= target, "---hasCount:", refused, "---target:", target);
    }

    protected override void Forget() => Store(NeverShown);
}
