namespace Content.Dialogs;

/// <summary>A page of small print. A phone's bridge opens it in the browser; a desktop's opens nothing, so a sheet stands in.</summary>
internal sealed record LegalPage(string Title, string Gist)
{
    public static LegalPage Terms { get; } = new("Terms of Use",
        "Quarzel takes no money: its store and its videos are tests. This copy has no further terms.");

    public static LegalPage Privacy { get; } = new("Privacy Policy",
        "Your progress stays on this computer, and nothing tracks you. An account's e-mail and password go to the account server only.");

    /// <summary>The shipped address is a reserved example, which leads nowhere.</summary>
    public static bool HasRefundPage =>
        WebAddress.TryParse(WebPayManager.Refund_url, out var page) && !page.Host.EndsWith(".example", StringComparison.Ordinal);

    /// <summary>For a link to call beside its own handler.</summary>
    public void ShowOnDesktop()
    {
        if (World.Current.Options.Platform != PlatformName.Desktop) return;
        Service.Get<ISheets>().Open(new Sheet(Title.ToUpperInvariant(), Gist, new SheetChoice("OK")));
    }
}
