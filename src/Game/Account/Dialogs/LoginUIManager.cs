using Master;

namespace UserLogin;

/// <summary>What the account dialogs share: opening them, the overlay, the remembered user and the forms' rules.</summary>
public static partial class LoginUIManager
{
    private static readonly WorldStatic<RequestOverlay<LoginRequesting>> Overlay = new(() => new());

    public static bool isRequesting => LoginNetManager.Instance.isRequesting;

    public static T OpenDialog<T>(params object?[] args) where T : SDialog, new() => SDialogManager.instance.OpenDialog<T>(args);

    public static void ShowRequestingTips() => Overlay.Value.Show();

    public static void HideRequestingTips() => Overlay.Value.Hide();

    /// <summary>Whether the player can buy on the web. If not, opens the dialog that leads there.</summary>
    public static bool CheckValidBuy()
    {
        if (GetLastUserAccount() == "") OpenDialog<RegisterGuideDialog>();
        else if (!LoginNetManager.Instance.isLogin) OpenDialog<LoginDialog>();
        else return true;
        return false;
    }

    public static void GuideToOpenShopDialog()
    {
        ShopDialog.OpenDialog();
        CheckValidBuy();
    }

    public static Widget ApplyControllerPage(Widget target, string controllerName, string pageName) =>
        target.ApplyControllerPage(controllerName, pageName);

    public static bool IsControllerPage(Widget target, string controllerName, string pageName) =>
        target.IsControllerPage(controllerName, pageName);
}
