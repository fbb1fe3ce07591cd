/*
 * Turns request parameters into the signed form, posts it and decodes the replies.
 * RequestDataToJson enciphers the parameters, wraps the IV with the server's public key and signs
 * the ciphertext together with the time. One DoSendRequest takes a finished form and looks its
 * address up in _urls, which OnCreate must have filled; the other takes an address and builds the
 * form itself. Send runs the first without the overlay and passes on only the payload of a
 * successful reply.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Encrypt;
using Master;
using Net.Encrypt;
using sdk;
using UserLogin;

namespace Game.Account;

public sealed partial class WebPayManager
{
    private Dictionary<PayNetType, string> _urls = [];

    public static Dictionary<string, string?>? GetBasicDict() =>
        LoginNetManager.GetBasicData()?.ToDictionary(pair => pair.Key, pair => pair.Value?.ToString());

    public static NetResponseData<T> ByteToResponseData<T>(byte[]? bytes) => Decode<NetResponseData<T>, T>(bytes, DecryptData, logPrefix: "");

    public static object? DecryptData(JsonElement? data, Type targetType) => DecodePayload(data, targetType);

    /// <summary>The signed form: the parameters enciphered under an IV that only the server can unwrap.</summary>
    public EncryptionData RequestDataToJson(Dictionary<string, object?> parameters)
    {
        // The caller's own dictionary gains this entry, unless it already brings one.
        if (!parameters.ContainsKey("basic")) parameters["basic"] = GetBasicDict();
        // A new IV for each request, 16 long to match the AES block.
        var iv = AESHelper.GenerateIV(16);
        var cipherText = AESHelper.Encrypt(WireJson.Write(parameters), iv);
        var stamp = localTimeStampMill.ToString(CultureInfo.InvariantCulture);
        using var serverKey = RSA.Create();
        serverKey.FromXmlString(PUBLIC_KEY_RSA_XML);
        // The envelope's sign and requestData stay empty: the ciphertext goes into request_data,
        // and the signature travels beside the envelope. The sequence of key, ciphertext and stamp
        // is part of the hash, so changing it changes every signature.
        return new EncryptionData(
            strData: WireJson.Write(new RequestData(sign: "", localTimeStampMill, requestData: "", cipherText)),
            rsaEncKey: Convert.ToBase64String(serverKey.Encrypt(Encoding.UTF8.GetBytes(iv), RSAEncryptionPadding.Pkcs1)),
            sign: MD5Helper.CreateMD5(SIGN_KEY + cipherText + SIGN_KEY + stamp + SIGN_KEY),
            strStamp: stamp);
    }

    public Routine DoSendRequest(PayNetType netType, EncryptionData data, Action<byte[]?> onResponse, bool requestingTips)
    {
        // HideRequestingTips is handed to Post only if the overlay was shown here, so a silent
        // poll leaves the overlay and isRequesting of another request alone.
        if (requestingTips) ShowRequestingTips();
        if (Util.IsLog) Log.Info("WebPayManager:" + WireJson.ForLog(data.strData));
        yield return Wait.For(Post("WebPayManager", _urls[netType], data, requestingTips ? HideRequestingTips : null, onResponse));
    }

    /// <summary>Posts the signed form.</summary>
    public Routine DoSendRequest(string url, Dictionary<string, object?> parameters, Action<byte[]?> onResponse, bool requestingTips)
    {
        // As an iterator, this runs when the routine starts and not at the call, so the form gets
        // its stamp then.
        var data = RequestDataToJson(parameters);
        if (requestingTips) ShowRequestingTips();
        yield return Wait.For(Post("RequestWebTime", url, data, HideRequestingTips, onResponse));
    }

    /// <summary>
    /// The names are appended without a separator, so Reward_URL has to end with its own.
    /// </summary>
    protected override void OnCreate() =>
        _urls = new() { [PayNetType.RewardList] = Reward_URL + "list", [PayNetType.Claim] = Reward_URL + "claim" };

    /// <summary>A failure is dropped: the next poll asks again.</summary>
    private RunningRoutine Send<TRequest, T>(PayNetType netType, TRequest record, Action<T> onPayload) where TRequest : LoginNetRequestDataBase =>
        StartRoutine(DoSendRequest(netType, RequestDataToJson(record), requestingTips: false, onResponse: bytes =>
        {
            // Both a success flag and a payload are required; otherwise onPayload is not called,
            // and a claim credits nothing.
            if (ByteToResponseData<T>(bytes) is { isSuccess: true, dataObject: { } payload }) onPayload(payload);
        }));

    /// <summary>A reply to the web-payment manager.</summary>
    public sealed class NetResponseData<T> : ServerReply<T>;

    /// <summary>The envelope of the signed form.</summary>
    public sealed record RequestData(string sign, long timestamp, string requestData, string request_data);

    public sealed record PayResponseData(string? ks, string? url_path, Dictionary<string, string>? host);
}
