/*
 * Takes a request record to the server and its reply back. Send prepares the record and starts
 * DoSendRequest, which looks up the address and waits for Post; the bytes then go through
 * ByteToResponseData to the caller's callback. The address table is filled in OnCreate, and a
 * request type that it lacks makes the lookup throw.
 */
using System.Text.Json;
using sdk;

namespace UserLogin;

public sealed partial class LoginNetManager
{
    private Dictionary<LoginNetType, string> _urls = [];

    public static string MAIN_URL => URL + "/hpay/sys/";

    public static string GetURL() => URL;

    public static Dictionary<string, object?>? GetBasicData() => WireJson.Read<Dictionary<string, object?>>(Sdk.GetHeader());

    /// <summary>
    /// A payload of bare true or false is taken as it stands; the others go through DecryptData.
    /// </summary>
    public static LoginNetResponseData<T> ByteToResponseData<T>(byte[]? bytes) => Decode<LoginNetResponseData<T>, T>(
        bytes,
        (data, type) => data?.ValueKind is JsonValueKind.True or JsonValueKind.False ? data.Value.GetBoolean() : DecryptData(data, type),
        "Pruk eeee ");

    /// <summary>A text may be plain JSON on this side, and is deciphered only when it is not.</summary>
    public static object? DecryptData(JsonElement? data, Type targetType)
    {
        // A payload that is not text, such as an object, has no plain reading to try first.
        if (TextIn(data) is not { } text) return DecodePayload(data, targetType);
        try
        {
            // Empty text means no payload. Text such as {"id":"7"} is read here, while enciphered
            // text fails to parse and goes on to DecodePayload. Faults other than bad input are
            // not caught.
            return text == "" ? null : WireJson.ReadReply(text, targetType);
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            Log.Error(WireJson.Describe(fault));
            return DecodePayload(data, targetType);
        }
    }

    public override EncryptionData RequestDataToJson<T>(T? record) where T : class
    {
        // Only null leaves the record's user_id as it was: after a sign-out the id is empty, and
        // that empty text is written.
        if (loginId is not null) record?.user_id = loginId;
        return base.RequestDataToJson(record);
    }

    public Routine DoSendRequest(LoginNetType netType, EncryptionData data, Action<byte[]?> onResponse, bool requestingTips)
    {
        if (requestingTips) LoginUIManager.ShowRequestingTips();
        var url = _urls[netType];
        if (IsLog) Log.Info($"Pruk LoginNetManager:{WireJson.ForLog(data.strData)}, url:{Log.Quoted(url)}");
        Log.Info($"Pruk LoginNetManager:  {data.rsaEncKey != ""}");
        Log.Info("Pruk  ->OK: 1111");
        // Post gets the action that hides the overlay only when this request has shown it.
        yield return Wait.For(Post("LoginNetManager", url, data, requestingTips ? LoginUIManager.HideRequestingTips : null, onResponse));
    }

    private static Dictionary<LoginNetType, string> AddressTable() => new()
    {
        [LoginNetType.Register] = MAIN_URL + "register",
        [LoginNetType.Login] = MAIN_URL + "login",
        [LoginNetType.Logout] = MAIN_URL + "logout",
        [LoginNetType.RefreshToken] = MAIN_URL + "token/refresh",
        [LoginNetType.ResetPwd] = MAIN_URL + "password/reset",
        [LoginNetType.GetSecureCode] = MAIN_URL + "password/find",
        [LoginNetType.VistorLogin] = MAIN_URL + "vistorLogin",
        [LoginNetType.GetCoin] = URL + "/ss-apis/acct/v1.0/extra_user/get_coin",
        [LoginNetType.AddCoin] = URL + "/ss-apis/acct/v1.0/extra_user/add_coin",
        [LoginNetType.RewardList] = Reward_URL + "list",
        [LoginNetType.Claim] = Reward_URL + "claim",
        [LoginNetType.DeleteAccount] = MAIN_URL + "del",
    };

    private bool Send<TRequest, T>(LoginNetType netType, TRequest record, bool requestingTips, Action<LoginNetResponseData<T>> onReply)
        where TRequest : LoginNetRequestDataBase
    {
        // The record is turned into data here and not inside the routine, so it carries the id of
        // the moment of the call. True means that the request was started, not that it succeeded.
        StartRoutine(DoSendRequest(netType, RequestDataToJson(record), bytes => onReply(ByteToResponseData<T>(bytes)), requestingTips));
        return true;
    }
}
