namespace Game.Monetisation;

public sealed partial class Wf_Interface
{
    private const float SecondsPerApp = 5, SecondsToNextIcon = 3;

    /// <summary>Where the more-games button leads, and the address of its icon.</summary>
    public string UrlMoreGame = "", UrlIconMoreGame = "";

    public Image? IconObj;

    /// <summary>The promoted game: its link, the address of its icon, and its name.</summary>
    public string UrlPush = "", UrlIconPush = "", NamePush = "";

    /// <summary>The promoted game's panel may be shown.</summary>
    public bool PushState;

    public Node? Push_panel;
    public Label? push_name;
    public Image? push_avt;

    private readonly List<Sprite> iconArray = [];
    private int numbLinkApp = -1;

    /// <summary>The request for the promotion list has ended, well or badly.</summary>
    public bool isLoadedXml { get; set; }

    /// <summary>The promotion list names this game as on sale.</summary>
    public bool SaleState { get; set; }

    public float propo_sale { get; set; }

    /// <summary>The links of other games, and the addresses of their icons in the same order.</summary>
    public List<string> linkApp { get; } = [];
    public List<string> linkIcon { get; } = [];

    public int countIconCreate => iconArray.Count;

    public void clickMoreGame() => OpenLink(UrlMoreGame);

    public void click_download_push()
    {
        OpenLink(UrlPush);
        KeyControllers.Instance.SetPush(1);
    }

    /// <summary>Goes on to the next link; after the last, rotates at random through those whose icons have come.</summary>
    public void RandomApp()
    {
        if (numbLinkApp < linkApp.Count - 1)
        {
            numbLinkApp++;
            if (numbLinkApp < linkIcon.Count) (UrlMoreGame, UrlIconMoreGame) = (linkApp[numbLinkApp], linkIcon[numbLinkApp]);
        }
        else CallEvery(SecondsPerApp, randomOnListLoaded, firstAfter: 0);

        Log.Info($"number link: {linkApp.Count}");
    }

    public Routine ContinueRandomApp()
    {
        yield return Wait.Seconds(SecondsPerApp);
        RandomApp();
    }

    public Routine GeneralIcon()
    {
        yield return Wait.Seconds(SecondsToNextIcon);
        if (countIconCreate < linkApp.Count) RandomApp();
    }

    public void randomOnListLoaded()
    {
        if (linkApp.Count == 0) return;
        var index = Dice.Show.Range(0, linkApp.Count);
        if (index >= iconArray.Count) return;
        UrlMoreGame = linkApp[index];
        IconObj?.Sprite = iconArray[index];
    }

    public Routine createIcon() => Download(UrlIconMoreGame, icon =>
    {
        iconArray.Add(icon);
        if (iconArray.ElementAtOrDefault(numbLinkApp) is { } shown) IconObj?.Sprite = shown;
    });

    public Routine create_push_icon() => Download(UrlIconPush, icon => push_avt?.Sprite = icon);

    public void EnablePush()
    {
        if (!PushState) return;
        Log.Info("oeee");
        Push_panel?.Show();
        push_name?.Text = NamePush;
    }

    public void SetupPrice() => Log.Info(SaleState ? "Sale" : "ko sale");

    public void RateInApp() => NativeReviewRequest.RequestReview();

    // A link may come from the promoter's server, and must not start anything but the browser.
    private static void OpenLink(string link)
    {
        if (WebAddress.TryParse(link, out _)) Service.Get<IDevice>().OpenInBrowser(link);
        else Log.Warning("A promoted link is no web address, and is not opened.");
    }

    private static Routine Download(string address, Action<Sprite> arrived)
    {
        var call = HttpCall.Get(address);
        yield return Wait.For(call.Send());
        if (call.Body is { } file && Service.Find<IPictureReader>()?.Read(file) is { } picture) arrived(picture);
    }
}
