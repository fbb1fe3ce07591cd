using sdk;

namespace UserLogin;

/// <summary>An account dialog whose form is sent to the server.</summary>
public abstract class FormDialog(string content) : LoadingDialog(content)
{
    /// <summary>Seconds in which a second click does not count.</summary>
    protected const float ClickInterval = 0.5f;

    protected LoginInputItem _inputItem { get; } = new();

    /// <summary>Opens the sign-in dialog on the remembered account, which signs in by itself and closes if that works.</summary>
    protected static void SignInRemembered()
    {
        var signIn = LoginUIManager.OpenDialog<LoginDialog>();
        Client.LoginLastUser(requestTips: true, reply =>
        {
            if (reply.isSuccess) signIn.Close();
        });
    }

    /// <summary>If the form cannot be sent, the player is shown why.</summary>
    protected bool CheckReady()
    {
        if (_inputItem.CheckInputTextFormat() != InputFormatErrorTag.None) return false;
        if (Sdk.IsNetworkOk()) return true;
        LoginUIManager.OpenDialog<NoNetWorkDialog>();
        return false;
    }

    protected override void OnEnter() => _inputItem.Init(contentPane);
}
