using Master;
using UserLogin;

namespace Game.Account;

/// <summary>What the account client and the web-payment manager share: the envelope, the transport and the reading of replies.</summary>
public abstract partial class RequestSender : Component
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>The account server's base address; empty without a configuration.</summary>
    public static string URL => WebPayManager.GetParamConfigs()?.h5_tss_url ?? "";

    public static string Reward_URL => URL + "/hpay/reward/";
    public static string SIGN_KEY => World.Current.Configuration.Text("sign_key");
    public static string PUBLIC_KEY_RSA_XML => World.Current.Configuration.Text("public_key_rsa_xml");
    public static long localTimeStamp => Util.localTimeStamp;
    public static long localTimeStampMill => Util.localTimeStampMill;

    /// <summary>Set from the start of a request until just before its handler runs.</summary>
    public bool isRequesting { get; set; }

    /// <summary>The plain form of a request.</summary>
    public virtual EncryptionData RequestDataToJson<T>(T? record) where T : LoginNetRequestDataBase
    {
        record?.basic = new() { ["product_id"] = (int)World.Current.Configuration.Number("productId") };
        return new EncryptionData(WireJson.Write(new LoginNetRequestData<T>(record)));
    }

    /// <param name="logName">Heads the lines that tell the outcome.</param>
    /// <param name="settled">Runs before the handler, whatever the outcome.</param>
    protected Routine Post(string logName, string url, EncryptionData data, Action? settled, Action<byte[]?> onResponse)
    {
        isRequesting = true;
        var call = NewCall(url, data);
        var isSafe = WebAddress.TryParse(url, out var address) && WebAddress.IsPrivate(address);
        yield return isSafe ? Wait.For(call.Send()) : Wait.Frame;

        settled?.Invoke();
        isRequesting = false;
        if (Util.IsLog)
        {
            // A reply may be a mebibyte long, and the log keeps a few of them: its head tells enough.
            Log.Info(call.Body is { } body
                ? $"{logName}->OK:{Log.Quoted(url)}, text:{WireJson.ForLog(WireJson.TextOf(body))} ({body.Length} bytes)"
                : $"{logName}->Failed:{Log.Quoted(url)}, code:{call.Status}, error:{Log.Quoted(call.Error ?? WebAddress.NotPrivate)}");
        }

        onResponse(call.Body);
        yield return Wait.Frame;
    }

    private static HttpCall NewCall(string url, EncryptionData data)
    {
        var call = HttpCall.PostJson(url, data.strData);
        call.Timeout = Timeout;
        if (data.rsaEncKey == "") return call;
        call.Headers["s-encode-v1"] = "s0514";
        call.Headers["s-encode-rsa"] = data.rsaEncKey;
        call.Headers["s-encode-sign"] = data.sign;
        call.Headers["s-encode-timestamp"] = data.strStamp;
        return call;
    }

    /// <summary>A request's body and, in the signed form, the values of its headers.</summary>
    public sealed record EncryptionData(string strData, string rsaEncKey = "", string sign = "", string strStamp = "");
}
