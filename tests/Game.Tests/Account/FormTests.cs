/*
 * Checks the rules of the sign-up form through the dialog itself, and the address rule directly
 * through LoginUIManager. The form tests launch the game, open RegisterDialog and read texts, tips
 * and masks from the parts of the topmost dialog.
 */
using Platform.Dialogs;
using UserLogin;

namespace Game.Tests.Accounts;

public sealed class FormTests : AccountTest
{
    [Theory]
    [InlineData("a@b.c", true, true), InlineData("a @b.c", true, false), InlineData("@b.c", false, false), InlineData("a.b@c", false, false)]
    public void Only_a_new_address_may_hold_no_space(string email, bool signsIn, bool signsUp) =>
        Assert.Equal((signsIn, signsUp), (LoginUIManager.VerifyEmail(email, false, out _), LoginUIManager.VerifyEmail(email, true, out _)));

    [Fact]
    public void The_sign_up_form_points_at_what_is_wrong_and_goes_no_further()
    {
        Launch();
        Open<RegisterDialog>();
        game.Fill("emailInput", "a n@sky.net");
        game.Fill("pwdInput", "12345");
        game.Fill("pwdConfirmInput", "      ");
        Tap("signUpBtn");
        Assert.Equal("Invalid email format. No spaces allowed.", Part("emailErrorTips").Text);
        Assert.Equal((true, true, ""), (Part("pwdErrorTips").IsShown, Part("pwdConfirmErrorTips").IsShown, Input("pwdConfirmInput").Text));

        FillSignIn("123456");
        game.Fill("pwdConfirmInput", "123456");
        // Filling the fields is enough to hide the tips; no second tap on signUpBtn comes between.
        Assert.False(Part("emailErrorTips").IsShown || Part("pwdErrorTips").IsShown);
        // agreeBtn toggles: after this tap signing up stays on the form, and after the next one it
        // goes on.
        Tap("agreeBtn");
        Tap("signUpBtn");
        Assert.IsType<RegisterDialog>(TopDialog);

        Tap("agreeBtn");
        Tap("signUpBtn");
        Tap("modify");
        Assert.Equal((Email, false), (Input("emailInput").Text, Client.isSignUpOK));
    }

    [Fact]
    public void A_new_password_is_masked_until_the_player_asks_to_see_it()
    {
        Launch();
        Open<RegisterDialog>();
        Assert.True(Input("pwdInput").IsMasked);
        Tap("pwdInput/viewBtn");
        // The view button unmasks its own field and leaves the confirmation masked.
        Assert.Equal((false, true), (Input("pwdInput").IsMasked, Input("pwdConfirmInput").IsMasked));
    }

    private static TextInput Input(string frame) => Part(frame + ".input").Get<TextInput>()!;
}
