/*
 * Offers a rewarded video, plays it and runs one of the caller's two callbacks. PreShow reports
 * the offer and loads; a show then reports the click and passes the command on. The callbacks wait
 * in outcomes until a reward or failure event settles them.
 */
namespace sdk.ad.position;

/// <summary>A video that the player chooses to watch for a reward. Its rules are asked only by <see cref="IsCanShow"/>.</summary>
public sealed class RewardAd(string name, int id) : AdPosition(name, id)
{
    private (Action? Rewarded, Action? Failed) outcomes;
    private bool isOffered;

    /// <summary>
    /// Asking may count as a chance in the rules, so ask once per opportunity.
    /// </summary>
    public bool IsCanShow() => CheckFilter4Show();

    public int GetRewardAdTimes() => SdkAd.GetRewardAdTimes();

    public void LoadRewardAd() => SdkAd.LoadRewardAd(PositionId);

    public void PreShow(AdEvent? adEvent = null)
    {
        SdkAd.AdPageShow(PositionId, Signed(adEvent));
        isOffered = true;
        LoadRewardAd();
    }

    public void ShowRewardAd(Action? onReward, Action? onFail, AdEvent? adEvent = null)
    {
        // TakeOffer runs before the command, so the click is reported even if the host refuses. A
        // refused show stores neither callback.
        if (TryShow(SdkAd.ShowRewardAd, TakeOffer(adEvent))) outcomes = (onReward, onFail);
    }

    public void Load2ShowRewardAd(Action? onReward, Action? onFail, AdEvent? adEvent = null)
    {
        adEvent = TakeOffer(adEvent);
        // This command gives no answer, so the callbacks and the event gate are set before it is
        // sent.
        outcomes = (onReward, onFail);
        setCanCallBack(true);
        SdkAd.Load2ShowRewardAd(PositionId, adEvent);
    }

    protected override void onAdReward() => Settle(outcomes.Rewarded);

    protected override void onAdFailed() => Settle(outcomes.Failed);

    private AdEvent TakeOffer(AdEvent? adEvent)
    {
        adEvent = Signed(adEvent);
        if (isOffered) SdkAd.AdPageClick(PositionId, adEvent);
        // One PreShow yields at most one click report, however many shows follow.
        isOffered = false;
        return adEvent;
    }

    private void Settle(Action? outcome)
    {
        // Cleared before the call, so that a callback may start another show without losing its
        // new callbacks.
        outcomes = default;
        outcome?.Invoke();
    }
}
