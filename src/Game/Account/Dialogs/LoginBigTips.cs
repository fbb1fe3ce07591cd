using Master;
using Platform.Dialogs;
using UserLogin;

namespace Game.Account;

/// <summary>The toast of the account dialogs.</summary>
public static class LoginBigTips
{
    /// <summary>Where a toast appears, as a fraction of the stage's height from the top.</summary>
    private const float Height = 0.45f;

    private static readonly WorldStatic<TipStack> _bigTipsList = new(() => new TipStack());

    public static void ShowTips(string msg)
    {
        LoadManager.AddUIPackage(LoadingDialog.Package);
        if (Packages.Create(Packages.Address(LoadingDialog.Package, "新通用提示")) is not { } toast) return;
        toast.Text = msg;
        _bigTipsList.Value.Show(toast, Height);
    }
}
