/*
 * Reads a JSON text from the host once in Init and derives the logging and test flags from it.
 * SdkLog consults NeedLog for every line that is not forced, so Init has to come before the lines
 * it should let through. The setters change a flag here and pass it on to the host.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using sdk.bridge;

namespace sdk;

/// <summary>The host's test configuration: whether verbose logging and test mode are on.</summary>
public static class SdkTest
{
    private static readonly WorldStatic<string?> TestConfig = new();
    private static readonly WorldStatic<bool> Verbose = new();
    private static readonly WorldStatic<bool> Testing = new();

    public static bool NeedLog => Verbose.Value;
    public static bool TestMode => Testing.Value;

    /// <summary>Can turn a flag on, never off.</summary>
    public static void Init()
    {
        // Must come first, because GetTest looks its keys up in this text.
        TestConfig.Value = Mgr.GetString(SdkConst.TEST_CONFIG, 0, "");
        Verbose.Value |= GetTest(SdkConst.ENGINE_LOG, false) || GetTest("log", false);
        Testing.Value |= GetTest("TestMode", false) || GetTest("testmode", false);
        SdkLog.Log("testConfig--", TestConfig.Value, "NeedLog=", NeedLog, "TestMode=", TestMode);
        Master.Util.IsLog = TestMode || NeedLog;
    }

    public static bool IsNeedLog() => NeedLog;

    public static void SetEngineLog(bool isLog)
    {
        // Set before the request, so the request's own log line already follows the new setting.
        Verbose.Value = isLog;
        Mgr.Set(SdkConst.ENGINE_LOG, 0, isLog, "", null);
    }

    public static void SetTestMode(bool isTestMode)
    {
        Testing.Value = isTestMode;
        Mgr.Set(SdkConst.TEST_MODE, 0, isTestMode, "", null);
    }

    /// <summary>
    /// With {"log":true}, key "log" gives true. A missing key, a JSON null, a root that is no
    /// object or a member of another type gives defaultVal.
    /// </summary>
    public static T GetTest<T>(string? testKey, T defaultVal)
    {
        if (string.IsNullOrEmpty(TestConfig.Value) || string.IsNullOrEmpty(testKey)) return defaultVal;
        try
        {
            return (JsonNode.Parse(TestConfig.Value) as JsonObject)?[testKey] is { } member ? member.Deserialize<T>()! : defaultVal;
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException)
        {
            return defaultVal;
        }
    }
}
