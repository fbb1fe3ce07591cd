using System.Diagnostics.CodeAnalysis;

namespace Platform.Services;

/// <summary>The only kind of address that the game fetches or opens: absolute http or https.</summary>
public static class WebAddress
{
    /// <summary>Why an address that is not private is refused.</summary>
    public const string NotPrivate = "The address is neither https nor loopback.";

    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Whether what goes there stays between the game and the server: enciphered, or never leaving this machine.</summary>
    public static bool IsPrivate(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.IsLoopback;
}
