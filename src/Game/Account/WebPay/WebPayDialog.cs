using Master;
using UserLogin;

namespace Game.Account;

/// <summary>A dialog of the web shop, whose content is one pane of a package.</summary>
public abstract class WebPayDialog<T>(string content, SDialog.FixMode fixMode = SDialog.FixMode.Center, string package = LoadingDialog.Package)
    : SDialogX<T> where T : WebPayDialog<T>, new()
{
    protected override void OnInit() => SetContentWith(package, content, fixMode);

    protected override void OnEnter()
    {
    }

    protected override void InitTouchListener()
    {
    }

    protected override void OnExit()
    {
    }
}

/// <summary>The overlay of a payment request that is under way.</summary>
public sealed class WebPayRequesting() : WebPayDialog<WebPayRequesting>("请求中提示", package: "Common")
{
    protected override bool useContentAnimation => true;
}
