/*
 * Answers key-based bridge queries from constants, a switch table and ad counters. A caller passes
 * a key to Is, GetString, GetInt and their like, and a key with no case falls to that method's
 * default. Showing an ad goes through Play, which calls the registered listeners before Is
 * returns, so a listener must be added beforehand to hear the events. Derived kinds override Is,
 * GetString or Jump and hand other keys to the base. Listeners and counts belong to one instance,
 * while the switch table is static for each TSelf.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static sdk.SdkConst;

namespace sdk.bridge;

/// <summary>A bridge without a host: it answers from built-in values, and plays an ad's events through at once.</summary>
/// <typeparam name="TSelf">The kind of proxy. Each kind has a switch table of its own.</typeparam>
public abstract class CannedProxy<TSelf> : IBridge where TSelf : CannedProxy<TSelf>, new()
{
    private static readonly string[] FullAdEvents = [AD_ON_AD_SHOW, AD_ON_AD_CLOSED];

    /// <summary>
    /// Listeners receive these in array order, so the reward is verified before the ad is reported
    /// closed.
    /// </summary>
    private static readonly string[] RewardAdEvents =
        [AD_ON_AD_SHOW, AD_ON_AD_VIDEO_STARTED, AD_ON_AD_VIDEO_COMPLETE, AD_ON_AD_REWARD_VERIFY, AD_ON_AD_CLOSED];

    private static readonly WorldStatic<JsonObject> Switches = new(() => SwitchTable(open: typeof(TSelf) != typeof(EmptyProxy)));

    private readonly ListenerLists listeners = new();
    /// <summary>
    /// Raised by AD_SHOW_OR_LOAD_AD and AD_SHOW_REWARD_AD; the open ad and AD_SHOW_AD play the
    /// full-ad events uncounted.
    /// </summary>
    private int fullAdTimes;
    private int rewardAdTimes;

    /// <summary>Every flag of the test configuration is on.</summary>
    protected virtual bool IsTesting => false;

    public static TSelf Create() => new();

    public static JsonObject GetTestJson() => Switches.Value;

    /// <summary>
    /// Replaces the table instead of merging, so a name missing from the new object falls to the
    /// caller's default.
    /// </summary>
    public static void SetTestJson(JsonObject s) => Switches.Value = s;

    public void addAction<T>(T listener) where T : Delegate => listeners.Add(listener);

    public void removeAction<T>(T listener) where T : Delegate => listeners.Remove(listener);

    public void On(string key, int intValue, string? strValue)
    {
    }

    public void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject)
    {
    }

    public void Do(string key, int intValue, bool boolValue, string? strValue)
    {
        if (key == AD_LOAD_2_SHOW_REWARD) Is(AD_SHOW_REWARD_AD, intValue, strValue);
    }

    /// <summary>
    /// With the open table ALLOW_GAME_FUN holds through game_gold_switch, which is 1;
    /// lucky_gold_switch is 2 and does not count as on. The last two names are absent from the
    /// built-in table and matter only after SetTestJson.
    /// </summary>
    public virtual bool Is(string key, int intValue, string? strValue) => key switch
    {
        AD_SHOW_OR_LOAD_AD => Play(FullAdEvents, intValue, ref fullAdTimes),
        AD_SHOW_REWARD_AD => Play(RewardAdEvents, intValue, ref rewardAdTimes),
        AD_SHOW_OPEN_AD or AD_SHOW_AD => Play(FullAdEvents, intValue),
        AD_HAD_CACHE or NETWORK_OK or SDK_READY or AB_HAS_INIT_NTP_TIME => true,
        ALLOW_GAME_FUN => IsOn("lucky_gold_switch") || IsOn("game_gold_switch") || IsOn("value_state") || IsOn("zs_k"),
        AB_BOOLEAN_VALUE => IsOn(strValue),
        _ => false,
    };

    public virtual bool Jump(string key, string? strValue, int intValue) => true;

    public virtual string GetString(string key, int intValue, string? strValue) => key switch
    {
        TEST_CONFIG => new JsonObject { ["log"] = IsTesting, ["testmode"] = IsTesting, ["adtest"] = IsTesting }.ToJsonString(),
        SYS_LANGUAGE_CODE => "en",
        SYS_COUNTRY_CODE or AB_NTP_COUNTRY_CODE => "US",
        APP_NAME => World.Current.Configuration.Text("app_name"),
        EMAIL => "test@quarzel.example",
        HOST => "test.quarzel.example",
        AB_STRING_VALUE => Switch(strValue)?.ToString() ?? DEFAULT_STRING,
        _ => DEFAULT_STRING,
    };

    /// <summary>
    /// The cast cuts a fraction off, so a switch of 2.7 reads as 2.
    /// </summary>
    public int GetInt(string key, int intValue, string? strValue) => key switch
    {
        AD_REWARD_AD_TIMES => rewardAdTimes,
        AD_FULL_AD_TIMES => fullAdTimes,
        AB_INT_VALUE => (int?)Number(strValue) ?? DEFAULT_INT,
        _ => DEFAULT_INT,
    };

    public long GetLong(string key, int intValue, string? strValue) =>
        key == AB_NTP_TIME ? World.Current.Options.DeviceClock.GetUtcNow().ToUnixTimeMilliseconds() : DEFAULT_LONG;

    public float GetFloat(string key, int intValue, string? strValue) =>
        key == AB_FLOAT_VALUE ? (float?)Number(strValue) ?? DEFAULT_FLOAT : DEFAULT_FLOAT;

    public double GetDouble(string key, int intValue, string? strValue) => DEFAULT_DOUBLE;

    public object? GetObject(string key, int intValue, string? strValue) => null;

    private static JsonObject SwitchTable(bool open) => new()
    {
        ["fun_rate_switch"] = open ? 1 : 0,
        ["lucky_gold_switch"] = open ? 2 : 0,
        ["audit_mode_switch"] = open ? 2 : 0,
        ["lucky_gift_switch"] = open ? 1 : 0,
        ["game_gold_switch"] = open ? 1 : 0,
    };

    private static JsonNode? Switch(string? name) => name is null ? null : Switches.Value[name];

    /// <summary>
    /// Parsing the text form accepts both 1 and "1"; a value such as true throws a FormatException.
    /// </summary>
    private static double? Number(string? name) =>
        Switch(name) is { } value ? double.Parse(value.ToString(), CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Only exactly 1 is on: 2 is off, and so is an absent name, whose null never equals 1.
    /// </summary>
    private static bool IsOn(string? name) => Number(name) == 1;

    private bool Play(string[] events, int position, ref int count)
    {
        // Raised before the events, so a listener that asks for the count finds this showing
        // included.
        count++;
        return Play(events, position);
    }

    private bool Play(string[] events, int position)
    {
        foreach (var listener in listeners.Of<SdkAction.OnAction>())
        {
            // One listener gets the whole series before the next gets its first event.
            foreach (var key in events) listener(key, position, "");
        }

        return true;
    }
}
