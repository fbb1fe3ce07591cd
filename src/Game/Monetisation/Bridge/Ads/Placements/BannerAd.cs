/*
 * Shows and hides a banner, and sends its layout to the host once. SetVisible asks MayBecome
 * first, so a refused or repeated request loads nothing. The first permitted show then loads the
 * ad before Become sends the visible command; later ones send just that command.
 */
using System.Text.Json.Nodes;

namespace sdk.ad.position;

/// <summary>A strip at the top or the bottom of the screen, loaded the first time that it is shown.</summary>
public sealed class BannerAd(string name, int id, bool isTop) : EmbeddedAd(name, id, SdkAd.SetBannerVisible, nameof(SdkAd.SetBannerVisible))
{
    private (int Left, int Top, int Right, int Bottom) margin;
    private bool hasLoaded;

    /// <summary>
    /// Call this before the first show, since the margins travel with the one load.
    /// </summary>
    public void setMargin(int left, int top, int right, int bottom) => margin = (left, top, right, bottom);

    public void SetVisible(bool visible, AdEvent? adEvent = null)
    {
        if (!MayBecome(visible)) return;
        if (visible) LoadOnce(Signed(adEvent));
        Become(visible);
    }

    private void LoadOnce(AdEvent adEvent)
    {
        if (hasLoaded) return;
        hasLoaded = true;
        SdkAd.Load2ShowBanner(PositionId, new JsonObject
        {
            ["isTop"] = isTop,
            ["marginLeft"] = margin.Left,
            ["marginRight"] = margin.Right,
            ["marginTop"] = margin.Top,
            ["marginBottom"] = margin.Bottom,
            ["event"] = adEvent.ToJson(),
        }.ToJsonString());
    }
}
