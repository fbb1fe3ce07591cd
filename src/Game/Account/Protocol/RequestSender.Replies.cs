using System.Text.Json;
using Encrypt;
using Master;

namespace Game.Account;

public abstract partial class RequestSender
{
    /// <summary>A body that cannot be read is no reply; a payload that cannot be read leaves the rest of the reply as it came.</summary>
    /// <param name="logPrefix">Heads the error line.</param>
    protected static TReply Decode<TReply, T>(byte[]? bytes, Func<JsonElement?, Type, object?> decrypt, string logPrefix)
        where TReply : ServerReply<T>, new()
    {
        var reply = new TReply();
        if (bytes is null) return reply;
        try
        {
            reply = WireJson.ReadReply<TReply>(WireJson.TextOf(bytes)) ?? reply;
            var payload = decrypt(reply.data, typeof(T));
            if (payload is T typed) reply.dataObject = typed;
            else if (payload is not null) Log.Error($"{logPrefix}The payload is not a {typeof(T).Name}.");
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            Log.Error(logPrefix + WireJson.Describe(fault));
        }

        return reply;
    }

    /// <summary>An object is converted and a text is deciphered. Any other value is answered as it is.</summary>
    protected static object? DecodePayload(JsonElement? data, Type targetType)
    {
        if (data is not { } payload) return null;
        var text = TextIn(payload);
        if (text is null && payload.ValueKind != JsonValueKind.Object) return payload.ValueKind == JsonValueKind.Null ? null : payload;
        try
        {
            return text is null
                ? WireJson.ReadReply(payload, targetType)
                : WireJson.ReadReply(AESHelper.Decrypt(text, AESHelper.ZORIN_AES_INITVECTOR), targetType);
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            if (Util.IsLog)
            {
                Log.Info($"LoginNetManager->数据解密失败, 类型:{targetType.Name} \n--->>>> 数据:{WireJson.ForLog(payload.GetRawText())} \n"
                    + $"--->>>>> Exception:{WireJson.Describe(fault)}");
            }

            return targetType == typeof(string) ? text : null;
        }
    }

    protected static string? TextIn(JsonElement? data) => data?.ValueKind == JsonValueKind.String ? data.Value.GetString() : null;
}
