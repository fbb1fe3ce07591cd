/*
 * Builds a fixed catalogue of payment apps as static fields, and finds one by name. Of takes the
 * name of the field it initialises, so that one word serves as the app's Name, its key in
 * PayAppMap and the ending of its logo and icon addresses. Renaming a field therefore changes its
 * lookup key and both picture addresses. PayAppMap is gathered from the fields by reflection on
 * first use, so a new public static field of this type joins it without further registration.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace currency;

/// <summary>A payment app, and what a player enters to use it.</summary>
public sealed class PayApp(string name, int inputType)
{
    public const int TEL = 1, EMAIL = 2, ACCOUNT = 3, CARD_NUMBER = 4, COINBASE_ACCOUNT = 5, PIX_ACCOUNT = 6, TEL_EMAIL = 7;

    public static readonly PayApp DANA = Of(TEL), OVO = Of(TEL), GCASH = Of(TEL), PAYMAYA = Of(TEL), GRABPAY = Of(TEL),
        COINS = Of(TEL), Easypaisa = Of(TEL), Jazzcash = Of(TEL), YooMoney = Of(TEL), MobileCarriersBalance = Of(TEL);

    public static readonly PayApp Messenger = Of(ACCOUNT), CashApp = Of(ACCOUNT), Tez = Of(ACCOUNT), PayPal = Of(ACCOUNT),
        Coinbase = Of(ACCOUNT), BancoInter = Of(ACCOUNT), Nubank = Of(ACCOUNT), LinePay = Of(ACCOUNT), Alipay = Of(ACCOUNT),
        Sberbank = Of(ACCOUNT), PromptPay = Of(ACCOUNT), TrueMoney = Of(ACCOUNT), AirPay = Of(ACCOUNT), Paysbuy = Of(ACCOUNT),
        gopay = Of(ACCOUNT), XLTunai = Of(ACCOUNT), smartfren = Of(ACCOUNT), Shopeepay = Of(ACCOUNT), AIfamart = Of(ACCOUNT),
        Kredivo = Of(ACCOUNT), MBBank = Of(ACCOUNT), MoMo = Of(ACCOUNT), ATMBCA = Of(ACCOUNT), BitCoins = Of(ACCOUNT),
        PagSeguro = Of(ACCOUNT), Amazon = Of(ACCOUNT), BluePay = Of(ACCOUNT), Boleto = Of(ACCOUNT), DOKUWallet = Of(ACCOUNT),
        DragonPay = Of(ACCOUNT), iPay88 = Of(ACCOUNT), Paytm = Of(ACCOUNT), RecargaPay = Of(ACCOUNT), WaliPay = Of(ACCOUNT),
        QIWI = Of(ACCOUNT), WebMoney = Of(ACCOUNT), PayPay = Of(ACCOUNT), RakutenPay = Of(ACCOUNT);

    public static readonly PayApp PAGBANK = Of(EMAIL), PIX = Of(PIX_ACCOUNT), Lazada = Of(TEL_EMAIL);

    /// <summary>
    /// The int constants are public static fields too, so GetFields returns them as well; OfType
    /// drops their boxed values and leaves the apps. ToDictionary would throw on two apps with one
    /// Name.
    /// </summary>
    public static IReadOnlyDictionary<string, PayApp> PayAppMap => field ??= typeof(PayApp)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => member.GetValue(null))
        .OfType<PayApp>()
        .ToDictionary(app => app.Name);

    public string Name => name;
    public int InputType => inputType;
    public string logoUrl => GetLogoUrl(name);
    public string iconUrl => GetIconUrl(name);

    public static string GetLogoUrl(string name) => "ui://SRedeemUI/logo_" + name;

    public static string GetIconUrl(string name) => "ui://SRedeemUI/icon_" + name;

    /// <summary>
    /// The match is exact and case-sensitive: "gopay" finds its app, "GoPay" gives null.
    /// </summary>
    public static PayApp? NameToPayApp(string name) => PayAppMap.GetValueOrDefault(name);

    public override string ToString() => $"{name},{inputType}";

    /// <summary>An app that is named after its field.</summary>
    private static PayApp Of(int inputType, [CallerMemberName] string name = "") => new(name, inputType);
}
