/*
 * Builds the widget trees of four account forms: sign in, sign up, lost password and new password.
 * Each form stacks inputs from FormPieces and buttons from DialogPieces inside a Window, and
 * SignUp also sets its window on a full backdrop. The action buttons carry the Unbound handler,
 * and a dialog finds them by name to give them theirs, so a name changed here must be changed in
 * that dialog too.
 */
using Platform.Dialogs;
using static Content.Dialogs.DialogPieces;
using static Content.Dialogs.FormPieces;

namespace Content.Dialogs;

/// <summary>The account dialogs that are typed into.</summary>
internal static class FormPanes
{
    /// <summary>
    /// These are texts alone: the length of 6 stands in both, and a new limit means editing both.
    /// </summary>
    private const string PasswordPrompt = "6 characters or more", ShortPassword = "Use 6 characters or more.";

    public static Widget SignIn() => Window("SIGN IN", "closeBtn",
        EmailField(),
        PasswordField("PASSWORD", "Your password", "Wrong or too short."),
        Space(0),
        MainAction("loginBtn", "SIGN IN"),
        Box("Links",
            TextButton("forgotBtn", "Forgot your password?").Docked(Edge.Left, 8),
            TextButton("createBtn", "Create an account").Docked(Edge.Right, 8)).Sized(Width, 44));

    public static Widget SignUp()
    {
        // Kept in a local because the window holds it and the controller below fades the same
        // widget.
        var signUp = MainAction("signUpBtn", "SIGN UP");
        var form = Window("NEW ACCOUNT", "closeBtn",
            EmailField(),
            PasswordField("PASSWORD", PasswordPrompt, ShortPassword),
            RepeatField(),
            Row(12, AgreeSwitch(), Agreement().Growing()).Wide(),
            signUp,
            Button.Skinned("loginBtn", "ui/button-blue", Unbound, Width, 72, Text("", Lettering.OnButton.Sized(26)).Named("n41")));
        // Page "yes" draws SIGN UP at full strength and "no" at half. This controller is separate
        // from the check box's own "switch" controller, and nothing here links the two.
        return Layer("SignUp", Picture("scenes/backdrop"), Column(20, Picture("scenes/logo", 560, 220), form)).Solid()
            .With(new Controller("agree", "yes", "no").Applying(page => signUp.Faded(page == "yes" ? 1 : 0.5f)));
    }

    public static Widget ForgottenPassword() => Window("LOST PASSWORD", "closeBtn",
        Paragraph("Enter your account's e-mail to get a secure code for a new password.", Width),
        EmailField(),
        Space(0),
        MainAction("confirmBtn", "SEND CODE"));

    public static Widget NewPassword() => Window("NEW PASSWORD", "closeBtn",
        LocalServerNote("Test server: no e-mail is sent. The code is in a mail file in \"outbox\", in the game's data folder."),
        Field("secureCode", "SECURE CODE", "icons/key", "From the mail", "Wrong or expired."),
        PasswordField("NEW PASSWORD", PasswordPrompt, ShortPassword),
        RepeatField(),
        Space(0),
        MainAction("confirmBtn", "SET PASSWORD"));

    /// <summary>
    /// The third link is built even without a refund page and is then hidden, so the row keeps the
    /// same named parts. It gets no LegalPage, which leaves its Clicked null.
    /// </summary>
    private static Widget Agreement() => LeftColumn(-6,
        Text("I have read and agree to {name}'s", Lettering.Body.Sized(22)),
        Row(20,
            LinkTo("l1", LegalPage.Terms.Title, LegalPage.Terms),
            LinkTo("l2", LegalPage.Privacy.Title, LegalPage.Privacy),
            LinkTo("l3", "Refund Policy").ShownIf(LegalPage.HasRefundPage))).Named("privateText");
}
