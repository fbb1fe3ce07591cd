/*
 * Passes each request to the bridge that Choose picks for the platform, and writes the requests
 * and their answers to SdkLog. Commands are logged before the bridge is called, questions
 * afterwards together with the answer. On an iPhone SdkLog hands its lines back through Set, which
 * is why Set treats one key apart. Listener registration and the iPhone callbacks pass through
 * without a log line.
 */
namespace sdk.bridge;

/// <summary>Holds the one bridge of the process, and logs every request on its way there.</summary>
public static class Mgr
{
    private static readonly WorldStatic<IBridge> Bridge = new(Choose);

    /// <summary>
    /// True when Choose had to fall back because creating the platform's bridge threw.
    /// </summary>
    public static bool IsEmptyPackage => GetBridge() is EmptyProxy;

    public static IBridge GetBridge() => Bridge.Value;

    public static void On(string key, int intValue, string? strValue)
    {
        // Logged before the call, so the line is there even if the bridge throws.
        SdkLog.Log("[On]--", key, "--", intValue, "--", strValue);
        GetBridge().On(key, intValue, strValue);
    }

    public static void Do(string key, int intValue, bool boolValue, string? strValue)
    {
        SdkLog.Log("[Do]--", key, "--", intValue, "--", boolValue, "--", strValue);
        GetBridge().Do(key, intValue, boolValue, strValue);
    }

    public static void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject)
    {
        // The log's own channel must not log itself.
        if (key != SdkConst.PRINT_LOG) SdkLog.Log("[Set]--", key, "--", intValue, "--", boolValue, "--", strValue, "--", anyObject);
        GetBridge().Set(key, intValue, boolValue, strValue, anyObject);
    }

    /// <summary>
    /// The text comes before the number here, unlike in the other requests, and the log line keeps
    /// that order.
    /// </summary>
    public static bool Jump(string key, string? strValue, int intValue) =>
        Logged("[Jump]--", key, strValue, intValue, GetBridge().Jump(key, strValue, intValue));

    /// <summary>
    /// The bridge is called while the arguments of Logged are evaluated, so a call that throws
    /// leaves no line.
    /// </summary>
    public static bool Is(string key, int intValue, string? strValue) =>
        Logged("[Is]--", key, intValue, strValue, GetBridge().Is(key, intValue, strValue));

    public static int GetInt(string key, int intValue, string? strValue) =>
        Logged("[GetInt]--", key, intValue, strValue, GetBridge().GetInt(key, intValue, strValue));

    public static string GetString(string key, int intValue, string? strValue) =>
        Logged("[GetString]--", key, intValue, strValue, GetBridge().GetString(key, intValue, strValue));

    public static long GetLong(string key, int intValue, string? strValue) =>
        Logged("[GetLong]--", key, intValue, strValue, GetBridge().GetLong(key, intValue, strValue));

    public static float GetFloat(string key, int intValue, string? strValue) =>
        Logged("[GetFloat]--", key, intValue, strValue, GetBridge().GetFloat(key, intValue, strValue));

    public static double GetDouble(string key, int intValue, string? strValue) =>
        Logged("[GetDouble]--", key, intValue, strValue, GetBridge().GetDouble(key, intValue, strValue));

    public static object? GetObject(string key, int intValue, string? strValue)
    {
        // The answer is kept apart from the logged value: returning what Logged gives back would
        // turn a null into the text "null".
        var answer = GetBridge().GetObject(key, intValue, strValue);
        Logged("[GetObject]--", key, intValue, strValue, answer ?? "null");
        return answer;
    }

    public static void addAction<T>(T listener) where T : Delegate => GetBridge().addAction(listener);

    public static void removeAction<T>(T listener) where T : Delegate => GetBridge().removeAction(listener);

    public static void IOS_SetIsHideIdfaReward(Func<bool> isHidden) => GetBridge().IOS_SetIsHideIdfaReward(isHidden);

    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => GetBridge().IOS_SetIdfaRewardCallback(callback);

    public static void IOS_SetIDFACallback(Action callback) => GetBridge().IOS_SetIDFACallback(callback);

    public static void IOS_SetAddTipsCallback(Action<string> callback) => GetBridge().IOS_SetAddTipsCallback(callback);

    public static void IOS_SetAudioAction(Action pause, Action resume) => GetBridge().IOS_SetAudioAction(pause, resume);

    /// <summary>
    /// Desktop gets DefaultProxy and every other platform FixedAndroidProxy. An exception while
    /// creating either ends in EmptyProxy instead of reaching the first caller of GetBridge.
    /// </summary>
    private static IBridge Choose()
    {
        try
        {
            return World.Current.Options.Platform is PlatformName.Desktop ? DefaultProxy.Create() : FixedAndroidProxy.Create();
        }
        catch (Exception)
        {
            // The start-up line tells of it, by naming the fallback.
            return EmptyProxy.Create();
        }
    }

    /// <summary>
    /// Hands the answer back unchanged, so that a question can be asked, logged and returned in one
    /// expression. The line reads tag, key, first, second and answer, as in
    /// "[GetInt]--k--0--=&gt;5" for key "k", number 0, an empty text and answer 5.
    /// </summary>
    private static T Logged<T>(string tag, string key, object? first, object? second, T answer)
    {
        SdkLog.Log(tag, key, "--", first, "--", second, "=>", answer);
        return answer;
    }
}
