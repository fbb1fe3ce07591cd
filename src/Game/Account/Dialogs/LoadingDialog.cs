using Master;
using Platform.Dialogs;

namespace UserLogin;

/// <summary>An account dialog, whose content is one pane of the account package.</summary>
public abstract class LoadingDialog(string content) : SDialog
{
    public const string Package = "UserLogin";

    protected static LoginNetManager Client => LoginNetManager.Instance;

    /// <summary>The server's own words in a toast; without any, the notice that there is no network.</summary>
    protected static void ShowFailure(string prefix, string message)
    {
        if (message == "") LoginUIManager.OpenDialog<NoNetWorkDialog>();
        else LoginBigTips.ShowTips(prefix + message);
    }

    protected void SetContentFullWith(string pkgName, string resName) => SetContentWith(pkgName, resName, FixMode.Full);

    protected Widget? Part(string name) => contentPane.Child(name);

    /// <summary>Closes this dialog and opens another.</summary>
    protected void GoTo<T>() where T : SDialog, new()
    {
        Close();
        LoginUIManager.OpenDialog<T>();
    }

    protected override void OnInit() => SetContentWith(Package, content);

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
