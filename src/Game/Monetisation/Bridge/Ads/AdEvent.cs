using System.Text.Json.Nodes;

namespace sdk.ad;

/// <summary>Extra data sent with an ad command.</summary>
public sealed class AdEvent() : EventValues<AdEvent>(ExtKey1, ExtKey2)
{
    public const string ExtKey1 = "ext_key1";
    public const string ExtKey2 = "ext_key2";

    public JsonObject ToJson() => WriteInto([]);

    public override string ToString() => ToJson().ToJsonString();

    protected override void Store(string key, string? value) => Values[key] = value;
}

/// <summary>For commands whose event may be missing.</summary>
public static class Expand
{
    public static string CheckToJson(this AdEvent? adEvent) => adEvent?.ToString() ?? "{}";
}
