/*
 * Gives the host's keys named methods, so that callers need not know which operation, number and
 * text belong to a key. Each method goes through the general operation of the same class and from
 * there to Mgr, which logs it. Where a key needs no argument the number is 0 and the text empty;
 * otherwise the argument travels as the text. Nothing is remembered here, so each call asks the
 * bridge again.
 */
using static sdk.SdkConst;

namespace sdk;

// One typed request for each key.
public static partial class Sdk
{
    private const string ShoppingAppPackage = "com.amazon.mShop.android.shopping";

    /// <summary>
    /// OnGameInit does not send this notice; the game has to call it separately.
    /// </summary>
    public static void OnGameEnter() => On(GAME_ENTER, 0, "");

    public static bool IsUpdateUser() => Is(UPDATE_USER, 0, "");
    public static bool IsSdkReady() => Is(SDK_READY, 0, "");
    public static bool IsNetworkOk() => Is(NETWORK_OK, 0, "");
    /// <summary>
    /// The package name is the request's text, and HasAmazon asks the same question with a fixed
    /// name.
    /// </summary>
    public static bool IsInstalled(string packageName) => Is(IS_INSTALLED, 0, packageName);
    public static bool HasAmazon() => IsInstalled(ShoppingAppPackage);

    public static bool LaunchApp(string packageName) => Jump(LAUNCH_APP, packageName, 0);
    /// <summary>
    /// The bridge's answer is dropped here, so the caller cannot tell whether the jump happened;
    /// LaunchApp and Jump2PrivacyCenter do return it.
    /// </summary>
    public static void Jump2Feedback(string? eMai) => Jump(FEEDBACK, eMai, 0);
    public static void Jump2SendEmail(string? eMai) => Jump(SEND_EMAIL, eMai, 0);
    public static bool Jump2PrivacyCenter(string? url) => Jump(PRIVACY_CENTER, url, 0);
    public static void Jump2TermsUse(string? url) => Jump(TERMS_USE, url, 0);
    public static void Jump2GpMark() => Jump(MARKET, "", 0);
    public static void Jump2Amazon() => Jump(AMAZON, "", 0);

    public static int GetNotchScreen() => GetInt(NOTCH_SCREEN, 0, "");
    public static int GetVersionCode() => GetInt(VERSION_CODE, 0, "");
    public static string GetVersionName() => GetString(VERSION_NAME, 0, "");
    public static string GetPackageName() => GetString(PACKAGE_NAME, 0, "");
    public static string GetProductId() => GetString(PRODUCT_ID, 0, "");
    public static string GetAppName() => GetString(APP_NAME, 0, "");
    public static string GetEmail() => GetString(EMAIL, 0, "");
    public static string GetHost() => GetString(HOST, 0, "");
    public static string GetHeader() => GetString(HEADER, 0, "");
    public static string GetGaId() => GetString(GA_ID, 0, "");
    public static string GetBuglyId() => GetString(BUGLY_ID, 0, "");
    public static string GetMediaSource() => GetString(MEDIA_SOURCE, 0, "");
    public static string GetMediaSourceAdSet() => GetString(MEDIA_SOURCE_AD_SET, 0, "");
    public static string GetSysLanguageCode() => GetString(SYS_LANGUAGE_CODE, 0, "");
    public static string GetSysCountryCode() => GetString(SYS_COUNTRY_CODE, 0, "");
    public static string GetNetCountryCode() => GetString(AB_NTP_COUNTRY_CODE, 0, "");

    /// <summary>
    /// These four take no default: for an unknown key the caller gets whatever the bridge answers,
    /// unlike with the getters of SdkAb.
    /// </summary>
    public static string GetStringConfig(string key) => GetString(CONFIG_STRING_VALUE, 0, key);
    public static bool GetBoolConfig(string key) => Is(CONFIG_BOOLEAN_VALUE, 0, key);
    public static int GetIntConfig(string key) => GetInt(CONFIG_INT_VALUE, 0, key);
    public static double GetDoubleConfig(string key) => GetDouble(CONFIG_DOUBLE_VALUE, 0, key);

    /// <summary>
    /// The text goes in the string argument; the flag and the object are fillers.
    /// </summary>
    public static void CopyTextToClipboard(string? text) => Set(COPY_TEXT_TO_CLIPBOARD, 0, false, text, null);
}
