using System.Globalization;
using currency;

namespace Master;

// These texts are for reading, so they follow the player's culture. An atom is a ten-thousandth.
public static partial class Util
{
    private const string UnitList = "\0kmbt";
    private const string Grouped = "###,###";
    private const long AtomsInOne = 10000;

    /// <summary>The number with its further decimals cut off, never rounded up.</summary>
    public static string NumberToString(double value, int keepCount, bool isTrimZero)
    {
        var shift = Math.Pow(10, keepCount);
        var cut = keepCount is >= 0 and <= 4 ? Math.Truncate(value * shift) : Math.Floor(value * shift);
        var format = isTrimZero && keepCount >= 1 ? "0." + new string('#', keepCount) : $"F{Math.Max(keepCount, 0)}";

        // A tenth of the last place keeps a binary fraction from printing just below the cut.
        return ((cut + 0.1) / shift).ToString(format);
    }

    public static char GetDotChar() => 3.1415.ToString("F2").Contains(',') ? ',' : '.';

    public static string ToThousandsString(long v) => v >= 1 ? v.ToString(Grouped) : "0";

    public static string ToThousandString(double v) => ToThousandAtomString((long)(v * AtomsInOne), 3);

    public static string ToThousandAtomString(long atomValue, int keepCount)
    {
        var (whole, rest) = Math.DivRem(atomValue, AtomsInOne);
        var fraction = NumberToString(rest * 0.0001, keepCount, isTrimZero: true);
        if (whole == 0) return fraction;
        return whole.ToString(Grouped) + (fraction.IndexOf(GetDotChar()) is >= 0 and var dot ? fraction[dot..] : "");
    }

    public static string ToKMBTUnitString(long v) => ToKMBTUnitString(v.ToString(CultureInfo.InvariantCulture));

    /// <summary>The first three digits and a unit: 1234 is 1.23k.</summary>
    public static string ToKMBTUnitString(string numberStr)
    {
        if (numberStr.Length < 4) return numberStr;
        var (groups, leading) = Math.DivRem(numberStr.Length, 3);
        if (groups >= UnitList.Length) return numberStr[..^12] + 't';
        return leading == 0
            ? numberStr[..3] + UnitList[groups - 1]
            : numberStr[..leading] + GetDotChar() + numberStr[leading..3] + UnitList[groups];
    }

    /// <summary>Reads a whole number with a unit; a text without a unit gives 0.</summary>
    public static long KMBTStringToLong(string? str)
    {
        if (string.IsNullOrEmpty(str) || UnitList.IndexOf(str[^1]) is not (>= 1 and var unit)) return 0;
        try
        {
            return checked(long.Parse(str[..^1], CultureInfo.InvariantCulture) * (long)Math.Pow(1000, unit));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new FormatException($"format failed：{str}, {fault.Message}", fault);
        }
    }

    /// <param name="keepCount">Has no say: the currency knows its own decimals.</param>
    public static string CurrencyToRateMoneyString(double value, int keepCount, bool trim = true) =>
        Currency.GetSymbol() + Currency.ToRateMoneyString(value, trim);

    public static string ToUsdStrAuto(long value) => (value / 10 * 0.001).ToString("0.###");
}
