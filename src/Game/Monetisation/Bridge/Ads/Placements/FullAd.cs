/*
 * Prepares a full-screen ad and shows it if the rules agree. PreShow reports the page and loads,
 * CheckShow asks the rules and then the host, and CoveringAd keeps onClose until the ad is closed.
 */
namespace sdk.ad.position;

/// <summary>A full-screen ad between two parts of the game.</summary>
public sealed class FullAd(string name, int id) : CoveringAd(name, id)
{
    public bool PreShow(AdEvent? adEvent = null)
    {
        // Reported even when a VIP rule then forbids the load.
        SdkAd.AdPageShow(PositionId, Signed(adEvent));
        return LoadIfAllowed();
    }

    public bool CheckShow(Action? onClose, AdEvent? adEvent = null) => CheckFilter4Show() && Cover(SdkAd.ShowOrLoadAd, onClose, adEvent);

    public int GetFullAdTimes() => SdkAd.GetFullAdTimes();
}
