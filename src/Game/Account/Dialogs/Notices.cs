using Platform.Dialogs;
using sdk;

namespace UserLogin;

/// <summary>The overlay of a request that is under way.</summary>
public sealed class LoginRequesting() : LoadingDialog("请求中提示")
{
    protected override bool useContentAnimation => true;
}

/// <summary>Says that the server could not be reached. It may be opened with an action to run once it is dismissed.</summary>
public sealed class NoNetWorkDialog() : LoadingDialog("无网络界面")
{
    private Action? _onCloseCallBack;

    protected override void InitData(object?[] args) => _onCloseCallBack = TryGetArgs<Action?>(args, 0, null);

    protected override void InitTouchListener()
    {
        AddButtonClick("ok", Dismiss);
        AddButtonClick("closeButton", Dismiss);
    }

    private void Dismiss()
    {
        Close();
        var opener = _onCloseCallBack;
        _onCloseCallBack = null;
        opener?.Invoke();
    }
}

/// <summary>Says that an account may not sign in.</summary>
public sealed class LoginRejectDialog() : LoadingDialog("拒绝登陆")
{
    public Action? closeAction { get; set; }

    protected override void InitTouchListener()
    {
        AddButtonClick("closeButton", () => closeAction?.Invoke());
        Part("message")?.OnLink(link =>
        {
            if (link == "l1") Sdk.Jump2TermsUse("");
        });
    }
}

/// <summary>Invites a player without an account to sign up.</summary>
public sealed class RegisterGuideDialog() : LoadingDialog("注册引导")
{
    protected override void OnEnter() => Part("text")?.SetVariable("name", Sdk.GetAppName());

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", Close);
        AddButtonClick("signUpBtn", GoTo<RegisterDialog>);
    }
}
