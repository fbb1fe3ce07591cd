using System.Globalization;
using sdk.bridge;

namespace sdk;

/// <summary>The log of the bridge and the framework, silent unless verbose logging is on or a line is forced.</summary>
public static class SdkLog
{
    public const string LogTag = "UBridge:";

    public static void Log(params object?[] messages) => Log(false, messages);

    public static void LogWarning(params object?[] messages) => LogWarning(false, messages);

    public static void LogError(params object?[] messages) => LogError(false, messages);

    public static void Log(bool isForceLog, params object?[] messages)
    {
        if (Line(isForceLog, messages) is { } line && !HandToHost(line)) Platform.Log.Info(line);
    }

    public static void LogWarning(bool isForceLog, params object?[] messages)
    {
        if (Line(isForceLog, messages) is { } line) Platform.Log.Warning(line);
    }

    public static void LogError(bool isForceLog, params object?[] messages)
    {
        if (Line(isForceLog, messages) is { } line) Platform.Log.Error(line);
    }

    /// <summary>The values' texts, the same in every culture.</summary>
    internal static string Join(string separator, object?[] values) =>
        string.Join(separator, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));

    // The values come from the platform and its configuration as often as from the game.
    private static string? Line(bool isForced, object?[] messages) =>
        isForced || SdkTest.NeedLog ? LogTag + Platform.Log.Quoted(Join("", messages), int.MaxValue) : null;

    private static bool HandToHost(string line)
    {
        if (World.Current.Options.Platform != PlatformName.IPhone) return false;
        try
        {
            Mgr.Set(SdkConst.PRINT_LOG, 0, false, line, null);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
