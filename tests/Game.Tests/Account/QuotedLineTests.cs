/*
 * Feeds hostile texts into three log lines and checks that each comes out escaped and in one
 * piece. Cases pairs every line with every forgery by name. The test looks up the text, and
 * Written launches the game, causes the line and returns the single entry with the expected start.
 */
using System.Globalization;
using System.Text;
using sdk;

namespace Game.Tests.Accounts;

/// <summary>Lines of the log that quote a text from outside the game, each fed a text that would forge or turn a line.</summary>
public sealed class QuotedLineTests : AccountTest
{
    private static readonly (string Name, string Text, string Shown)[] Forgeries =
    [
        ("a forged line", "1\n2026-12-30 01:00:00.000Z Error: FORGED", @"1\u000A2026-12-30 01:00:00.000Z Error: FORGED"),
        ("a NUL", "a\0b", @"a\u0000b"),
        ("a right-to-left override", "\u202Etxt.exe", @"\u202Etxt.exe"),
        ("a tag beyond the basic plane", "\U000E0041x", @"\uDB40\uDC41x"),
        ("a literal escape", @"x\u000Ay", @"x\\u000Ay"),
    ];

    public static TheoryData<string, string> Cases => new(
        from line in new[] { "a key of config.json", "the account server's address", "a line of the platform" }
        from forgery in Forgeries
        select (line, forgery.Name));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_text_from_outside_is_quoted_where_the_log_shows_it(string line, string forgeryName)
    {
        var (_, text, shown) = Array.Find(Forgeries, forgery => forgery.Name == forgeryName);
        // The configuration key is logged by the launch alone, so nothing is left to do; the
        // address needs a sign-in.
        var head = line switch
        {
            "a key of config.json" => Written(new Dictionary<string, object> { [text] = 1 }, () => { }, "config.json: '"),
            "the account server's address" => Written(new Dictionary<string, object> { ["h5_tss_url"] = "http://127.0.0.1:9/" + text }, SignIn, "LoginNetManager->"),
            _ => Written(null, () => SdkLog.Log(true, "From the platform: ", text), SdkLog.LogTag + "From the platform: "),
        };

        TestContext.Current.TestOutputHelper?.WriteLine(head);
        Assert.Contains(shown, head, StringComparison.Ordinal);
        // Goes by runes because a tag beyond the basic plane is a format character only as a
        // whole; its two halves would count as surrogates and slip through.
        Assert.DoesNotContain(head.EnumerateRunes(), rune => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
    }

    /// <summary>The one line that starts so, once the game has been launched on that configuration and has done that.</summary>
    private string Written(Dictionary<string, object>? configuration, Action doing, string start)
    {
        Launch(configuration);
        doing();
        // Fails on no match as well as on several, so a line logged twice is noticed.
        return Assert.Single(Logged, logged => logged.StartsWith(start, StringComparison.Ordinal));
    }

    private void SignIn()
    {
        Client.SendLogin(new() { email = Email, password = Password }, _ => { }, requestTips: false);
        game.Settle();
    }
}
