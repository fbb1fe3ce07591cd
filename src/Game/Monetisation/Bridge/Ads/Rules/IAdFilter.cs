using sdk.ad.position;

namespace sdk.ad.filter;

/// <summary>A rule on when a placement may load or show.</summary>
public interface IAdFilter
{
    /// <summary>Whether it may now. Asking may count as a chance.</summary>
    bool Filter(AdPosition placement);

    void OnShow(AdPosition placement);

    string GetRecordKey();

    /// <summary>A new day has begun.</summary>
    void Reset();
}
