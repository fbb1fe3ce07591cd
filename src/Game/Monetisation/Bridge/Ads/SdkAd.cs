/*
 * Translates each ad operation into one call on Sdk, made of a command key, a position id and a
 * text. Commands without an answer go through Sdk.Do, questions and shows that the host may refuse
 * through Sdk.Is, and the two counts through Sdk.GetInt. What becomes of an ad is not returned
 * here; it arrives later as an event in AdPosition.
 */
using static sdk.SdkConst;

namespace sdk.ad;

/// <summary>The host's ad commands, each for the placement with that position id.</summary>
public sealed class SdkAd
{
    public static void LoadAd(int position) => Send(AD_LOAD_AD, position);
    public static void LoadRewardAd(int position) => Send(AD_LOAD_REWARD_AD, position);
    public static bool HadCache(int position) => Sdk.Is(AD_HAD_CACHE, position, "");
    public static void CloseAd(int position, string json) => Send(AD_CLOSE_AD, position, json);

    /// <summary>
    /// Gives no answer, unlike ShowRewardAd, so the caller must be ready for events before calling.
    /// A missing event is sent as "{}".
    /// </summary>
    public static void Load2ShowRewardAd(int position, AdEvent? adEvent) => Send(AD_LOAD_2_SHOW_REWARD, position, adEvent.CheckToJson());
    public static bool ShowRewardAd(int position, AdEvent? adEvent) => Sdk.Is(AD_SHOW_REWARD_AD, position, adEvent.CheckToJson());
    public static bool ShowOrLoadAd(int position, AdEvent? adEvent) => Sdk.Is(AD_SHOW_OR_LOAD_AD, position, adEvent.CheckToJson());
    public static bool ShowOpenAd(int position, AdEvent? adEvent) => Sdk.Is(AD_SHOW_OPEN_AD, position, adEvent.CheckToJson());
    public bool ShowAd(int position, AdEvent? adEvent) => Sdk.Is(AD_SHOW_AD, position, adEvent.CheckToJson());

    public static void Load2ShowBanner(int position, string json) => Send(AD_LOAD_2_SHOW_BANNER, position, json);
    /// <summary>
    /// Showing and hiding share one key, and the flag tells them apart.
    /// </summary>
    public static void SetBannerVisible(int position, bool visible) => Sdk.Do(AD_BANNER_VISIBLE, position, visible, "");

    public static void Load2ShowNative(int position, string json) => Send(AD_LOAD_2_SHOW_NATIVE, position, json);
    public static void SetNativteVisible(int position, bool visible) => Sdk.Do(AD_NATIVE_VISIBLE, position, visible, "");
    public static void UpdateNativeXyWh(int position, string json) => Send(AD_NATIVE_UPDATE_XY_WH, position, json);
    public static bool IsNativeAdFillView(int position) => Sdk.Is(AD_NATIVE_AD_IS_FILL_VIEW, position, "");

    public static void AdPageShow(int position, AdEvent? adEvent) => Send(AD_AD_PAGE_SHOW, position, adEvent.CheckToJson());
    public static void AdPageClick(int position, AdEvent? adEvent) => Send(AD_AD_PAGE_CLICK, position, adEvent.CheckToJson());

    /// <summary>
    /// No position id is passed, so the number is not one placement's own.
    /// </summary>
    public static int GetFullAdTimes() => Sdk.GetInt(AD_FULL_AD_TIMES, 0, "");
    public static int GetRewardAdTimes() => Sdk.GetInt(AD_REWARD_AD_TIMES, 0, "");

    /// <summary>
    /// For commands that have no use for the flag, which is sent as false.
    /// </summary>
    private static void Send(string key, int position, string text = "") => Sdk.Do(key, position, false, text);
}
