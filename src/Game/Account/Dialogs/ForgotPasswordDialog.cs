/*
 * Checks the form, asks the server to mail a code, and on success hands the player on to
 * ResetPasswordDialog. On failure the dialog stays open for another try.
 */
namespace UserLogin;

/// <summary>Has a secure code mailed to an account.</summary>
public sealed class ForgotPasswordDialog() : FormDialog("找回密码界面")
{
    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", GoTo<LoginDialog>);
        AddButtonClick("confirmBtn", AskForCode, ClickInterval);
    }

    private void AskForCode()
    {
        if (!CheckReady()) return;
        // Kept from before the request, so that ResetPasswordDialog gets the address the code was
        // asked for, even if the input is edited meanwhile.
        var email = _inputItem.email;
        Client.SendGetSecureCode(new LoginNetSendGetSecureCode { email = email }, reply =>
        {
            if (!reply.isSuccess)
            {
                ShowFailure("Error:", reply.message);
                return;
            }

            Close();
            LoginBigTips.ShowTips("Send Secure Code Successful");
            LoginUIManager.OpenDialog<ResetPasswordDialog>(email);
        });
    }
}
