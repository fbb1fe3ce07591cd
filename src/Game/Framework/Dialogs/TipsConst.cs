namespace Configure.Tips;

/// <summary>Where the tip banner comes from, and where it appears.</summary>
public static class TipsConst
{
    public const string UiPkg = "Common";
    public const string UiName = "新通用提示";

    private static readonly WorldStatic<string> Address = new(() => $"ui://{UiPkg}/{UiName}");
    private static readonly WorldStatic<float> Height = new(() => 0.5f);

    public static string TipsPath
    {
        get => Address.Value;
        set => Address.Value = value;
    }

    /// <summary>A fraction of the stage's height, from the top.</summary>
    public static float TipsHeightPercent
    {
        get => Height.Value;
        set => Height.Value = value;
    }
}
