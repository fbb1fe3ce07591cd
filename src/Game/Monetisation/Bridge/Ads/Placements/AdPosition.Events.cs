/*
 * Takes an ad event from the host to whoever waits for it. Receive, registered by the constructor,
 * drops events of other placements and queues the rest for the main thread, where Dispatch picks
 * the hook. Loading and size events always pass, while the events of a show need canCallBack,
 * which TryShow or setCanCallBack turns on. Five of those also reach the listeners through Tell,
 * and a failure or a close ends the show.
 */
using sdk.utils;
using static sdk.SdkConst;

namespace sdk.ad.position;

// The host's ad events, on their way to the listeners and the hooks.
public abstract partial class AdPosition
{
    private AdAction? listeners;
    private bool canCallBack;

    public void AddAdListener(AdAction action) => listeners += action;

    public void RemoveAdListener(AdAction action) => listeners -= action;

    /// <summary>While this is off no show is under way, and the events of one are dropped.</summary>
    public void setCanCallBack(bool can) => canCallBack = can;

    protected virtual void onAdLoaded() { }
    protected virtual void onAdFailed() { }
    protected virtual void onAdExpanded() { }
    protected virtual void onAdCollapsed() { }
    protected virtual void onAdVideoStarted() { }
    protected virtual void onAdVideoComplete() { }
    /// <summary>
    /// An override must call the base, or the day's count and the rules' OnShow are skipped.
    /// </summary>
    protected virtual void onAdShow() => OnFilterShow();
    protected virtual void onAdClicked() { }
    protected virtual void onAdClosed() { }
    protected virtual void onAdReward() { }

    /// <summary>Sends a show command, and listens to its events unless the host refuses it.</summary>
    protected bool TryShow(Func<int, AdEvent, bool> command, AdEvent adEvent)
    {
        // It is on before the command runs, so an event handled during the command is not dropped.
        // The host's answer then decides whether it stays on.
        canCallBack = true;
        return canCallBack = command(PositionId, adEvent);
    }

    // Any thread.
    private void Receive(string key, int position, string? text)
    {
        if (position == PositionId) MainThreadQueue.QueueOnMainThread(() => Dispatch(key));
    }

    private void Dispatch(string key)
    {
        if (Is(AD_ON_AD_LOADED)) onAdLoaded();
        else if (Is(AD_ON_AD_EXPANDED)) onAdExpanded();
        else if (Is(AD_ON_AD_COLLAPSED)) onAdCollapsed();
        else if (!canCallBack) return;
        else if (Is(AD_ON_AD_VIDEO_STARTED)) onAdVideoStarted();
        else if (Is(AD_ON_AD_VIDEO_COMPLETE)) onAdVideoComplete();
        else if (Is(AD_ON_AD_SHOW)) Tell(AdType.AdShow, onAdShow);
        else if (Is(AD_ON_AD_CLICKED)) Tell(AdType.AdClick, onAdClicked);
        else if (Is(AD_ON_AD_REWARD_VERIFY)) Tell(AdType.AdReward, onAdReward);
        else if (Is(AD_ON_AD_FAILED)) Tell(AdType.AdFail, onAdFailed);
        else if (Is(AD_ON_AD_CLOSED)) Tell(AdType.AdClose, onAdClosed);

        bool Is(string known) => known.Equals(key, StringComparison.OrdinalIgnoreCase);
    }

    private void Tell(AdType kind, Action hook)
    {
        // Listeners hear of the event before the placement's own hook runs.
        listeners?.Invoke(PositionId, kind);
        hook();
        // A reward leaves this on, because the close that may follow it must still get through.
        if (kind is AdType.AdFail or AdType.AdClose) canCallBack = false;
    }
}
