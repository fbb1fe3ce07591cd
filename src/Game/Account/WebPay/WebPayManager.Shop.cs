/*
 * Lists the gem packs, prices them in the configured currency and keeps track of one pending
 * payment. RequestPay stores the callback and the goods id and logs the address that
 * PayPageAddress builds; RewardGoodsItem later finds the good by that id, ends the payment and
 * clears both fields. A new request overwrites the earlier one, since there is no queue. While
 * isRequesting is set, which ShowRequestingTips does along with the overlay, RequestPay does
 * nothing.
 */
using System.Globalization;
using Master;
using UserLogin;

namespace Game.Account;

// The web shop credits nothing itself: what is paid for arrives through the poll.
public sealed partial class WebPayManager
{
    internal const string LogTag = "WebPay";

    private const string NoAdsKey = "pay_item_no_ads";

    /// <summary>
    /// The order matters as well as the ids: goodItems numbers the icons by position, so pack 21
    /// takes picture 1 and pack 26 picture 6. No pack may have id 0, which means that no payment is
    /// pending.
    /// </summary>
    private static readonly (int Id, int Gems, double Dollars)[] Packs =
        [(21, 150, 1.99), (22, 250, 4.99), (23, 500, 9.99), (24, 1000, 14.99), (25, 2200, 19.99), (26, 5000, 29.99)];

    private readonly RequestOverlay<WebPayRequesting> _requestingTips = new();
    /// <summary>
    /// 0 when nothing is pending. GetGoodsItem finds no good for it, so RewardGoodsItem then
    /// returns at once.
    /// </summary>
    private int _payGoodsId;
    private Action<int, int>? _onPayOk;

    /// <summary>
    /// Also false while the configuration is missing, so a first read of goodItems at that moment
    /// fixes dollar prices. With roubles configured, 4.99 becomes 499.
    /// </summary>
    public static bool IsRUS => GetParamConfigs()?.h5_currency == "RUS";
    public static string CurrencySymbol => IsRUS ? "₽" : "$";

    /// <summary>The prices are fixed at the first use.</summary>
    public ShopGoodItem[] goodItems => field ??=
    [
        .. Packs.Select((pack, index) => new ShopGoodItem(
            ShopGoodItem.Gems, pack.Id, pack.Gems, "ic_moeny", $"ui://UserLogin/内购商品_g_{index + 1}", ToCurrencyWithUSD(pack.Dollars))),
    ];

    /// <summary>A rouble to the cent. The small addend keeps 1.99 from becoming 198.</summary>
    public static double ToCurrencyWithUSD(double usd) => IsRUS ? Math.Floor((usd * 10000 + 0.001) * 0.01) : usd;

    public static string CountToStr(int count) => count == ShopGoodItem.Unlimited ? "∞" : count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Off is kept as a missing key, not as a stored 0.
    /// </summary>
    public static void SetNoAds(bool open)
    {
        if (open) Settings.Store.SetInt(NoAdsKey, 1);
        else Settings.Store.Delete(NoAdsKey);
        Settings.Store.Save();
    }

    public ShopGoodItem? GetGoodsItem(int goodsId) => Array.Find(goodItems, good => good.id == goodsId);

    /// <summary>
    /// 0 stands for an id that is not sold.
    /// </summary>
    public double GetPrice(int id) => GetGoodsItem(id)?.price ?? 0;

    /// <summary>
    /// An unknown id is dropped, and a payment already pending keeps its id and callback.
    /// </summary>
    public void RequestPay(int goodsId, Action<int, int>? onPayOk)
    {
        if (GetGoodsItem(goodsId) is { } good) RequestPay(good, onPayOk);
    }

    /// <summary>Notes the pending payment and logs the address of its page. Nothing opens that page.</summary>
    public void RequestPay(ShopGoodItem good, Action<int, int>? onPayOk)
    {
        if (isRequesting) return;
        _onPayOk = onPayOk;
        if (GetParamConfigs() is not { } config) return;
        Util.LogDebug(LogTag, WireJson.Write(config));
        _payGoodsId = good.id;
        Util.LogDebug(LogTag, $"请求支付, 商品ID:{good.id}, url:{PayPageAddress(good, config)}");
    }

    /// <summary>
    /// The amount is written with the invariant culture, so that 1.99 never gets a decimal comma.
    /// For pack 21 in dollars the address holds amount=1.99 and item_info=%2B150: the plus is
    /// escaped because a bare one in a query is commonly read as a space. The "test" fallback
    /// belongs to loginId alone, as ?? binds tighter than the conditional.
    /// </summary>
    public static string PayPageAddress(ShopGoodItem good, ParamConfigs config)
    {
        var client = LoginNetManager.Instance;
        List<string> pairs =
        [
            "amount=" + good.price.ToString(CultureInfo.InvariantCulture),
            "payChannel=" + config.h5_pay_channel,
            "sourceLink=" + Escaped(config.h5_source_url),
            "contactUsEmail=" + Escaped(config.mail),
            "policy=" + Escaped(config.privacy_url),
            "item_path=Kimbrel",
            "item_id=" + good.iconName,
            "item_info=" + Escaped("+" + CountToStr(good.rewardCount)),
            "userId=" + Escaped(config.is_syn_release == 1 ? client.liveUserId : client.loginId ?? "test"),
            "host=" + config.h5_tss_url,
        ];
        if (!string.IsNullOrEmpty(config.h5_currency)) pairs.Add("currency=" + config.h5_currency);
        return $"{config.h5_url}?{string.Join('&', pairs)}";

        static string Escaped(string? value) => Uri.EscapeDataString(value ?? "");
    }

    /// <summary>Ends the pending payment as paid.</summary>
    public void RewardGoodsItem()
    {
        // The fields are cleared last because BuySuccessful still needs the callback. After that a
        // repeated call finds id 0 and rewards nothing twice.
        if (GetGoodsItem(_payGoodsId) is not { } good) return;
        if (good.type == ShopGoodItem.NoAds) SetNoAds(true);
        else if (good.type == ShopGoodItem.Gems) BuySuccessful(good.id, good.rewardCount);
        (_payGoodsId, _onPayOk) = (0, null);
    }

    public void BuySuccessful(int id, int reward) => _onPayOk?.Invoke(id, reward);

    /// <summary>
    /// The |= still calls Show when the flag is already set, and a false result from Show does not
    /// clear it.
    /// </summary>
    public void ShowRequestingTips() => isRequesting |= _requestingTips.Show();

    /// <summary>
    /// No count is kept: one call clears the flag, however many requests have set it.
    /// </summary>
    public void HideRequestingTips()
    {
        _requestingTips.Hide();
        isRequesting = false;
    }

    /// <summary>One thing that the web shop sells.</summary>
    /// <param name="price">In US dollars, or in roubles where those are configured.</param>
    public sealed record ShopGoodItem(int type, int id, int rewardCount, string iconName, string iconUrl, double price)
    {
        public const int Gems = 0, NoAds = 1, FirstTest = 2, SecondTest = 3;
        public const int Unlimited = -1;

        public string RewardText => "+" + (rewardCount == Unlimited ? "∞" : Util.ToThousandsString(rewardCount));
    }
}
