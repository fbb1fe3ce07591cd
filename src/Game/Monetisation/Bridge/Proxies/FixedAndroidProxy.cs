/*
 * Answers the header and configuration queries from a Deployment that prefers the "phone"
 * settings, and turns two Jump keys into pages opened on the device.
 */
using Game.Account;

namespace sdk.bridge;

/// <summary>The phones' bridge, which opens the privacy and terms pages in the browser.</summary>
public sealed class FixedAndroidProxy : CannedProxy<FixedAndroidProxy>
{
    private readonly Deployment deployment = new("phone");

    /// <summary>
    /// Parsed at the first jump that needs it, then kept; a null result is not kept, so the next
    /// such jump parses again.
    /// </summary>
    private ParamConfigs? Pages => field ??= ParamConfigs.Parse(Sdk.GetString(SdkConst.JSON_NAME, 0, ""));

    public override string GetString(string key, int intValue, string? strValue) => key switch
    {
        SdkConst.APP_NAME => "Quarzel",
        SdkConst.HEADER => deployment.DeviceHeader(),
        SdkConst.JSON_NAME => deployment.AppConfiguration(),
        _ => base.GetString(key, intValue, strValue),
    };

    public override bool Jump(string key, string? strValue, int intValue)
    {
        if (key == SdkConst.PRIVACY_CENTER) Open(Pages?.privacy_url);
        else if (key == SdkConst.TERMS_USE) Open(Pages?.trems_url);
        // True even for keys that open nothing.
        return true;
    }

    private static void Open(string? address) => Service.Get<IDevice>().OpenInBrowser(address ?? "");
}
