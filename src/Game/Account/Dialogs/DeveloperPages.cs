/*
 * Shows the client's account and id and lets a developer sign out; a refused sign-out leaves the
 * dialog open, and a successful one leads to LoginDialog. TestDialo has a close button and nothing
 * more.
 */
using Platform.Dialogs;

namespace UserLogin;

/// <summary>The developers' view of the signed-in account, with a sign-out.</summary>
public sealed class LoginTestDialog() : LoadingDialog("登出界面")
{
    /// <summary>
    /// The text is composed once on entering, so it does not follow a later change of account.
    /// </summary>
    protected override void OnEnter() => Part("text")?.Text = $"Account:{Client.account}\nid:{Client.loginId}\n";

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", GoTo<LoginDialog>);
        AddButtonClick("logoutBtn", () => Client.SendLogout(OnLogout));
    }

    private void OnLogout(LoginNetResponseData<bool> reply)
    {
        if (!reply.isSuccess)
        {
            ShowFailure("Logout Error:", reply.message);
            return;
        }

        LoginBigTips.ShowTips("Logout Successful");
        GoTo<LoginDialog>();
    }
}

/// <summary>The developers' least dialog.</summary>
public sealed class TestDialo() : LoadingDialog("测试页")
{
    protected override void InitTouchListener() => AddButtonClick("closeBtn", Close);
}
