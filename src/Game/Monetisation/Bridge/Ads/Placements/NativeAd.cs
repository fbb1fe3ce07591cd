/*
 * Places an ad in a rectangle and keeps the host informed of where that is. updateXyWh sends a
 * changed rectangle at once, visible or not, and SetVisible follows the rules of EmbeddedAd.
 * isAreaUnsent keeps the same rectangle from being sent twice in a row.
 */
using System.Text.Json.Nodes;

namespace sdk.ad.position;

/// <summary>An ad in a rectangle of the game's choosing.</summary>
public sealed class NativeAd(string name, int id) : EmbeddedAd(name, id, SdkAd.SetNativteVisible, nameof(SdkAd.SetNativteVisible))
{
    private (int X, int Y, int W, int H) area;
    private bool isAreaUnsent = true;

    public void updateXyWh(int x, int y, int w, int h)
    {
        isAreaUnsent = area != (x, y, w, h);
        area = (x, y, w, h);
        SendArea();
    }

    public void SetVisible(bool visible)
    {
        if (!MayBecome(visible)) return;
        Become(visible);
        // After updateXyWh nothing is left to send. An ad shown before that call sends the initial
        // zeros here, once.
        if (visible) SendArea();
    }

    public void Load2Show(AdEvent? adEvent = null)
    {
        // The load goes out before the rules are asked; they decide on the showing alone.
        SdkAd.Load2ShowNative(PositionId, Signed(adEvent).ToString());
        SetVisible(true);
    }

    public void CloseAd() => SdkAd.CloseAd(PositionId, "");

    public bool IsFillView() => SdkAd.IsNativeAdFillView(PositionId);

    private void SendArea()
    {
        if (!isAreaUnsent) return;
        isAreaUnsent = false;
        SdkAd.UpdateNativeXyWh(PositionId, new JsonObject { ["x"] = area.X, ["y"] = area.Y, ["w"] = area.W, ["h"] = area.H }.ToJsonString());
    }
}
