using System.Globalization;
using Configure.Master;
using sdk;

namespace currency;

/// <summary>A currency in which amounts kept in US dollars can be shown. The static members act on the current one.</summary>
public abstract partial class Currency
{
    private const string CountryKey = "_CurrencyCountryCode";

    private static readonly WorldStatic<Currency?> _mCurrency = new();

    private readonly string _trim;
    private readonly int _trimInt;
    private readonly NumberFormatInfo _numberFormatInfo;

    protected Currency(string name, string symbol, double exchangeRate, short keepPointCount, PayApp[]? payApps, string abbr)
    {
        (Name, Symbol, ExchangeRate, KeepPointCount, PayApps, Abbr) = (name, symbol, exchangeRate, keepPointCount, payApps ?? [], abbr);
        _trim = keepPointCount == 0 ? "0" : "0." + new string('#', keepPointCount);
        _trimInt = (int)Math.Pow(10, keepPointCount);
        _numberFormatInfo = new NumberFormatInfo { NumberDecimalDigits = keepPointCount };
    }

    public string Name { get; }
    public string Symbol { get; }
    public string Abbr { get; }

    /// <summary>Units to the US dollar.</summary>
    public double ExchangeRate { get; }

    /// <summary>The decimals that an amount keeps.</summary>
    public short KeepPointCount { get; }

    public PayApp[] PayApps { get; }

    /// <summary>The country that it was chosen for.</summary>
    public string CountryCode { get; private set; } = "";

    public static Currency GetCurrency()
    {
        if (_mCurrency.Value is null) GenCurrency(MasterConst.UseCurrency ? Sdk.GetNetCountryCode() : "US");
        return _mCurrency.Value!;
    }

    /// <summary>Chooses the current currency. A country that is stored for the account wins over the one given.</summary>
    public static void GenCurrency(string? code)
    {
        var country = PlayerPrefsMgr.GetString(CountryKey);
        if (country == "") Pin(country = string.IsNullOrEmpty(code) ? "US" : code);
        Currency[] known =
        [
            new CurrencyUSD(), new CurrencyAUD(), new CurrencyBRL(), new CurrencyCAD(), new CurrencyEUR(),
            new CurrencyGBP(), new CurrencyIDR(), new CurrencyINR(), new CurrencyJPY(), new CurrencyMAX(),
            new CurrencyMYR(), new CurrencyPHP(), new CurrencyRUB(), new CurrencyTHB(), new CurrencyVND(),
        ];
        var chosen = _mCurrency.Value = Array.Find(known, currency => currency.MathCountry(country)) ?? new CurrencyDef();
        chosen.SetCountryCode(country);
        if (SdkTest.NeedLog) Log.Info(chosen.ToString());
    }

    public static string GetSymbol() => GetCurrency().Symbol;

    public static string GetCountryCode() => GetCurrency().CountryCode;

    public static PayApp[] GetPayApps() => GetCurrency().PayApps;

    /// <summary>Dollars in the current currency, cut down to its decimals.</summary>
    public static double ToRateMoney(double money)
    {
        var current = GetCurrency();
        return Math.Floor(current.ExchangeRate * money * current._trimInt) / current._trimInt;
    }

    public static float ToRateMoney(float money) => (float)ToRateMoney((double)money);

    public static double ToRateMoney(int money) => ToRateMoney((double)money);

    public static double UnRateMoney(double money) => money / GetCurrency().ExchangeRate;

    public static double UnRateMoney(float money) => UnRateMoney((double)money);

    public static double UnRateMoney(int money) => UnRateMoney((double)money);

    /// <param name="trim">Without grouping and trailing zeros, and with the device's decimal point.</param>
    public static string ToRateMoneyString(double money, bool trim) => trim
        ? ToRateMoney(money).ToString(GetCurrency()._trim, CultureInfo.CurrentCulture)
        : ToRateMoney(money).ToString("N", GetCurrency()._numberFormatInfo);

    public static string ToRateMoneySymbolString(double money, bool trim) => GetCurrency().ToSymbolString(ToRateMoneyString(money, trim));

    /// <summary>Whether the country pays in this currency.</summary>
    public abstract bool MathCountry(string countryCode);

    public void SetCountryCode(string? code) => CountryCode = code ?? CountryCode;

    public string ToSymbolString(string money) => Symbol + money;

    public override string ToString() => FormattableString.Invariant(
        $"Currency:> [{Name},Symbol:{Symbol},CountryCode:{CountryCode},ExchangeRate:{ExchangeRate},KeepPointCount:{KeepPointCount}]");

    private static void Pin(string country)
    {
        PlayerPrefsMgr.SetString(CountryKey, country);
        PlayerPrefsMgr.Save();
    }
}
