namespace Platform.Services;

/// <summary>Shows web pages over the game.</summary>
public interface IWebViews
{
    /// <summary>A hidden, empty view that lasts until the node is destroyed.</summary>
    IWebView AddTo(Node node);
}

/// <summary>One web page in a frame. Certificates are always verified, and its events come on the main thread.</summary>
public interface IWebView
{
    /// <summary>Gives the HTTP status and the address.</summary>
    event Action<int, string>? PageFinished;

    /// <summary>Gives the arguments of a message that the page has posted.</summary>
    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Asked when the page or the player wants the view closed; false keeps it.</summary>
    Func<bool>? ShouldClose { get; set; }

    /// <summary>In pixels of the screen, from its top left.</summary>
    Rect Frame { get; set; }

    bool AcceptsThirdPartyCookies { get; set; }
    bool AllowsInlineMedia { get; set; }

    /// <summary>The caption of a spinner that turns while a page loads; none for no spinner.</summary>
    string? SpinnerText { get; set; }

    void Load(string address);

    /// <summary>Brings the view on screen, without a fade or a slide.</summary>
    void Reveal(float seconds);
}
