/*
 * Runs the game against a scripted promotion server and checks how its XML list is read, logged
 * and shown. The test class itself stands in for the device and the picture reader, so opened
 * links land in a list and icon bytes become a sprite name. Fetch sets the server's answer, starts
 * the game at the menu and steps it until the list has been handled; the tests then look at the
 * hub, the settings, the log and the opened links. The test of the download offer needs no server
 * and uses Configured alone.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Content.Tables;
using Game.Tests.Accounts;

namespace Game.Tests.Shop;

public sealed class PromotionTests : IDisposable, IDevice, IPictureReader
{
    /// <summary>
    /// ICON is a placeholder that Fetch replaces with the server's address, known only at run time.
    /// </summary>
    private const string OtherApp = "<app><link>https://games.example/a</link><icon>ICON</icon></app>";
    private const string Active = "<pushgame><status>1</status></pushgame>";

    /// <summary>
    /// The test framework makes a new instance for each case, so neither the server nor the list of
    /// opened links carries over.
    /// </summary>
    private readonly ScriptedServer server = new();
    private readonly List<string> opened = [];

    private static Wf_Interface Hub => Wf_Interface.Current;

    /// <summary>
    /// A list that is not well formed yields no links, even when its first app is complete, but one
    /// that breaks off at an app without an icon keeps the apps before it. An app that links to
    /// this game is not listed and clears the push flag. A plain "Page not found" is not logged as
    /// a bad list.
    /// </summary>
    [Theory]
    [InlineData("<moregames>" + OtherApp + Active + "</moregames>", 1, true, false)]
    [InlineData("<moregames>" + OtherApp + "<app><link>http://x/example.quarzel</link><icon/></app></moregames>", 1, false, false)]
    [InlineData("Page not found", 0, true, false)]
    [InlineData("<moregames>" + OtherApp, 0, true, true)]
    [InlineData("<moregames>" + OtherApp + "<app><link>http://x</link></app></moregames>", 1, true, true)]
    [InlineData("<moregames><pushgame><status>99999999999</status></pushgame></moregames>", 0, true, true)]
    [InlineData("<!DOCTYPE moregames [<!ENTITY x SYSTEM 'file:///etc/hostname'>]><moregames><app><link>&x;</link><icon/></app></moregames>", 0, true, true)]
    public void The_list_is_taken_as_far_as_it_is_sound(string list, int links, bool keepsPush, bool isLoggedAsBad)
    {
        using var game = Fetch(list);
        Assert.Equal((links, links), (Hub.linkApp.Count, Hub.linkIcon.Count));
        // Fetch stores the flag as 1, so anything else here means that the list has changed it.
        Assert.Equal(keepsPush, game.World.Settings.GetInt("push") == 1);
        Assert.Equal(isLoggedAsBad, game.Complaints.Any(line => line.StartsWith("The promotion list", StringComparison.Ordinal)));
    }

    /// <param name="status">What the server puts in a sale's status, as XML; <paramref name="logged"/> is how the log must show it.</param>
    [Theory]
    [InlineData("1&#10;2026-12-30 01:00:00.000Z Error: FORGED LINE", @"1\u000A2026-12-30 01:00:00.000Z Error: FORGED LINE")]
    [InlineData("1&#x202E;txt.exe", @"1\u202Etxt.exe")]
    [InlineData("1&#xE0041;&#x1D173;", @"1\uDB40\uDC41\uD834\uDD73")]
    [InlineData(@"1\u000A", @"1\\u000A")]
    public void A_bad_status_from_the_promotion_server_reaches_the_log_escaped(string status, string logged)
    {
        // The status goes in as raw XML, so the parser turns a reference such as &#10; into the
        // real character before the game sees it.
        using var game = Fetch($"<moregames><sale><status>{status}</status><link>http://x/example.quarzel</link><proportion>30</proportion></sale></moregames>");
        var line = Assert.Single(game.Complaints, line => line.StartsWith("The promotion list", StringComparison.Ordinal));
        TestContext.Current.TestOutputHelper?.WriteLine(line);
        Assert.Contains(logged, line, StringComparison.Ordinal);
        // Runes, not chars: U+E0041 takes two chars, and each half alone would be classed as a
        // surrogate instead of a format character.
        Assert.DoesNotContain(line.EnumerateRunes(), rune => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
    }

    [Theory]
    [InlineData(1, "example.quarzel", true), InlineData(0, "example.quarzel", false), InlineData(1, "example.other", false)]
    public void A_sale_counts_when_it_is_on_and_names_this_game(int status, string game, bool counts)
    {
        using var play = Fetch($"<moregames><sale><status>{status}</status><link>http://x/{game}</link><proportion>30</proportion></sale></moregames>");
        // Both conditions must hold; otherwise the percentage stays 0 as well.
        Assert.Equal((counts, counts ? 30 : 0), (Hub.SaleState, Hub.propo_sale));
    }

    [Fact]
    public void A_listed_game_gets_its_icon_on_the_map_and_only_a_web_link_opens()
    {
        using var game = Fetch("<moregames>" + OtherApp + "<app><link>file:///bin/sh</link><icon/></app></moregames>").Tap("CAMPAIGN");
        Assert.False(game.IsShown("More Games") || game.IsShown("Free Boxes"));

        // An app has to be picked before its icon is made, and the routine then waits for the
        // server's answer.
        Hub.RandomApp();
        Hub.StartRoutine(Hub.createIcon());
        Await(game, () => Hub.countIconCreate == 1);
        Assert.Equal("icons/skull", Hub.IconObj!.Sprite!.Name);
        game.Tap("More Games");

        Hub.RandomApp();
        Hub.clickMoreGame();
        // Two clicks but a single address: the file link is on the list, yet it does not reach the
        // browser.
        Assert.Equal(["https://games.example/a"], opened);
    }

    [Fact]
    public void Downloading_the_promoted_game_pays_its_boxes_once()
    {
        using var game = Play.AtMenu(Configured("promoted_game_url", "https://games.example/b")).Tap("CAMPAIGN").Tap("Free Boxes");
        Assert.Equal(new Holdings(Boxes: ShopOffers.BoxesForDownload), Holdings.MovedBy(game, () => game.Tap("DOWNLOAD")));
        Assert.Equal(["https://games.example/b"], opened);
        // The offer disappears after the payment, so it cannot be tapped for a second one.
        Assert.False(game.IsShown("Free Boxes"));
    }

    public void Dispose() => server.Dispose();

    void IDevice.Vibrate()
    {
    }

    bool IDevice.OpenInBrowser(string address)
    {
        opened.Add(address);
        return true;
    }

    /// <summary>
    /// The server answers an icon request with a sprite's name, and the text converts to that
    /// sprite.
    /// </summary>
    Sprite? IPictureReader.Read(byte[] file) => System.Text.Encoding.UTF8.GetString(file);

    // The answer comes in real time.
    private static void Await(Play game, Func<bool> condition)
    {
        // Each pass steps the world so that its routines can go on, and the test fails after 20
        // real seconds instead of hanging.
        for (var watch = Stopwatch.StartNew(); !condition(); game.World.Step()) Assert.True(watch.Elapsed.TotalSeconds < 20);
    }

    private PlayOptions Configured(string setting, string value) => new()
    {
        Prepare = world =>
        {
            world.Configuration.Members[setting] = value;
            world.Services.Add<IDevice>(this);
            world.Services.Add<IPictureReader>(this);
        },
    };

    private Play Fetch(string list)
    {
        // The answer must be set before the game starts, since the list is requested as it runs.
        // Every path but the list's gets the icon.
        server.Answer = path => ScriptedServer.Ok(path == "/more_game/files/android.xml" ? list.Replace("ICON", $"{server.Address}/icon") : "icons/skull");
        var game = Play.AtMenu(Configured("promotion_server", server.Address).With(("push", 1)));
        Await(game, () => Hub.isLoadedXml);
        return game;
    }
}
