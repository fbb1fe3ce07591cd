/*
 * Holds nine fixed lists of ten apps apiece, whose positions are the order. The entries are the
 * shared PayApp instances, so PayPal, for one, is the same object in whichever list it stands.
 */
using static currency.PayApp;

namespace currency;

/// <summary>The orders in which currencies list their payment apps.</summary>
public static class PayAppSort
{
    /// <summary>
    /// An app may stand in several lists, but once in a list. Here readonly fixes the references,
    /// not the contents, so copy a list before sorting it, or later readers get the changed order.
    /// </summary>
    public static readonly PayApp[]
        SortA = [PayPal, CashApp, Paytm, Tez, Coinbase, BancoInter, Nubank, LinePay, Alipay, Sberbank],
        SortB = [PromptPay, PayPal, TrueMoney, LinePay, AirPay, MBBank, Alipay, Paysbuy, MoMo, Messenger],
        SortC = [PayPal, gopay, OVO, ATMBCA, XLTunai, smartfren, Shopeepay, AIfamart, TrueMoney, Kredivo],
        SortD = [Nubank, Messenger, BancoInter, PayPal, LinePay, Coinbase, Alipay, Sberbank, Tez, CashApp],
        SortE = [Sberbank, YooMoney, QIWI, WebMoney, PayPal, Messenger, Alipay, BancoInter, Coinbase, LinePay],
        SortF = [OVO, DANA, Shopeepay, PayPal, gopay, DOKUWallet, WaliPay, iPay88, smartfren, Alipay],
        SortG = [GRABPAY, GCASH, PayPal, Alipay, PAYMAYA, DragonPay, ATMBCA, XLTunai, smartfren, Shopeepay],
        SortH = [PayPal, PayPay, LinePay, RakutenPay, Alipay, TrueMoney, Paysbuy, XLTunai, BluePay, ATMBCA],
        SortI = [Nubank, PIX, Boleto, PagSeguro, RecargaPay, PayPal, LinePay, Alipay, Coinbase, Tez];
}
