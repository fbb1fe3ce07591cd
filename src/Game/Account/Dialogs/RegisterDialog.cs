/*
 * Signs a player up in steps: the form is checked, RegisterEmailConfirmDialog has the e-mail
 * confirmed, and then the request is sent. On success RegisterSuccessful remembers the new
 * account, closes this form, starts a sign-in with it and calls the opener back. A failed request
 * leaves the form open.
 */
using Platform.Dialogs;
using sdk;

namespace UserLogin;

/// <summary>The sign-up form. It may be opened with a callback for the new account, and with true to hide the way to the sign-in form.</summary>
public sealed class RegisterDialog() : FormDialog(Content)
{
    private const string Content = "注册界面";

    private Action<Dictionary<string, object>>? _onRegisterSuccessful;
    private bool _isInGame;

    public void RegisterSuccessful(LoginNetSendRegister sendData)
    {
        LoginUIManager.SetLastVistorUserId("");
        LoginUIManager.RememberLastUser(sendData.email, sendData.password);
        LoginBigTips.ShowTips("Register Successful");
        Close();
        // Works from the remembered account, so RememberLastUser must come first. The sign-in is
        // answered by a callback, so the opener below may run before it has finished.
        SignInRemembered();

        var opener = _onRegisterSuccessful;
        // Cleared before the call, so that one callback is run once at most.
        _onRegisterSuccessful = null;
        opener?.Invoke(new() { ["email"] = sendData.email });
    }

    protected override void InitData(object?[] args) =>
        (_onRegisterSuccessful, _isInGame) = (TryGetArgs<Action<Dictionary<string, object>>?>(args, 0, null), TryGetArgs(args, 1, false));

    protected override void OnInit()
    {
        SetContentFullWith(Package, Content);
        // CheckEmail passes this to VerifyEmail, so it must be set before the form is first
        // checked.
        _inputItem.isRegister = true;
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        contentPane.ChildAt("loginBtn.n41")?.Text = "Already have an account?";
        Part("loginBtn")?.Show(!_isInGame);
        Part("privateText")?.SetVariable("name", Sdk.GetAppName());
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", Close);
        AddButtonClick("loginBtn", GoTo<LoginDialog>, ClickInterval);
        AddButtonClick("signUpBtn", AskToConfirm);
        Part("privateText")?.OnLink(FollowLink);
    }

    private static void FollowLink(string link)
    {
        if (link == "l1") Sdk.Jump2TermsUse("");
        else if (link == "l2") Sdk.Jump2PrivacyCenter("");
        else if (link == "l3") WebPayManager.Jump2Refund();
    }

    private void AskToConfirm()
    {
        if (!CheckReady()) return;
        var sendData = new LoginNetSendRegister { email = _inputItem.email, password = _inputItem.password };
        // The parameter's type is written out so that the lambda becomes an Action of bool, which
        // the dialog reads from its second argument.
        LoginUIManager.OpenDialog<RegisterEmailConfirmDialog>(sendData.email, (bool isConfirmed) =>
        {
            if (isConfirmed) SignUp(sendData);
        });
    }

    private void SignUp(LoginNetSendRegister sendData) => Client.SendRegisterAccount(sendData, reply =>
    {
        if (reply.isSuccess) RegisterSuccessful(sendData);
        else ShowFailure("Register Error:", reply.message);
    });
}
