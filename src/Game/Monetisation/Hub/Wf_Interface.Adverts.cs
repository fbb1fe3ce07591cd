/*
 * Links a watched video to the reward it was started for, and counts adverts. ShowVideoAd sets
 * RewardId, whose setter asks the video service to play; when that service reports success,
 * OnRewardAdcallback reads RewardId back and calls the matching screen or manager.
 */
namespace Game.Monetisation;

/// <summary>What a rewarded video is watched for.</summary>
public enum VideoReward
{
    Continue,
    MultiplyGold,
    CampaignGold,
    BoxByCount,
    LuckyWheel,
    FreeGold,
    FreeGems,
    DailyBox,
}

public sealed partial class Wf_Interface
{
    /// <summary>The reward that the next finished video grants. Recording one starts the video.</summary>
    public VideoReward RewardId
    {
        get;
        set
        {
            // Stored before Show, so a service that calls back at once already finds the new
            // reward.
            field = value;
            // With no video service registered, nothing plays and neither callback runs.
            Service.Find<IRewardedVideo>()?.Show(OnRewardAdcallback, OnFailedAdVideo);
        }
    }

    public void ShowVideoAd(VideoReward id) => RewardId = id;

    public void OnRewardAdcallback()
    {
        FireEventShowRewardAds();
        switch (RewardId)
        {
            case VideoReward.Continue: VornUIPlay.Instance.WatchVideoSaveMeSuccessful(); break;
            case VideoReward.MultiplyGold: VornUIPlay.Instance.X2CoinSuccessful(); break;
            case VideoReward.CampaignGold: GameManagers.Instance.WatchVideoCampaignSuccessful(); break;
            case VideoReward.BoxByCount: Screens.WatchVideo1OpenBoxSuccessful(); break;
            case VideoReward.LuckyWheel: Screens.WatchVideoLuckyWheelSuccessful(); break;
            case VideoReward.FreeGold: Screens.WatchVideoFreeSuccessful(0); break;
            case VideoReward.FreeGems: Screens.WatchVideoFreeSuccessful(1); break;
            case VideoReward.DailyBox: Screens.WatchVideoDayOpenBoxSuccessful(); break;
        }
    }

    /// <summary>
    /// A failed video grants nothing and leaves RewardId as it was.
    /// </summary>
    public void OnFailedAdVideo()
    {
    }

    /// <summary>No advert network is called: the request is only counted.</summary>
    public void ShowInterstitialAd()
    {
        // Once adverts are removed, the request is not counted either.
        if (GameManagers.Instance.CheckRemoveAds()) return;
        Log.Info("Show Ads Full");
        FireEventShowInterAds();
    }
}
