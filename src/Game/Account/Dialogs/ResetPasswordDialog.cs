/*
 * Sends the mailed code and the new password for the e-mail given on opening. On success the new
 * password is remembered first, because SignInRemembered then signs in with what is stored; on
 * failure the dialog stays open.
 */
namespace UserLogin;

/// <summary>Sets a new password with the mailed code. Opened with the account's e-mail.</summary>
public sealed class ResetPasswordDialog() : FormDialog("重置密码界面")
{
    private string _email = "";

    protected override void InitData(object?[] args) => _email = TryGetArgs(args, 0, "");

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", GoTo<LoginDialog>);
        AddButtonClick("confirmBtn", Reset, ClickInterval);
    }

    private void Reset()
    {
        if (!CheckReady()) return;
        var sendData = new LoginNetSendResetPwd { captcha = _inputItem.secureCode, email = _email, newPassword = _inputItem.password };
        Client.SendResetPwd(sendData, reply =>
        {
            if (reply.isSuccess)
            {
                Close();
                LoginUIManager.RememberLastUser(_email, sendData.newPassword);
                SignInRemembered();
                return;
            }

            ShowFailure("Error:", reply.message);
            // An empty message has already brought up the no-network notice, so the code input is
            // marked as wrong when the server itself refused it.
            if (reply is { code: ReplyCode.WrongSecureCode, message: not "" }) _inputItem.ShowTagErrorState(InputFormatErrorTag.SecureCode);
        });
    }
}
