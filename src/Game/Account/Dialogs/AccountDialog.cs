/*
 * Shows one of two pages by whether the client is signed in, and starts signing in, signing up,
 * signing out and deletion. The page is chosen on entering and again when the manager reports a
 * closed dialog, since the sign-in state may have changed meanwhile. Deletion passes through
 * AccountDeletionDialog, whose answer reaches Delete before a request is sent.
 */
using Master;
using Platform.Dialogs;
using sdk;
using UserLogin;

namespace AShim.Module;

/// <summary>The account page: who is signed in, and the ways in and out.</summary>
public sealed class AccountDialog() : LoadingDialog("用户账号")
{
    protected override void OnEnter()
    {
        ChoosePage();
        SDialogManager.listener.OnDialogClose(this, _ => ChoosePage());
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("signIn", GoTo<LoginDialog>);
        AddButtonClick("regist", GoTo<RegisterDialog>);
        AddButtonClick("logout", SignOut);
        AddButtonClick("TAC", () => Sdk.Jump2TermsUse(""));
        AddButtonClick("PP", () => Sdk.Jump2PrivacyCenter(""));
        AddButtonClick("Cancelaccount", () => LoginUIManager.OpenDialog<AccountDeletionDialog>().SetCallBack(Delete));
    }

    /// <summary>
    /// Ends the subscription made in OnEnter; without this the manager would go on calling
    /// ChoosePage on a closed page.
    /// </summary>
    protected override void OnExit() => SDialogManager.listener.Remove(this);

    private void ChoosePage()
    {
        contentPane.ApplyControllerPage("state", Client.isLogin ? "登出" : "登录注册");
        if (Client.isLogin) Part("email")?.Text = Client.account ?? "";
    }

    private void SignOut()
    {
        Close();
        Client.SendLogout(_ =>
        {
            ChoosePage();
            LoginBigTips.ShowTips("Logout Successful");
            LoginUIManager.OpenDialog<LoginDialog>();
        });
    }

    private void Delete(bool isConfirmed)
    {
        if (!isConfirmed) return;
        // Read before sending, so that the reply's handler names the account the request was made
        // for, whatever Client.account holds by then.
        var em = Client.account ?? "";
        Client.SendDeleteAccount(reply =>
        {
            if (!reply.isSuccess)
            {
                LoginUIManager.OpenDialog<NoNetWorkDialog>();
                return;
            }

            LoginBigTips.ShowTips("Cancel Account Successful");
            PlayerPrefsMgr.DeleteAccount(em);
            Close();
        });
    }
}
