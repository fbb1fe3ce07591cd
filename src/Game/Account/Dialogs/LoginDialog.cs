/*
 * Fills the form with the remembered account and sends it to the server once it passes CheckReady.
 * A successful reply closes the dialog through OnLoginSuccessful; a failed one goes to
 * Client.OnLoginError, and SignIn then closes the dialog if isForceLogin is set.
 */
namespace UserLogin;

/// <summary>The sign-in form, filled in with the remembered account.</summary>
public sealed class LoginDialog() : FormDialog("登录界面")
{
    /// <summary>The server does not say which of the two was wrong.</summary>
    public void ShowTagErrorState() => _inputItem.ShowTagErrorState(InputFormatErrorTag.Email | InputFormatErrorTag.Pwd);

    public void OnLoginSuccessful()
    {
        Client.OnLoginSuccessful();
        Close();
    }

    protected override void OnEnter()
    {
        // Binds the inputs first: before the first Init the email and password setters find no
        // input and do nothing.
        base.OnEnter();
        (_inputItem.email, _inputItem.password) = (LoginUIManager.GetLastUserAccount(), LoginUIManager.GetLastUserPwd());
        // Init set the opacity for the texts as they were before the fill, so a filled input could
        // stay dimmed without this second pass.
        _inputItem.RefreshInputChangeState();
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("createBtn", GoTo<RegisterDialog>, ClickInterval);
        AddButtonClick("forgotBtn", GoTo<ForgotPasswordDialog>, ClickInterval);
        AddButtonClick("closeBtn", Close, ClickInterval);
        AddButtonClick("loginBtn", SignIn, ClickInterval);
    }

    private void SignIn()
    {
        if (!CheckReady()) return;
        var sendData = new LoginNetSendLogin { email = _inputItem.email, password = _inputItem.password };
        LoginUIManager.RememberLastUser(sendData.email, sendData.password);
        Client.SendLogin(sendData, requestTips: true, onFinish: reply =>
        {
            if (reply.isSuccess)
            {
                OnLoginSuccessful();
                LoginUIManager.SetLastUserAccount(sendData.email);
                return;
            }

            Client.OnLoginError(sendData, reply);
            if (reply.isForceLogin) Close();
        });
    }
}
