/*
 * Counts each time it is asked and passes once the count exceeds the limit. With a limit of 2 the
 * first two chances are refused and the third passes.
 */
using Game.Framework;
using sdk.ad.position;

namespace sdk.ad.filter;

/// <summary>Refuses the first few chances.</summary>
public sealed class AdFilterFirstNoShow(string name, string? abKey, int firstNoShowTimes, bool needResetEverDay)
    : CountingFilter("AdFilter_First__" + name, abKey, firstNoShowTimes, needResetEverDay)
{
    private int Checks => PlayerPrefsMgr.GetInt(GetRecordKey(), 0);

    public override bool Filter(AdPosition placement)
    {
        // Counted before the base decides, so chances also add up while the limit is lifted.
        Store(Checks + 1);
        return base.Filter(placement);
    }

    protected override bool Allows(AdPosition placement, int target) =>
        Verdict(placement, Checks > target, "---hadCheckTimes:", Checks, "---target:", target);

    protected override void Forget() => Store(0);
}
