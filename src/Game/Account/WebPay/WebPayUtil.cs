using System.Text.RegularExpressions;
using Master;

namespace Game.Account;

/// <summary>Reads the addresses of payment pages.</summary>
public static partial class WebPayUtil
{
    [GeneratedRegex(@"(^|&)?(\w+)=([^&]+)(&|$)?")]
    private static partial Regex Parameter { get; }

    public static string GetParameterUrl(string url, string paraName) =>
        Parameter.Matches(url).FirstOrDefault(match => match.Groups[2].Value == paraName)?.Groups[3].Value ?? "";

    public static string? GetUrlHost(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Host : null;

    /// <summary>The account server that the address names, without "https://".</summary>
    public static string? GetParameterTssUrl(string? url) =>
        string.IsNullOrEmpty(url) ? null : Uri.UnescapeDataString(GetParameterUrl(url, "host")).Replace("https://", "");

    /// <summary>Cut to cents. The small addend keeps 0.29, which is stored a little below that, from losing one.</summary>
    public static string NumberToString(double v) => Util.NumberToString(v + 0.00000001, 2, true);
}
