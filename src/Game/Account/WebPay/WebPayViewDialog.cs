/*
 * Opens a web view on a node of its own, loads the given address and keeps the page's last
 * message. A message other than "pay_ok", or the view's request to close, only sets _needClose;
 * CloseIfAsked looks at it each frame and schedules the closing. The close button calls Close
 * directly. OnExit then destroys the node.
 */
using Master;
using Platform.Dialogs;

namespace Game.Account;

/// <summary>What the payment page has posted. What it left out is none.</summary>
public sealed record WebViewMessage(string? type, string? ks, string? code, string? openUrl);

/// <summary>Shows a payment page until that page, or the player, closes it. Opened with the page's address.</summary>
public sealed class WebPayViewDialog() : WebPayDialog<WebPayViewDialog>("Webview弹窗", FixMode.Full)
{
    private string _openUrl = "";
    private Node? carrier;
    private bool _needClose;

    public IWebView? webView { get; private set; }
    /// <summary>
    /// OnExit leaves this set, so the opener can still read the result after the dialog has closed.
    /// </summary>
    public WebViewMessage? message { get; private set; }
    public string? code => message?.code;

    protected override void InitData(object?[] args) => _openUrl = TryGetArgs(args, 0, "");

    protected override void OnEnter()
    {
        webView = InitWebView();
        UpdateWebViewFrame();
        webView.Load(_openUrl);
        // Places the view again after a second, using the box as it is laid out by then.
        tw.RunTween(contentPane, tw.Callback(1, UpdateWebViewFrame));
        this.OnEachFrame(CloseIfAsked);
    }

    protected override void InitTouchListener() => AddButtonClick("btnClose", Close);

    protected override void OnExit()
    {
        // The node hangs on the world and not on the pane, so it has to be removed here.
        carrier?.Destroy();
        (carrier, webView) = (null, null);
    }

    private IWebView InitWebView()
    {
        var view = Service.Get<IWebViews>().AddTo(carrier = World.Current.Add(new Node("WebView")));
        (view.AcceptsThirdPartyCookies, view.AllowsInlineMedia, view.SpinnerText) = (true, true, "Loading");
        view.PageFinished += OnPageFinished;
        view.MessageReceived += OnMessageReceived;
        // Answering false keeps the view alive until the frame check closes the dialog.
        view.ShouldClose = () =>
        {
            _needClose = true;
            return false;
        };
        return view;
    }

    private void UpdateWebViewFrame()
    {
        if (webView is null || contentPane.Child("webBox") is not { } box) return;
        var screen = new Vector2(World.Current.Options.ScreenWidth, World.Current.Options.ScreenHeight);
        // Scales the box's top from layout units to screen pixels, taking the box to be as wide as
        // the screen: with 1080 pixels, a box 720 wide and a top of 100, the result is 150.
        var top = screen.X / box.ScaledSize.X * box.GetTopY();
        webView.Frame = new Rect(new Vector2(0, top), screen);
    }

    private void OnPageFinished(int status, string address)
    {
        Util.LogDebug(WebPayManager.LogTag, "OnPageFinished, 展示界面");
        webView?.Reveal(0.4f);
        contentPane.Child("wait")?.Hide();
    }

    private void OnMessageReceived(IReadOnlyDictionary<string, string> args)
    {
        Util.LogDebug(WebPayManager.LogTag, "收到回调信息:" + WireJson.ForLog(WireJson.Write(args)));
        message = new WebViewMessage(Arg("type"), Arg("ks"), Arg("code"), Arg("openUrl"));
        // A message without a type closes the dialog too.
        if (message.type != "pay_ok") _needClose = true;

        string? Arg(string name) => args.GetValueOrDefault(name);
    }

    /// <summary>Never from inside one of the view's own callbacks, because closing destroys the view.</summary>
    private void CloseIfAsked()
    {
        // A request that comes before the dialog is open stays set and is served later. Clearing
        // it below keeps the next frame from scheduling a second close.
        if (!_needClose || !isOpen) return;
        _needClose = false;
        tw.RunTween(contentPane, tw.Callback(0, Close));
    }
}
