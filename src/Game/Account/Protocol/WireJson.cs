using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Game.Account;

/// <summary>JSON as the account server reads and writes it, and as the log may show it.</summary>
internal static class WireJson
{
    private const string Hidden = "******";

    private static readonly string[] SecretKeys = ["password", "newPassword", "captcha", "token"];

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        UnknownTypeHandling = JsonUnknownTypeHandling.JsonNode,
        Converters = { new NumberAsText() },
    };

    // A reply is read whatever it nests: its body is at most a mebibyte, and the reading walks it without recursing. The lines
    // of its lists are then read each under the usual limit, so that a line nested too deep spoils only itself.
    private static readonly JsonSerializerOptions ReplyOptions = new(Options) { MaxDepth = 1 << 20 };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>One line of a list, from the very text that came.</summary>
    public static T? Read<T>(JsonElement line) => line.Deserialize<T>(Options);

    public static T? ReadReply<T>(string json) => JsonSerializer.Deserialize<T>(json, ReplyOptions);

    public static object? ReadReply(string json, Type type) => JsonSerializer.Deserialize(json, type, ReplyOptions);

    public static object? ReadReply(JsonElement payload, Type type) => payload.Deserialize(type, ReplyOptions);

    public static string TextOf(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    /// <summary>What reading or deciphering throws at a text that is not what it should be.</summary>
    public static bool IsBadInput(Exception fault) => fault is JsonException or FormatException or ArgumentException
        or InvalidOperationException or System.Security.Cryptography.CryptographicException;

    /// <summary>The parser's own message quotes the text, which may hold a secret. The path holds the names that came.</summary>
    public static string Describe(Exception fault) =>
        fault is JsonException { Path: var path } ? $"Unexpected JSON at {Log.Quoted(path)}" : fault.GetType().Name;

    /// <summary>The head of the text, without its secrets. What cannot be looked into is hidden whole.</summary>
    public static string ForLog(string json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject record ? Log.Quoted(Masked(record)!.ToJsonString()) : Hidden;
        }
        catch (Exception fault) when (IsBadInput(fault))
        {
            return Hidden;
        }
    }

    private static JsonNode? Masked(JsonNode? node) => node switch
    {
        JsonObject record => new JsonObject(record.Select(pair => KeyValuePair.Create(pair.Key, IsSecret(pair) ? Hidden : Masked(pair.Value)))),
        JsonArray list => new JsonArray([.. list.Select(Masked)]),
        _ => node?.DeepClone(),
    };

    private static bool IsSecret(KeyValuePair<string, JsonNode?> pair) =>
        SecretKeys.Contains(pair.Key, StringComparer.OrdinalIgnoreCase)
        || (pair.Key == "data" && pair.Value?.GetValueKind() == JsonValueKind.String);

    /// <summary>A server may send an id as a number.</summary>
    private sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
