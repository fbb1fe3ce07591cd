/*
 * Describes each currency as one row of fixed values: name, symbol, units to the dollar, decimals,
 * payment apps, code and countries. Currency.GenCurrency asks them in turn through MathCountry and
 * falls back on CurrencyDef. No country is on two lists, so the order of asking does not matter. A
 * new class takes effect only once GenCurrency lists it too.
 */
namespace currency;

/// <summary>A currency that a fixed list of countries pays in.</summary>
public abstract class ListedCurrency(
    string name, string symbol, double rate, short decimals, PayApp[] apps, string abbr, params string[] countries)
    : Currency(name, symbol, rate, decimals, apps, abbr)
{
    /// <summary>
    /// Ignores case, so "us" finds the dollar as well.
    /// </summary>
    public override bool MathCountry(string countryCode) => countries.Contains(countryCode, StringComparer.OrdinalIgnoreCase);
}

public class CurrencyUSD() : ListedCurrency("美元", "$", 1, 3, PayAppSort.SortA, "USD", "US");

public sealed class CurrencyAUD() : ListedCurrency("澳元", "A$", 1.2, 4, PayAppSort.SortB, "AUD", "AU");

public sealed class CurrencyBRL() : ListedCurrency("巴西雷亚尔", "R$", 6, 3, PayAppSort.SortI, "BRL", "BR");

public sealed class CurrencyCAD() : ListedCurrency("加元", "C$", 1.2, 4, PayAppSort.SortA, "CAD", "CA");

public sealed class CurrencyGBP() : ListedCurrency("英镑", "£", 0.8, 4, PayAppSort.SortA, "GBP", "GB");

/// <summary>
/// With 0 decimals amounts are cut to whole units: 0.5 dollars become 7000.
/// </summary>
public sealed class CurrencyIDR() : ListedCurrency("印尼卢比", "Rp", 14000, 0, PayAppSort.SortF, "IDR", "ID");

public sealed class CurrencyINR() : ListedCurrency("印度卢比", "Rs", 70, 2, PayAppSort.SortA, "INR", "IN");

public sealed class CurrencyJPY() : ListedCurrency("日元", "¥", 105, 3, PayAppSort.SortH, "JPY", "JP");

public sealed class CurrencyMAX() : ListedCurrency("墨西哥元", "MX$", 20, 2, PayAppSort.SortD, "MXN", "MX");

public sealed class CurrencyMYR() : ListedCurrency("马来西亚林吉特", "RM", 4, 3, PayAppSort.SortB, "MYR", "MY");

public sealed class CurrencyPHP() : ListedCurrency("菲律宾比索", "₱", 50, 2, PayAppSort.SortG, "PHP", "PH");

public sealed class CurrencyRUB() : ListedCurrency("俄罗斯卢布", "RUB", 75, 3, PayAppSort.SortE, "RUB", "RU");

/// <summary>
/// With 2 decimals 0.0625 dollars make 1.875, which is cut to 1.87 and not rounded up.
/// </summary>
public sealed class CurrencyTHB() : ListedCurrency("泰铢", "฿", 30, 2, PayAppSort.SortH, "THB", "TH");

public sealed class CurrencyVND() : ListedCurrency("越南盾", "₫", 23000, 0, PayAppSort.SortB, "VND", "VN");

/// <summary>
/// Lists the countries that are shown euros, which reaches beyond the euro area: SE, PL and HU are
/// among them.
/// </summary>
public sealed class CurrencyEUR() : ListedCurrency("欧元", "€", 0.8, 4, PayAppSort.SortB, "EUR",
    "DE", "FR", "IT", "NL", "BE", "LU", "IE", "GR", "ES", "PT", "AT", "FI", "LT",
    "LV", "EE", "SK", "SI", "MT", "CY", "SE", "PL", "HU", "RO", "BG", "HR");

/// <summary>For every other country.</summary>
public sealed class CurrencyDef : CurrencyUSD;
