/*
 * Checks how web orders are listed, claimed and credited as gems when the server misbehaves, the
 * game restarts or an account is deleted. A test signs in, hands raw JSON lines to List, and calls
 * Poll, which sends one list request and waits for any claim after it. Answer serves those lines
 * and lets Claim note the ids asked for. The tests then compare the gems gained, the ids in
 * claimed and the logged lines. What the server reads and changes is guarded by gate, and SignIn
 * must come before List because it empties the list.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using AShim.Module;
using UserLogin;

namespace Game.Tests.Accounts;

/// <summary>Web orders against a server that lists and claims them as a test tells it, well or badly.</summary>
public sealed class WebOrderTests : AccountTest
{
    private readonly ScriptedServer server = new();
    /// <summary>
    /// Answer holds this for the whole of a reply, so a list or user id set by a test never changes
    /// halfway through one.
    /// </summary>
    private readonly Lock gate = new();
    /// <summary>
    /// Ids in the order in which they were asked for, repeats included. It is not cleared between
    /// polls or restarts, so it shows the whole history of a test.
    /// </summary>
    private readonly List<string> claimed = [];
    private List<string> listed = [];
    /// <summary>
    /// The id in the login reply. SignIn also expects it back as the client's loginId, so changing
    /// it switches the account.
    /// </summary>
    private string userId = "7";
    /// <summary>
    /// The two ways in which Claim can misbehave: naming each claimed order twice in its reply, and
    /// leaving claimed orders on the list.
    /// </summary>
    private bool claimsTwice, keepsListing;
    private TimeSpan claimTakes;

    public WebOrderTests()
    {
        server.AnswerRequest = Answer;
        // The delay is read from the field at each request, so a test can still set claimTakes
        // after this constructor has run. Only claims are slowed; a slow list would hold up the
        // sign-in too.
        server.Takes = request => request.Path == "/hpay/reward/claim" ? claimTakes : TimeSpan.Zero;
        Launch(new { h5_tss_url = server.Address });
    }

    /// <summary>
    /// The base goes first, so the server is still there while the game is being torn down.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    /// <param name="orders">Each order as id:type:count, with "-" for an order without an id.</param>
    [Theory]
    [InlineData("lists the order twice in the claim reply", "a:100:50", true, false, 1, 50, "a", 1)]
    [InlineData("asks for -500 gems", "a:100:-500", false, false, 3, 0, "", 1)]
    [InlineData("asks for 2147483647 gems", "a:100:2147483647", false, false, 1, 0, "", 1)]
    [InlineData("asks for 1e12 gems beside a good order", "a:100:1e12 b:199:50", false, false, 3, 50, "b", 1)]
    [InlineData("lists the order on after its claim", "a:100:50", false, true, 3, 50, "a a a", 1)]
    [InlineData("sends the largest count and one above it", "a:100:50000 b:100:50001", false, false, 1, 50000, "a", 1)]
    [InlineData("sends an order without an id", "-:100:50 b:100:20", false, false, 1, 20, "b", 1)]
    [InlineData("sells what is not gems, with any count", "a:200:-5", false, false, 1, 0, "a", 0)]
    public void An_order_is_claimed_only_when_it_can_be_credited_and_credited_once(
        string misbehaviour, string orders, bool claimsTwice, bool keepsListing, int polls, int gained, string claims, int warnings)
    {
        (this.claimsTwice, this.keepsListing) = (claimsTwice, keepsListing);
        SignIn();
        var before = game.Gems;
        // Turns "a:100:1e12 b:199:50" into two JSON orders. The count stays text all the way,
        // which is how 1e12 reaches the game exactly as written.
        List([.. orders.Split(' ').Select(order => order.Split(':')).Select(order => Order(order[0] == "-" ? null : order[0], order[1], order[2]))]);
        for (var poll = 0; poll < polls; poll++) Poll();

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"A server that {misbehaviour}: gems {before} before, {game.Gems} after; claimed [{string.Join(' ', claimed)}]");
        // An order that stays listed is claimed at every poll but credited at one: three polls
        // give the claims "a a a" and still only 50 gems.
        Assert.Equal((gained, claims), (game.Gems - before, string.Join(' ', claimed)));
        // Orders that are refused stay on the list and come back at each poll, so one warning
        // after three polls shows that the repeats stay quiet.
        Assert.Equal(warnings, Warnings.Count());
    }

    [Theory]
    [InlineData("an id with half a surrogate pair", """{"orderId": "bad\ud800x", "itemType": 100, "itemCount": 50}""")]
    [InlineData("an order nested deeper than 64", """{"orderId": "deep", "itemType": 100, "itemCount": 50, "note": [DEEP]}""")]
    [InlineData("an order nested 80,000 deep", """{"orderId": "deep", "itemType": 100, "itemCount": 50, "note": [DEEP]}""", 80_000)]
    [InlineData("an order nested as deep as a line may", """{"orderId": "deep", "itemType": 100, "itemCount": 50, "note": [DEEP]}""", 63, true)]
    [InlineData("an id of 101 characters", """{"orderId": "1234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890x", "itemType": 100, "itemCount": 50}""")]
    [InlineData("a line that is no order", "[1, 2]")]
    [InlineData("a text that starts as the reading keeps a deep line", """ "\u0001{\"orderId\": \"c\", \"itemType\": 100, \"itemCount\": 50}\ud800" """)]
    public void A_line_that_cannot_be_read_withholds_none_of_the_orders_beside_it_and_is_named_once(
        string misbehaviour, string badLine, int depth = 70, bool canBeRead = false)
    {
        SignIn();
        var before = game.Gems;
        // The unreadable line stands between two good ones, so that giving up at it would lose b
        // and dropping the whole reply would lose both. DEEP becomes depth opening brackets and as
        // many closing ones; 63 of them inside the order's own object make 64 levels.
        List([Order("a", "100", "20"), badLine.Replace("[DEEP]", new string('[', depth) + new string(']', depth)), Order("b", "199", "30")]);
        var slowest = TimeSpan.Zero;
        for (var poll = 0; poll < 3; poll++)
        {
            var start = Stopwatch.GetTimestamp();
            Poll();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"A server that lists {misbehaviour}: gems {before} before, {game.Gems} after; "
            + $"claimed [{string.Join(' ', claimed)}]; the slowest poll took {slowest.TotalMilliseconds:F0} ms");

        // A poll is read in one frame: seconds there are a frozen game.
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromSeconds(3));
        // The good orders bring 20 + 30 = 50. When the middle line can be read, its 50 makes 100
        // and its id is claimed between the others.
        Assert.Equal(canBeRead ? (100, "a deep b") : (50, "a b"), (game.Gems - before, string.Join(' ', claimed)));
        Assert.Equal(canBeRead ? 0 : 1, Warnings.Count());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Nothing_that_a_server_sends_reaches_the_log_unescaped_or_at_length()
    {
        // The doubled claim reply is what provokes the "credited already" message, which puts the
        // forged id into the log.
        claimsTwice = true;
        SignIn();
        var before = game.Gems;
        // A line break followed by what looks like a log entry, then a null character, a
        // right-to-left override and a line separator: each could make one logged line look like
        // something else.
        const string forged = "a\n2026-12-29 10:00:00.000Z Error: forged\0\u202Eevil\u2028";
        // The id of 10,000 characters is refused, so the gain is 20 + 30 = 50. The padding of
        // 400,000 spaces makes the list reply itself too long to log whole.
        List([Order(forged, "100", "20"), Order(new string('x', 10_000), "100", "5"), Order("padded", "100", "30", padding: 400_000)]);
        Poll();

        var lines = Logged.Where(line => line.StartsWith("WebPayManager", StringComparison.Ordinal)).ToList();
        TestContext.Current.TestOutputHelper?.WriteLine($"Gems {before} before, {game.Gems} after; the longest line has "
            + $"{lines.Max(line => line.Length)} characters:\n{string.Join('\n', lines.Select(line => line[..Math.Min(line.Length, 300)]))}");
        Assert.Equal(50, game.Gems - before);
        Assert.Contains(lines, line => line.Contains(@"The order a\u000A2026-12-29 10:00:00.000Z Error: forged\u0000\u202Eevil\u2028 was credited already."));
        Assert.Contains(lines, line => line.Contains("… (cut, of ", StringComparison.Ordinal));
        Assert.All(lines, line => Assert.DoesNotContain(line, character => char.IsControl(character) || char.GetUnicodeCategory(character) is
            UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.Surrogate));
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 500));
    }

    [Fact]
    public void A_server_that_lists_long_and_ever_new_ids_cannot_grow_the_save_without_bound()
    {
        keepsListing = true;
        SignIn();
        var before = game.Gems;
        var saved = SaveSize();
        for (var poll = 0; poll < 5; poll++)
        {
            // The poll and line numbers at the front make each id new, 500 in all, and the x's
            // take each beyond 100 characters. None may be credited, and the save may hardly grow
            // for them.
            List([.. Enumerable.Range(0, 100).Select(line => Order($"{poll}-{line}-" + new string('x', 10_000), "100", "1"))]);
            Poll();
        }

        Assert.Equal(0, game.Gems - before);
        Assert.InRange(SaveSize() - saved, 0, 1000);

        // Ids at the longest, and more orders than the record keeps: the newest stay credited, in a record of bounded size.
        List([.. Ids(0, 1100)]);
        Poll();
        var grown = SaveSize() - saved;
        Assert.Equal(1100, game.Gems - before);
        TestContext.Current.TestOutputHelper?.WriteLine($"The save grew by {grown} bytes for 1,100 orders with ids of 100 characters.");
        // The lower bound is what 1,000 ids of 100 characters take by themselves; the upper one
        // leaves room for the text around them.
        Assert.InRange(grown, 100_000, 200_000);

        // The newest are kept, and the oldest let go: listed again, only those are credited again.
        List([.. Ids(1000, 100)]);
        // Orders 1000 to 1099 were the last ones credited, so they must still be on record and
        // bring nothing.
        Poll();
        Assert.Equal(1100, game.Gems - before);
        List([.. Ids(0, 100)]);
        Poll();
        // Orders 0 to 99 have dropped out of the record and count as new, which adds one gem each:
        // 1,100 + 100.
        Assert.Equal(1100 + 100, game.Gems - before);

        static IEnumerable<string> Ids(int first, int count) =>
            Enumerable.Range(first, count).Select(line => Order(line.ToString("D100", CultureInfo.InvariantCulture), "100", "1"));
    }

    [Fact]
    public void A_credited_order_stays_credited_to_its_account_over_a_restart_and_goes_with_the_deleted_account()
    {
        // The server has to go on offering the claimed order, or a gain of zero would prove
        // nothing about the record.
        keepsListing = true;
        SignIn();
        Assert.Equal(50, Gained("first listed"));

        game.Restart();
        SignIn();
        Assert.Equal(0, Gained("listed again after a restart"));

        Assert.True(Client.SendLogout(_ => { }));
        lock (gate) userId = "8";
        SignIn("bea@sky.net");
        Assert.Equal(50, Gained("listed to another account, which has the same id for an order of its own"));
        game.Restart();
        SignIn("bea@sky.net");
        Assert.Equal(0, Gained("listed again to the other account after a restart"));

        Open<AccountDialog>();
        Tap("Cancelaccount");
        Tap("DELETE");
        Assert.True(game.World.IsQuitRequested);
        game.Restart();
        // The server still answers with id 8, the account just deleted, although the email is the
        // default one again. The gain of 50 shows that the record of its order went with it.
        SignIn();
        Assert.Equal(50, Gained("listed again after the account was deleted"));
    }

    /// <summary>An answer that the quit cannot wait for leaves the order with the server or lost: the log names it, for a trace.</summary>
    [Theory]
    [InlineData(0.3, 50, false), InlineData(60, 0, true)]
    public void A_quit_while_the_claim_is_answered_lets_the_credit_reach_the_save_or_names_the_order_that_it_cut_short(
        double answerAfter, int gained, bool named)
    {
        const string id = "web-1\n2026-12-30 01:00:00.000Z Error: FORGED \u202Etxt.exe";
        claimTakes = TimeSpan.FromSeconds(answerAfter);
        SignIn();
        var before = game.Gems;
        List([Order(id, "100", "50")]);
        // Poll would wait until the claim is answered, so the request is made directly to leave
        // that answer outstanding.
        WebPayManager.Instance.RequestRewardList();
        // Once the claim is noted, the server has already taken the order off its list. The
        // restart therefore decides alone whether the gems arrive.
        game.UntilServed(() => claimed.Count > 0);

        game.Restart();
        TestContext.Current.TestOutputHelper?.WriteLine($"Quit while the claim was answered after {answerAfter} s: gems {before}, then {game.Gems}");
        Assert.Equal((gained, ""), (game.Gems - before, string.Join(' ', listed)));
        // The id is looked for in its quoted form, since the raw one holds a line break and an
        // override that must not reach the log.
        Assert.Equal(named, Logged.Any(line => line.Contains("cut short", StringComparison.Ordinal) && line.Contains(Log.Quoted(id))));
        Assert.DoesNotContain(Logged, line => line.Contains('\u202E', StringComparison.Ordinal));
    }

    /// <summary>
    /// The colon and space after the name leave out the "WebPayManager-&gt;OK:" lines, which Poll
    /// counts as replies.
    /// </summary>
    private IEnumerable<string> Warnings => Logged.Where(line => line.StartsWith("WebPayManager: ", StringComparison.Ordinal));

    private int SaveSize() => JsonSerializer.SerializeToUtf8Bytes(game.World.Settings.Snapshot()).Length;

    /// <summary>The gems that one poll brings for an order of 50.</summary>
    private int Gained(string when)
    {
        var before = game.Gems;
        List([Order("a", "100", "50")]);
        Poll();
        TestContext.Current.TestOutputHelper?.WriteLine($"An order {when}: gems {before} before, {game.Gems} after");
        return game.Gems - before;
    }

    /// <summary>Each line as it is to be sent, so that it can be anything that JSON can hold, and more.</summary>
    private void List(List<string> lines)
    {
        // The list is kept and not copied, and Claim removes orders from it, so a caller must hand
        // over a fresh one.
        lock (gate) listed = lines;
    }

    /// <summary>The count goes in as it is written, so that it can be any number that JSON can hold.</summary>
    private static string Order(string? id, string type, string count, int padding = 0) =>
        $$"""{{{(id is null ? "" : $"\"orderId\": {JsonSerializer.Serialize(id)}, ")}}"itemType": {{type}}, "itemCount": {{count}}, "amount": 1.99, "note": "{{new string(' ', padding)}}"}""";

    /// <summary>Signs in with nothing listed, and stops the poll, so that a test polls for itself.</summary>
    private void SignIn(string email = Email)
    {
        // With an empty list, whatever polling the login starts finds nothing to claim, and the
        // gems stay as they are until the test lists something.
        List([]);
        Client.SendLogin(new() { email = email, password = Password }, _ => { }, requestTips: false);
        game.Settle();
        WebPayManager.Instance.StopCheckWebRecharge();
        // Stopping the poll may leave a request under way. Its reply could otherwise be taken for
        // the answer to the first Poll.
        game.UntilServed(() => !WebPayManager.Instance.isRequesting);
        Assert.Equal(userId, Client.loginId);
    }

    /// <summary>One list request, and the claim that may follow it.</summary>
    private void Poll()
    {
        var answered = Answered();
        WebPayManager.Instance.RequestRewardList();
        // Both conditions are needed: the new OK line shows that a reply has come since the
        // request, and isRequesting must have dropped as well, so that a claim following the list
        // is not left half done.
        game.UntilServed(() => Answered() > answered && !WebPayManager.Instance.isRequesting);

        int Answered() => Logged.Count(line => line.StartsWith("WebPayManager->OK:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Paths that are not named get a success with the user id, which is what serves the login.
    /// </summary>
    private string? Answer(ScriptedServer.Request request)
    {
        lock (gate)
        {
            return ScriptedServer.Ok(request.Path switch
            {
                "/hpay/reward/list" => Reply("rewards", listed),
                "/hpay/reward/claim" => Reply("claim_rewards", Claim(JsonNode.Parse(request.Body)!["requestData"]!["rewardOrderIds"]!)),
                "/hpay/sys/del" => """{"code": 200, "data": {"code": 200, "data": true}}""",
                _ => new JsonObject { ["code"] = 200, ["data"] = new JsonObject { ["id"] = userId } }.ToJsonString(),
            });
        }

        // The lines are joined without being parsed, so a broken one reaches the game just as the
        // test wrote it.
        static string Reply(string key, IEnumerable<string> lines) => $"{{\"code\": 200, \"data\": {{\"{key}\": [{string.Join(", ", lines)}]}}}}";
    }

    /// <summary>
    /// Call it with the gate held, as Answer does. The matches are copied out before they are
    /// removed, so the reply is complete: claiming a from the list a, b returns a and leaves b, and
    /// with claimsTwice returns a, a.
    /// </summary>
    private List<string> Claim(JsonNode ids)
    {
        var asked = ids.AsArray().Select(id => (string)id!).ToList();
        claimed.AddRange(asked);
        var orders = listed.FindAll(line => IdOf(line) is { } id && asked.Contains(id));
        if (!keepsListing) listed.RemoveAll(orders.Contains);
        return claimsTwice ? [.. orders, .. orders] : orders;
    }

    /// <summary>
    /// Gives null for a line without a usable id, so Claim passes over it and it stays listed. A
    /// line such as [1, 2] ends here by its kind, before any property is looked up.
    /// </summary>
    private static string? IdOf(string line)
    {
        try
        {
            using var order = JsonDocument.Parse(line);
            return order.RootElement.ValueKind == JsonValueKind.Object && order.RootElement.TryGetProperty("orderId", out var id) ? id.GetString() : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
