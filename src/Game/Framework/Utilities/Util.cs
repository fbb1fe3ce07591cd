using sdk;

namespace Master;

/// <summary>The framework's toolbox: tagged log lines and small helpers here, numbers and times in files of their own.</summary>
public static partial class Util
{
    private static readonly WorldStatic<bool> Logging = new(() => true);
    private static readonly WorldStatic<bool> TestMode = new();

    public static bool IsLog
    {
        get => Logging.Value;
        set => Logging.Value = value;
    }

    /// <summary>Lets the developers' buttons appear.</summary>
    public static bool IsTestMode
    {
        get => TestMode.Value;
        set => TestMode.Value = value;
    }

    public static bool IsIOS => World.Current.Options.Platform == PlatformName.IPhone;
    public static bool IsAndroid => World.Current.Options.Platform == PlatformName.Android;

    public static string ToLogMessage(string tag, params object?[] values) =>
        $"{tag}->{string.Join(", ", values.Select(value => value ?? "null"))}";

    public static void LogDebug(string tag, params object?[] values)
    {
        if (IsLog) SdkLog.Log(ToLogMessage(tag, values));
    }

    public static void LogWarning(string tag, params object?[] values)
    {
        if (IsLog) SdkLog.LogWarning(ToLogMessage(tag, values));
    }

    public static void LogError(string tag, params object?[] values)
    {
        if (IsLog) SdkLog.LogError(ToLogMessage(tag, values));
    }

    public static void HideMeshRenderByTag(string tag)
    {
        var node = World.Current.Root.Descendants().FirstOrDefault(node => node.IsActive && node.Tag == tag);
        if (node is null) Log.Info("HideMeshRenderByTag, not found tag:" + tag);
        else node.Get<Visual>()?.Enabled = false;
    }

    public static bool EqualsIgnoreCase(string str1, string? str2) => str1.Equals(str2, StringComparison.OrdinalIgnoreCase);

    public static bool HasArrayKey(int[] arr, int cashIndex) => arr.Contains(cashIndex);

    public static string ListToStr<T>(IEnumerable<T> values) => string.Join(',', values);

    /// <summary>One row of a table, as <see cref="ListToStr"/> writes it.</summary>
    public static string List2ToStr<T>(IReadOnlyList<IEnumerable<T>> values, int index) => ListToStr(values[index]);

    public static IList<T> Shuffle<T>(IList<T> list) => RandomUtil.Shuffle(list);

    /// <summary>The argument at that place when there is one of that type, and otherwise the default.</summary>
    public static T TryGetArgs<T>(object?[]? args, int index, T defaultValue) =>
        args?.ElementAtOrDefault(index) is T value ? value : defaultValue;
}
