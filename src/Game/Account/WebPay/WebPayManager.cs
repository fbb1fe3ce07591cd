using System.Globalization;
using Master;
using sdk;
using UserLogin;

namespace Game.Account;

/// <summary>The operations of the web-payment manager.</summary>
public enum PayNetType
{
    RewardList,
    Claim,
}

/// <summary>Collects what the signed-in user has bought on the web, and carries the web shop.</summary>
public sealed partial class WebPayManager : RequestSender
{
    private const string PollTimer = "WebRechargeTimer";
    private const float PollSeconds = 5;

    private static readonly WorldStatic<ParamConfigs?> _paramConfig = new();

    private static readonly WorldStatic<WebPayManager> _instance =
        new(() => World.Current.Add(new Node("WebPayObject") { SurvivesSceneLoads = true }).Add(new WebPayManager()));

    public static WebPayManager Instance => _instance.Value;
    public static string Refund_url => GetParamConfigs()?.refund_url ?? "";

    /// <summary>None while nobody is signed in, or when the id is not a number that a request can carry.</summary>
    private static int? UserId => int.TryParse(LoginNetManager.Instance.loginId, CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>Asked of the platform until it has answered once.</summary>
    public static ParamConfigs? GetParamConfigs() => _paramConfig.Value ??= ParamConfigs.Parse(Sdk.GetString(SdkConst.JSON_NAME, 0, ""));

    public static bool IsReleasePay() => GetParamConfigs()?.is_syn_release == 1;

    public static void Jump2Refund() => Service.Get<IDevice>().OpenInBrowser(Refund_url);

    public void StartCheckWebRecharge(bool atOnce)
    {
        if (!LoginNetManager.Instance.isLogin) return;
        if (atOnce) RequestRewardList();
        if (!SPlayer.timer.HasTimer(PollTimer)) SPlayer.timer.SetTimer(PollSeconds, RequestRewardList, PollTimer, runCount: -1);
    }

    public void StopCheckWebRecharge() => SPlayer.timer.RemoveTimer(PollTimer);

    public void RequestRewardList()
    {
        if (UserId is not { } user) return;
        var request = RequestDataToJson(new PayNetPostRewardList { userId = user, uuid = Sdk.GetGaId() });
        StartRoutine(DoSendRequest(PayNetType.RewardList, request, requestingTips: false, onResponse: reply =>
        {
            var ids = OrdersListed(reply).Select(order => order.orderId).ToList();
            if (ids.Count > 0) RequestClaim(ids);
        }));
    }

    /// <summary>Once the server has the claim, it gives the orders away: a quit lets the answer come and be credited.</summary>
    public void RequestClaim(IReadOnlyList<string?> ids)
    {
        if (UserId is not { } user) return;
        var claiming = Send<PayNetPostClaim, PayNetGetClaim>(PayNetType.Claim, new() { userId = user, rewardOrderIds = ids }, claim => Credit(user, claim));
        var orders = string.Join(", ", ids.Select(id => Log.Quoted(id)));
        World.Current.HoldQuitFor(claiming, $"the claim of the web orders {orders}, which the server may have given away");
    }
}
