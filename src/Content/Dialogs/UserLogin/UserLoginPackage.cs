/*
 * Ties the names that dialogs ask for to the methods that build their panes, and the names of shop
 * pictures to sprites. It builds on the package of LoadingDialog.
 */
using Platform.Dialogs;
using UserLogin;

namespace Content.Dialogs;

/// <summary>The panes of the account dialogs and of the web shop, under the names by which those ask for them.</summary>
internal static class UserLoginPackage
{
    /// <summary>
    /// The names are keys matched as text, so they must stay exactly as they are. "商品", for one, is
    /// also the end of the address that WebShopPanes.Shop gives its ItemList; renaming it here
    /// alone would break that link.
    /// </summary>
    public static Package Package { get; } = new Package(LoadingDialog.Package)
        .Pane("用户账号", AccountPanes.AccountPage)
        .Pane("ErTips", AccountPanes.ConfirmDeletion)
        .Pane("邮箱确认弹窗", AccountPanes.ConfirmEmail)
        .Pane("注册引导", AccountPanes.Invitation)
        .Pane("无网络界面", AccountPanes.NoNetwork)
        .Pane("拒绝登陆", AccountPanes.Rejection)
        .Pane("登出界面", AccountPanes.DevelopersAccount)
        .Pane("测试页", AccountPanes.DevelopersTest)
        .Pane("登录界面", FormPanes.SignIn)
        .Pane("注册界面", FormPanes.SignUp)
        .Pane("找回密码界面", FormPanes.ForgottenPassword)
        .Pane("重置密码界面", FormPanes.NewPassword)
        .Pane("请求中提示", CommonPackage.Requesting)
        .Pane("新通用提示", CommonPackage.Tip)
        .Pane("商店页面", WebShopPanes.Shop)
        .Pane("商品", WebShopPanes.Offer)
        .Pane("内购奖励", WebShopPanes.Reward)
        .Pane("Webview弹窗", WebShopPanes.PayPage)
        .Picture("内购商品_g_1", "goods/gems1")
        .Picture("内购商品_g_2", "goods/gems2")
        .Picture("内购商品_g_3", "goods/gems3")
        .Picture("内购商品_g_4", "goods/gems4")
        .Picture("内购商品_g_5", "goods/gems5")
        .Picture("内购商品_g_6", "goods/gems6");
}
