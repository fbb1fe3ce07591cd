using System.Diagnostics.CodeAnalysis;

namespace Platform.Services;

/// <summary>The only kind of address that the game fetches or opens: absolute http or https.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
