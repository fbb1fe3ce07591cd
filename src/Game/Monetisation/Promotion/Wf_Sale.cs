/*
 * Downloads an XML list from the configured promotion server and passes its entries to the hub.
 * OnFirstFrame starts LoadXML only if this component is accepted as the live one; the routine
 * waits, fetches, and gives the parsed list to Apply. IdGame has to be set before Apply, because
 * the link filters compare with it.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Game.Monetisation;

/// <summary>Fetches the list of promoted games, once, and hands it to the hub.</summary>
public sealed class Wf_Sale : Component
{
    private const string ListPath = "/more_game/files/android.xml";
    private const float DelaySeconds = 2;
    private const int MostBytes = 256 * 1024;

    private static readonly LiveOne<Wf_Sale> Live = new();
    /// <summary>
    /// A document with a DTD makes the reader throw an XmlException, which LoadXML catches and
    /// logs.
    /// </summary>
    private static readonly XmlReaderSettings Untrusted = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static Wf_Sale? current => Live.Value;

    /// <summary>This game's own package id.</summary>
    public string IdGame { get; private set; } = "";

    /// <summary>1 when the promoted game is active.</summary>
    public int status { get; private set; }

    private static Wf_Interface Hub => Wf_Interface.Current;

    public Routine LoadXML()
    {
        var configuration = World.Current.Configuration;
        var server = configuration.Text("promotion_server").TrimEnd('/');
        // Without a server no request is made, and isLoadedXml is left untouched.
        if (server == "") yield break;

        yield return Wait.Seconds(DelaySeconds);
        IdGame = configuration.Text("package_name");
        var call = HttpCall.Get(server + ListPath);
        call.MaxBytes = MostBytes;
        yield return Wait.For(call.Send());
        // Set before the list is read, so true does not mean that linkApp has entries.
        Hub.isLoadedXml = true;

        if (call.Body is not { } body || Encoding.UTF8.GetString(body) is "" or "Page not found")
        {
            Log.Info("don't load!");
            yield break;
        }

        try
        {
            using var reader = XmlReader.Create(new MemoryStream(body), Untrusted);
            // Apply writes as it reads, so entries handled before a bad one stay in the hub.
            Apply(XDocument.Load(reader).Elements("moregames"));
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException)
        {
            Log.Warning($"The promotion list is bad: {Log.Quoted(fault.Message)}");
        }
    }

    protected override void OnFirstFrame()
    {
        if (Live.Take(this)) StartRoutine(LoadXML());
    }

    // Only the child's own text: gathering that of its descendants would recurse as deep as the server likes.
    private static string Text(XElement parent, string child) =>
        string.Concat((parent.Element(child) ?? throw new FormatException($"<{parent.Name}> has no <{child}>."))
            .Nodes().OfType<XText>().Select(text => text.Value));

    /// <summary>
    /// Empty text or 1.5 throws a FormatException, and a number beyond int an OverflowException.
    /// </summary>
    private static int Number(XElement parent, string child) => int.Parse(Text(parent, child), CultureInfo.InvariantCulture);

    private bool NamesThisGame(string link) => link.Contains(IdGame, StringComparison.Ordinal);

    private void Apply(IEnumerable<XElement> list)
    {
        // The last matching sale wins. The proportion is parsed before either property is
        // assigned, so a bad one leaves both unchanged.
        foreach (var sale in list.Elements("sale").Where(sale => Number(sale, "status") != 0 && NamesThisGame(Text(sale, "link"))))
        {
            (Hub.SaleState, Hub.propo_sale) = (true, Number(sale, "proportion"));
        }

        foreach (var app in list.Elements("app").Where(app => !NamesThisGame(Text(app, "link"))))
        {
            // Read before either list grows: a missing icon then throws without leaving a link
            // unpaired, and the two lists keep matching indexes.
            var icon = Text(app, "icon");
            Hub.linkApp.Add(Text(app, "link"));
            Hub.linkIcon.Add(icon);
        }

        foreach (var game in list.Elements("pushgame")) status = Number(game, "status");
        // Clears the stored push mark when the promoted game is inactive or is this game itself.
        if (status != 1 || NamesThisGame(Hub.UrlPush)) Settings.Store.SetInt("push", 0);
    }
}
