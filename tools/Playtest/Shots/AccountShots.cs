/*
 * Photographs the account dialogs and the web shop over the menu. SigningUp is one unbroken
 * session: it registers an account, pictures it signed in, logs out and is then refused a sign-in,
 * so each step needs the state left by the one before. Notices opens its dialogs from code rather
 * than by taps, and closes each before the next.
 */
using Master;
using UserLogin;

namespace Playtest;

/// <summary>The account dialogs and the web shop.</summary>
public static class AccountShots
{
    /// <summary>
    /// The address signs up and comes back for the sign-in and the lost password; the password
    /// serves the sign-up alone.
    /// </summary>
    private const string Email = "pilot@geode.example", Password = "starlight";

    [Shot]
    public static void SigningUp(Snap snap)
    {
        using var game = Play.AtMenu().Tap("Settings").Tap("ACCOUNT").Settle();
        snap("account-signed-out");
        game.Tap("PP").Wait(0.6f);
        snap("account-privacy");
        game.Tap("PRIVACY POLICY/OK").Wait(0.1f).Tap("regist").Settle().Tap("emailInput/input");
        snap("account-sign-up");
        // The form is filled so as to be refused: the address is no address, and the two
        // passwords, star and light, differ.
        game.Type("a pilot").Fill("pwdInput", "star").Tap("pwdInput/viewBtn").Fill("pwdConfirmInput", "light").Tap("agreeBtn").Tap("signUpBtn").Wait(1);
        snap("account-sign-up-errors");
        game.Tap("closeBtn").Settle().Tap("ACCOUNT").FillSignUp(Email, Password);
        snap("account-confirm-email");
        game.Tap("confirm").Settle();
        snap("account-toast");
        game.Wait(2).Tap("ACCOUNT").Settle();
        snap("account-signed-in");
        var developers = LoginUIManager.OpenDialog<LoginTestDialog>();
        game.Wait(1);
        snap("account-developers");
        developers.Close();
        game.Wait(0.5f);
        game.Tap("Cancelaccount").Settle();
        snap("account-delete");
        game.Tap("Cancel").Tap("logout").Wait(2).Fill("emailInput", Email).Press(Key.A, command: true);
        snap("account-sign-in");
        // The account was made with another password, so this sign-in fails and leads on to the
        // forgotten one.
        game.Fill("pwdInput", "moonlight").Press(Key.Enter).Settle();
        snap("account-sign-in-refused");
        game.Tap("forgotBtn").Settle().Fill("emailInput", Email);
        snap("account-lost-password");
        game.Press(Key.Enter).Settle().Wait(2);
        snap("account-new-password");
    }

    [Shot]
    public static void Notices(Snap snap)
    {
        using var game = Play.AtMenu();
        Show<LoginRequesting>("account-requesting");
        Show<NoNetWorkDialog>("account-no-network");
        Show<RegisterGuideDialog>("account-invitation");
        Show<LoginRejectDialog>("account-rejected");
        Show<TestDialo>("account-test-page");
        Show<ShopDialog>("web-shop");
        Show<WebPayRewardDialog>("web-reward", 25);

        // Show would close the page from code; this one goes by its own button, and isOpen tells
        // when that has worked.
        var page = WebPayViewDialog.OpenDialog("");
        game.UntilServed(() => game.IsShown("TEST WEB VIEW")).Wait(1);
        snap("web-pay-page");
        game.Tap("TEST WEB VIEW/CLOSE").Until(() => !page.isOpen);

        void Show<T>(string name, params object[] args) where T : SDialog, new()
        {
            var dialog = LoginUIManager.OpenDialog<T>(args);
            game.Wait(1);
            snap(name);
            dialog.Close();
            game.Wait(0.5f);
        }
    }
}
