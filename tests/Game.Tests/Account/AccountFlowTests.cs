/*
 * Plays the account dialogs through their controls against the built-in server, from sign-up to
 * deletion. The constructor launches the game and signs up a player, so each test begins signed
 * in. Tests that need the sign-in form call SignOut first, and Restart shows whether a state was
 * stored or only held in memory. Server replies arrive while the game runs, so the order test
 * waits with UntilServed before it looks at the gems.
 */
using System.Text.Json;
using AShim.Module;
using Master;
using Platform.Dialogs;
using UserLogin;

namespace Game.Tests.Accounts;

/// <summary>The dialogs against the built-in server.</summary>
public sealed class AccountFlowTests : AccountTest
{
    private const string NewPassword = "second-secret";

    public AccountFlowTests()
    {
        Launch();
        game.Tap("Settings").Tap("ACCOUNT").FillSignUp(Email, Password).Tap("confirm").Settle();
    }

    [Fact]
    public void A_new_player_stays_signed_in_over_a_restart_until_signing_out()
    {
        // No dialog on top means that the sign-up form closed itself.
        Assert.Equal((true, null), (Client.isLogin, TopDialog));
        Restart();
        Open<AccountDialog>();
        Assert.Equal(Email, Part("email").Text);
        Tap("logout");
        Assert.IsType<LoginDialog>(TopDialog);
        Assert.False(SPlayer.timer.HasTimer("WebRechargeTimer"));
        // The second restart shows that signing out is remembered too, not just signing in.
        Restart();
        Assert.False(Client.isLogin);
    }

    [Fact]
    public void A_signed_in_players_time_record_goes_on_after_a_restart()
    {
        game.Wait(120).Restart();
        Assert.InRange(SPlayer.totalPlayTime, 120, float.MaxValue);
    }

    [Fact]
    public void A_wrong_password_marks_the_form_and_the_right_one_after_it_is_remembered()
    {
        SignOut();
        FillSignIn("not-the-secret");
        Tap("loginBtn");
        // Both fields are marked, though only the password was wrong.
        Assert.Equal((false, true, true), (Client.isLogin, Part("emailErrorTips").IsShown, Part("pwdErrorTips").IsShown));
        FillSignIn();
        Tap("loginBtn");
        Assert.Contains("Login Successful", Toasts);
        Restart();
        Assert.True(Client.isLogin);
    }

    [Fact]
    public void The_mailed_code_resets_the_password_and_no_secret_is_left_in_a_file_or_the_log()
    {
        SignOut();
        Tap("forgotBtn");
        game.Fill("emailInput", Email);
        Tap("confirmBtn");
        game.Fill("pwdInput", NewPassword);
        game.Fill("pwdConfirmInput", NewPassword);
        game.Fill("secureCodeInput", "wrong");
        Tap("confirmBtn");
        // A wrong code marks its own field alone. The form stays open, so only the code is entered
        // again.
        Assert.Equal((true, false), (Part("secureCodeErrorTips").IsShown, Part("pwdErrorTips").IsShown));
        game.Fill("secureCodeInput", Folder.MailedCode);
        Tap("confirmBtn");
        Assert.Equal((true, null), (Client.isLogin, TopDialog));

        Restart();
        Assert.True(Client.isLogin);
        // Writes the settings held in memory to a file, so that the search below covers them as
        // well.
        File.WriteAllText(Folder.PathOf("settings.json"), JsonSerializer.Serialize(game.World.Settings.Snapshot()));
        Assert.Empty(Folder.FilesHolding("-secret"));
        // Proves that the password request was logged at all; without it, finding no secret in the
        // log would mean little.
        Assert.Contains(Logged, line => line.Contains("newPassword"));
        // The code is looked for in quotes, as a JSON string, so that the same characters inside a
        // longer value do not count.
        Assert.DoesNotContain(Logged, line => line.Contains("-secret") || line.Contains($"\"{Folder.MailedCode}\""));
    }

    [Fact]
    public void Deleting_the_account_wipes_everything_for_good_and_quits()
    {
        Open<AccountDialog>();
        Tap("Cancelaccount");
        // Backing out must leave the player signed in; only the second round confirms.
        Tap("Cancel");
        Assert.True(Client.isLogin);
        Tap("Cancelaccount");
        Tap("DELETE");
        Assert.True(game.World.IsQuitRequested);

        // A value set after the deletion, followed by a pause and a disposal, must not bring any
        // settings back.
        PlayerPrefsMgr.SetInt("written on the way out", 1);
        game.World.SetApplicationPaused(true);
        game.World.Dispose();
        var (ints, floats, strings) = game.World.Settings.Snapshot();
        Assert.Empty(ints.Keys.Concat(floats.Keys).Concat(strings.Keys));
        Assert.Empty(Directory.GetFiles(Folder.Path, "credentials*"));
        Assert.Empty(Folder.FilesHolding(Email));
    }

    [Fact]
    public void An_order_on_the_server_becomes_gems_within_one_poll_once_and_is_saved_at_once()
    {
        var (before, saved) = (game.Gems, 0);
        // Item types 100 and 199 pay gems, 20 + 300 = 320. Types 99 and 200 lie just outside and
        // must add nothing.
        foreach (var (itemType, itemCount) in new[] { (99, 1), (100, 20), (199, 300), (200, 4000) })
        {
            var order = JsonSerializer.Serialize(new { requestData = new { email = Email, itemType, itemCount } });
            var call = HttpCall.PostJson(LoginNetManager.URL + "/test/order", order);
            Client.StartRoutine(call.Send());
            // Each order is answered before the next is sent, so all four are on the server before
            // the gems are awaited.
            game.UntilServed(() => call.Body is not null);
        }

        // Notes the gems at each request to save, so the last one must already include the reward.
        game.World.Settings.SaveRequested += () => saved = game.Gems;
        game.Wait(5);
        // Game time stops after the five seconds, so the gems have to arrive without any more of
        // it passing.
        Time.Scale = 0;
        game.UntilServed(() => game.Gems == before + 320);
        Assert.Equal(game.Gems, saved);

        // Cleared so that the empty list awaited below can only come from the new request.
        Logged.Clear();
        WebPayManager.Instance.RequestRewardList();
        game.UntilServed(() => Logged.Any(line => line.Contains("\"rewards\":[]")));
        Assert.Equal(before + 320, game.Gems);
    }

    [Fact]
    public void A_taken_address_is_refused_in_the_servers_words()
    {
        Open<RegisterDialog>();
        // Fills in the address the constructor signed up with, which is what makes it taken.
        FillSignIn();
        game.Fill("pwdConfirmInput", Password);
        Tap("signUpBtn");
        Tap("confirm");
        Assert.Contains("Register Error:This e-mail already has an account.", Toasts);
        Assert.IsType<RegisterDialog>(TopDialog);
    }

    [Fact]
    public void The_developers_page_reports_a_good_sign_out_as_one()
    {
        Open<LoginTestDialog>();
        Tap("logoutBtn");
        Assert.Contains("Logout Successful", Toasts);
        Assert.IsType<LoginDialog>(TopDialog);
    }

    /// <summary>
    /// Leaves the sign-in dialog on top, so callers can fill it in without opening it.
    /// </summary>
    private void SignOut()
    {
        Open<AccountDialog>();
        Tap("logout");
    }

    private void Restart() => game.Restart().Settle();
}
