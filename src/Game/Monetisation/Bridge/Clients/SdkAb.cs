/*
 * Reads remote switches and the server's time through Mgr, and tells the game when either arrives.
 * Init must run first: it registers OnAction, through which the bridge reports an arrival.
 * OnAction moves to the main thread, refreshes the remembered flags and then calls the listeners.
 * Switch values are asked of the bridge at each call; just the game-fun permission and the arrival
 * of the time are remembered.
 */
using sdk.bridge;
using sdk.utils;
using static sdk.SdkConst;

namespace sdk;

/// <summary>The remote switches and the server's time, with listeners for the arrival of each.</summary>
public static class SdkAb
{
    public const string FUN_RATE_SWITCH = "fun_rate_switch";
    public const string FUNC_STATUS = "func_status";

    private static readonly WorldStatic<bool> IsListening = new();
    private static readonly WorldStatic<bool> IsGameFunAllowed = new();
    private static readonly WorldStatic<bool> HasServerTime = new();
    private static readonly WorldStatic<Action?> SwitchesArrived = new();
    private static readonly WorldStatic<Action?> ServerTimeArrived = new();

    public static void Init()
    {
        // A second registration would make the listeners run twice for each notice.
        if (IsListening.Value) return;
        IsListening.Value = true;
        Mgr.addAction<SdkAction.OnAction>(OnAction);
        UpdateAllowGameFun();
    }

    /// <summary>
    /// An empty answer counts as no value, so a switch holding an empty text also gives the
    /// default.
    /// </summary>
    public static string GetAbStringValue(string key, string defaultValue) =>
        Mgr.GetString(AB_STRING_VALUE, 0, key) is { Length: > 0 } value ? value : defaultValue;

    /// <summary>
    /// DEFAULT_INT is the bridge's mark for no value; a switch really set to that number gives the
    /// default too.
    /// </summary>
    public static int GetAbIntValue(string key, int defaultValue) =>
        Mgr.GetInt(AB_INT_VALUE, 0, key) is var value and not DEFAULT_INT ? value : defaultValue;

    public static float GetAbFloatValue(string key, float defaultValue) =>
        Mgr.GetFloat(AB_FLOAT_VALUE, 0, key) is var value and not DEFAULT_FLOAT ? value : defaultValue;

    public static bool GetAbBooleanValue(string key) => Mgr.Is(AB_BOOLEAN_VALUE, 0, key);

    public static bool IsRateOpen() => GetAbBooleanValue(FUN_RATE_SWITCH);

    public static bool AllowGameFun() => IsGameFunAllowed.Value;

    public static void UpdateAllowGameFun() => IsGameFunAllowed.Value = Mgr.Is(ALLOW_GAME_FUN, 0, "");

    /// <summary>
    /// Once the notice has been handled the flag answers alone; until then each call asks the
    /// bridge.
    /// </summary>
    public static bool HadInitNtpTime() => HasServerTime.Value || Mgr.Is(AB_HAS_INIT_NTP_TIME, 0, "");

    /// <summary>Milliseconds since 1970 began, in UTC.</summary>
    public static long GetCurrentNtpTime() => Mgr.GetLong(AB_NTP_TIME, 0, "");

    /// <summary>
    /// A listener added after the arrival is not called for it.
    /// </summary>
    public static void AddAbListener(Action action) => SwitchesArrived.Value += action;

    public static void RemoveAbListener(Action action) => SwitchesArrived.Value -= action;

    public static void AddNtpListener(Action action) => ServerTimeArrived.Value += action;

    public static void RemoveNtpListener(Action action) => ServerTimeArrived.Value -= action;

    /// <summary>The bridge calls this on any thread.</summary>
    public static void OnAction(string key, int intValue, string? strValue) => MainThreadQueue.QueueOnMainThread(() =>
    {
        if (AB_ON_SUCCESS.Equals(key, StringComparison.OrdinalIgnoreCase))
        {
            // Refreshed before the listeners run, so that AllowGameFun already gives them the new
            // answer.
            UpdateAllowGameFun();
            SwitchesArrived.Value?.Invoke();
        }
        else if (AB_ON_CURRENT_SERVER_TIME.Equals(key, StringComparison.OrdinalIgnoreCase))
        {
            HasServerTime.Value = true;
            ServerTimeArrived.Value?.Invoke();
        }
    });
}
