/*
 * Load fetches an address in a routine, then raises PageFinished and, if the body is a JSON object
 * of texts, MessageReceived. Reveal opens a sheet that tells how the last finished fetch went, and
 * its CLOSE choice asks ShouldClose before the node is destroyed.
 */
using System.Text;
using System.Text.Json;

namespace StandIns;

/// <summary>Makes web views that render no HTML.</summary>
internal sealed class FetchingWebViews : IWebViews
{
    public IWebView AddTo(Node node) => node.Add(new FetchingWebView());
}

/// <summary>Fetches its page and shows a sheet in its place. A page that is a JSON object of texts counts as posting that message.</summary>
internal sealed class FetchingWebView : Component, IWebView
{
    private Sheet? sheet;
    private string outcome = "";

    public event Action<int, string>? PageFinished;
    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    public Func<bool>? ShouldClose { get; set; }
    public Rect Frame { get; set; }
    public bool AcceptsThirdPartyCookies { get; set; }
    public bool AllowsInlineMedia { get; set; }
    public string? SpinnerText { get; set; }

    public void Load(string address)
    {
        // Drops a fetch still under way, so an earlier page cannot report after a later one was
        // asked for.
        StopRoutines();
        StartRoutine(Fetch(HttpCall.Get(address)));
    }

    public void Reveal(float seconds)
    {
        // At most one sheet is kept: revealing again closes the former.
        sheet?.Close();
        sheet = new Sheet("TEST WEB VIEW", $"{outcome}\nWeb pages are not shown here.", new SheetChoice("CLOSE", AskToClose));
        Service.Find<ISheets>()?.Open(sheet);
    }

    protected override void OnDestroy() => sheet?.Close();

    private static Dictionary<string, string>? MessageIn(byte[] page)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Encoding.UTF8.GetString(page));
        }
        catch (JsonException)
        {
            // HTML ends here, and so does an object with a value that is no text, such as {"a":
            // 1}.
            return null;
        }
    }

    private Routine Fetch(HttpCall call)
    {
        yield return Wait.For(call.Send());
        // Set before the event, so that a handler which calls Reveal shows this outcome and not
        // the previous one.
        outcome = call.Body is null ? "The page could not be fetched." : "The page was fetched.";
        PageFinished?.Invoke(call.Status, call.Address);
        if (call.Body is { } page && MessageIn(page) is { } message) MessageReceived?.Invoke(message);
    }

    private void AskToClose()
    {
        // Only an explicit false keeps the view; with no ShouldClose set the comparison is null !=
        // false, and the node is destroyed.
        if (ShouldClose?.Invoke() != false) Node.Destroy();
    }
}
