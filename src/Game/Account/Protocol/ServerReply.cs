using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Account;

/// <summary>What the account server answers. A new one stands for no reply.</summary>
public abstract class ServerReply<T>
{
    /// <summary>The payload as it came, to the byte: plain, or enciphered in a text.</summary>
    public JsonElement? data { get; set; }

    [JsonIgnore]
    public T? dataObject { get; set; }

    public int code { get; set; } = ReplyCode.NoReply;

    [AllowNull]
    public string description { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public string message { get; set => field = value ?? ""; } = "";

    public long? timestamp { get; set; }
    public bool isSuccess => code == ReplyCode.Success;
}

/// <summary>The reply codes that the game tells apart.</summary>
public static class ReplyCode
{
    public const int NoReply = -1;
    public const int Success = 200;
    public const int WrongSecureCode = 1002201;
    public const int ForcedLogin = 1002203;
    public const int FirstRejection = 1002501;
    public const int LastRejection = 1002503;
}
