namespace sdk.bridge;

/// <summary>The desktop's bridge: every test flag is on, and its jumps open nothing.</summary>
public sealed class DefaultProxy : CannedProxy<DefaultProxy>
{
    private readonly Deployment deployment = new();

    protected override bool IsTesting => true;

    public override string GetString(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.HEADER => deployment.DeviceHeader(),
        SdkConst.JSON_NAME => deployment.AppConfiguration(),
        _ => base.GetString(key, intValue, strValue),
    };
}
