using System.Text.Json.Nodes;

namespace sdk.bridge;

/// <summary>The two JSON texts that a proxy gives out, put together from the settings.</summary>
/// <param name="variant">Names an object of the settings whose members go before the common ones.</param>
internal sealed class Deployment(string? variant = null)
{
    // The bridge's answers are logged, so the keys among the settings must never be listed here.
    private static readonly string[] AppMembers =
    [
        "productId", "releaseProductId", "from_sdk", "analy_sdk", "privacy_url", "mail", "trems_url", "refund_url", "h5_url", "h5_source_url",
        "h5_tss_url", "h5_pay_channel", "h5_mail_name", "bugly_id", "http_host", "nat_host", "nat_3_reward", "nat_2_full",
        "nat_1_open", "h5_currency",
    ];

    private readonly JsonObject settings = World.Current.Configuration.Members;

    public string AppConfiguration() => new JsonObject(AppMembers.Select(name => KeyValuePair.Create(name, Setting(name)))).ToJsonString();

    public string DeviceHeader()
    {
        var header = JsonNode.Parse(World.Current.Assets.Text("device-header.json") ?? "{}")!;
        header["product_id"] = Setting("productId");
        return header.ToJsonString();
    }

    private JsonNode? Setting(string name) => ((variant is null ? null : settings[variant]?[name]) ?? settings[name])?.DeepClone();
}
