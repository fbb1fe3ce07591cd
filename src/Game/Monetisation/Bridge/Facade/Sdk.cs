/*
 * Starts the link to the host and offers the bridge's operations under one name, each handed
 * straight to Mgr. OnGameInit is the entry point: it gets the bridge, reads the test
 * configuration, starts listening for switches and then announces the game. The typed requests of
 * this class are built on the operations below.
 */
using sdk.bridge;
using sdk.bridge.android;

namespace sdk;

/// <summary>The game's front to the host platform: the start-up, and the bridge's operations as they are.</summary>
public static partial class Sdk
{
    public const string Version = "SDK_18.1.0";

    public static bool IsEmptyPackage => Mgr.IsEmptyPackage;

    /// <summary>
    /// The order matters: the test flags decide which later lines are logged, and the switch
    /// listener must be in place before the host hears of the game. A second call reads the
    /// configuration and sends GAME_INIT again, but does not register the switch listener twice.
    /// </summary>
    public static void OnGameInit()
    {
        // Getting the bridge first means that a failure to create it has already been turned into
        // the fallback, whose type name the greeting shows.
        var bridge = Mgr.GetBridge();
        SdkTest.Init();
        SdkAb.Init();

        var greeting = $"{bridge.GetType().Name}--Version:{Version}";
        // These two stand in for a real host, so their greeting goes directly to the platform's
        // log and shows even when verbose logging is off.
        if (bridge is DefaultProxy or EmptyProxy) Platform.Log.Warning(greeting);
        else SdkLog.Log(greeting);

        AndroidClass.Log();
        // Sent last, when the game is ready to take the host's calls.
        Mgr.On(SdkConst.GAME_INIT, 0, "");
    }

    public static void Log(object? message) => SdkLog.Log(false, message);

    public static void On(string key, int intValue, string? strValue) => Mgr.On(key, intValue, strValue);

    public static void Do(string key, int intValue, bool boolValue, string? strValue) => Mgr.Do(key, intValue, boolValue, strValue);

    public static bool Is(string key, int intValue, string? strValue) => Mgr.Is(key, intValue, strValue);

    public static bool Jump(string key, string? strValue, int intValue) => Mgr.Jump(key, strValue, intValue);

    public static void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject) =>
        Mgr.Set(key, intValue, boolValue, strValue, anyObject);

    public static int GetInt(string key, int intValue, string? strValue) => Mgr.GetInt(key, intValue, strValue);

    public static string GetString(string key, int intValue, string? strValue) => Mgr.GetString(key, intValue, strValue);

    public static long GetLong(string key, int intValue, string? strValue) => Mgr.GetLong(key, intValue, strValue);

    public static float GetFloat(string key, int intValue, string? strValue) => Mgr.GetFloat(key, intValue, strValue);

    public static double GetDouble(string key, int intValue, string? strValue) => Mgr.GetDouble(key, intValue, strValue);

    public static object? GetObject(string key, int intValue, string? strValue) => Mgr.GetObject(key, intValue, strValue);

    public static void addAction<T>(T listener) where T : Delegate => Mgr.addAction(listener);

    public static void removeAction<T>(T listener) where T : Delegate => Mgr.removeAction(listener);

    public static void IOS_SetIsHideIdfaReward(Func<bool> isHidden) => Mgr.IOS_SetIsHideIdfaReward(isHidden);

    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => Mgr.IOS_SetIdfaRewardCallback(callback);

    public static void IOS_SetIDFACallback(Action callback) => Mgr.IOS_SetIDFACallback(callback);

    public static void IOS_SetAddTipsCallback(Action<string> callback) => Mgr.IOS_SetAddTipsCallback(callback);

    public static void IOS_SetAudioAction(Action pause, Action resume) => Mgr.IOS_SetAudioAction(pause, resume);
}
