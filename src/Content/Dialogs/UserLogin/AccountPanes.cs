/*
 * Lays out the windows of the account dialogs, each method returning a new widget tree. Many
 * buttons get only a name or no handler here, so the names are what other code has to find them
 * by: keep them when changing the look.
 */
using Platform.Dialogs;
using static Content.Dialogs.DialogPieces;
using static Content.Dialogs.FormPieces;

namespace Content.Dialogs;

/// <summary>The account page, and the questions and notices round it.</summary>
internal static class AccountPanes
{
    public static Widget AccountPage()
    {
        var signedOut = Column(20,
            Emblem("icons/account", Palette.Edge),
            Paragraph("Sign in to receive the gems that you buy on the web.", 460),
            MainAction("signIn", "SIGN IN"),
            OtherAction("regist", "CREATE AN ACCOUNT"));
        // Built together with the signed-out column; both are always in the window, and the
        // controller decides which is seen.
        var signedIn = Column(20,
            Emblem("icons/account", Palette.Buy),
            Heading("SIGNED IN AS"),
            Address("email"),
            OtherAction("logout", "SIGN OUT", "icons/sign-out"),
            Button.Danger("DELETE ACCOUNT", Unbound, "icons/trash", Width).Named("Cancelaccount"));
        // The state names given to the controller must match those in the Showing calls exactly,
        // or a column loses its state.
        return Window("ACCOUNT", "closeButton",
                signedOut,
                signedIn,
                LocalServerNote("Test server: accounts are kept on this computer only."),
                Row(48, TextButton("TAC", LegalPage.Terms), TextButton("PP", LegalPage.Privacy)))
            .With(new Controller("state", "登录注册", "登出").Showing("登录注册", signedOut).Showing("登出", signedIn));
    }

    public static Widget ConfirmDeletion() => Window("DELETE ACCOUNT?", "closeButton",
        Emblem("icons/warning", Palette.Danger),
        Paragraph("Your account and all your progress on this device will be erased, and the game will close.", 470),
        Text("This cannot be undone.", Lettering.Complaint.Sized(26)),
        Row(20, OtherAction("Cancel", "CANCEL", width: HalfWidth), Button.Danger("DELETE", Unbound, "icons/trash", HalfWidth)));

    /// <summary>
    /// There is no close button, so the player has to choose; Escape counts as CHANGE, never as
    /// consent.
    /// </summary>
    public static Widget ConfirmEmail() => Window("IS THIS RIGHT?", close: null,
        Emblem("icons/mail", Palette.Edge),
        Address("email"),
        Paragraph("You will need this address to sign in, and to reset a lost password.", Width),
        Row(20, OtherAction("modify", "CHANGE", width: HalfWidth).OnKey(Key.Escape), MainAction("confirm", "CONFIRM", HalfWidth)));

    /// <summary>
    /// The braces are literal text, as this is no interpolated string. The paragraph is named so
    /// that the placeholder can be filled in later.
    /// </summary>
    public static Widget Invitation() => Window("JOIN UP", "closeBtn",
        Emblem("icons/account", Palette.Edge),
        Paragraph("Create a {name} account to buy gems on the web.", 460).Named("text"),
        MainAction("signUpBtn", "SIGN UP"));

    public static Widget NoNetwork() => Window("NO CONNECTION", "closeButton",
        Emblem("icons/globe", Palette.Danger),
        Paragraph("The account server did not answer. Check your connection and try again.", Width),
        MainAction("ok", "OK", HalfWidth));

    /// <summary>
    /// The name covers the whole column, so the sentence and its link are reached as one message.
    /// </summary>
    public static Widget Rejection() => Window("SIGN-IN REFUSED", "closeButton",
        Emblem("icons/lock", Palette.Danger),
        Column(0,
            Paragraph("This account may not sign in.", Width),
            LinkTo("l1", "Read the Terms of Use", LegalPage.Terms)).Named("message"));

    /// <summary>
    /// The text starts empty, and its name is the handle for filling it.
    /// </summary>
    public static Widget DevelopersAccount() => Window("DEVELOPERS", "closeBtn",
        Well(Width, 120, Text("", Lettering.Body, Width - 48).Aligned(Edge.TopLeft).Named("text").Docked(Edge.Top, 0, 24)),
        OtherAction("logoutBtn", "SIGN OUT", "icons/sign-out"));

    public static Widget DevelopersTest() => Window("TEST PAGE", "closeBtn", Paragraph("Dialogs open and close.", Width));
}
