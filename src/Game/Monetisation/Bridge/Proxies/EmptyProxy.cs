namespace sdk.bridge;

/// <summary>The bridge of last resort: it knows nothing of the device or the configuration, and every switch is off.</summary>
public sealed class EmptyProxy : CannedProxy<EmptyProxy>
{
    public override bool Is(string key, int intValue, string? strValue) =>
        base.Is(key, intValue, strValue) && key is not (SdkConst.AD_SHOW_OR_LOAD_AD or SdkConst.ALLOW_GAME_FUN);

    public override string GetString(string key, int intValue, string? strValue) =>
        key == SdkConst.HOST ? SdkConst.DEFAULT_STRING : base.GetString(key, intValue, strValue);
}
