/*
 * Compares the account layer on two platforms, each test with a game of its own. One follows the
 * links to the legal texts from three places and looks for a note in the game. The other replaces
 * methods on the Java host's objects, so that a relaunch leaves a list of its calls in order.
 */
using StandIns;
using UserLogin;

namespace Game.Tests.Accounts;

/// <summary>What the account layer does differently on a desktop and on a phone.</summary>
public sealed class HostTests
{
    [Theory]
    [InlineData(PlatformName.Desktop, true), InlineData(PlatformName.Android, false)]
    public void Where_no_browser_opens_every_link_to_the_small_print_shows_a_note(PlatformName platform, bool showsNote)
    {
        using var game = Play.AtMenu(new PlayOptions { Platform = platform }).Tap("Settings").Settle();
        Follow("Terms of Use", "Privacy Policy");
        game.Tap("ACCOUNT").Settle();
        Follow("TAC", "PP");
        game.Tap("regist").Settle();
        Follow("privateText/Terms of Use", "privateText/Privacy Policy");
        Assert.False(game.IsShown("Refund Policy"));

        void Follow(string terms, string privacy)
        {
            foreach (var (link, note) in new[] { (terms, "TERMS OF USE"), (privacy, "PRIVACY POLICY") })
            {
                Assert.Equal(showsNote, game.Tap(link).Settle().IsShown(note));
                // Closes the note, so the next link is tapped and judged without it.
                if (showsNote) game.Press(Key.Escape).Settle();
            }
        }
    }

    [Fact]
    public void A_phone_relaunches_through_its_activity_and_then_ends_its_process()
    {
        using var game = Play.New(new PlayOptions { Platform = PlatformName.Android });
        var host = (TableJavaHost)Service.Get<IJavaHost>();
        var activity = host.Statics[(host.PlayerClass, "currentActivity")];
        var intent = (TableObject)((IJavaObject)activity.Call("getPackageManager")!).Call("getLaunchIntentForPackage")!;
        List<object?> calls = [];
        intent.Methods["setFlags"] = args => Note(args[0]);
        activity.Methods["startActivity"] = args => Note(args[0]);
        // Notes the quit flag as it stands when finish is called. The false in third place below
        // thus proves that finish comes before the quit, which the last assertion then finds
        // requested.
        activity.Methods["finish"] = _ => Note(game.World.IsQuitRequested);

        LoginUtil.ResetApp();
        Assert.Equal([0x10008000, intent, false], calls);
        Assert.True(game.World.IsQuitRequested);

        object? Note(object? call)
        {
            calls.Add(call);
            return null;
        }
    }
}
