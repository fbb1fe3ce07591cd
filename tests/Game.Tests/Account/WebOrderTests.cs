using AShim.Module;
using System.Text.Json.Nodes;
using UserLogin;

namespace Game.Tests.Accounts;

/// <summary>Web orders against a server that lists and claims them as a test tells it, well or badly.</summary>
public sealed class WebOrderTests : AccountTest
{
    private readonly ScriptedServer server = new();
    private readonly Lock gate = new();
    private readonly List<string> claimed = [];
    private List<JsonObject> listed = [];
    private string userId = "7";
    private bool claimsTwice, keepsListing;

    public WebOrderTests()
    {
        server.AnswerRequest = Answer;
        Launch(new { h5_tss_url = server.Address });
    }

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
        List(orders);
        for (var poll = 0; poll < polls; poll++) Poll();

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"A server that {misbehaviour}: gems {before} before, {game.Gems} after; claimed [{string.Join(' ', claimed)}]");
        Assert.Equal((gained, claims), (game.Gems - before, string.Join(' ', claimed)));
        Assert.Equal(warnings, Logged.Count(line => line.StartsWith("WebPayManager: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_credited_order_stays_credited_over_a_restart_and_a_switch_of_account_and_goes_with_the_deleted_account()
    {
        keepsListing = true;
        SignIn();
        Assert.Equal(50, Gained("first listed"));

        game.Restart();
        SignIn();
        Assert.Equal(0, Gained("listed again after a restart"));

        Assert.True(Client.SendLogout(_ => { }));
        lock (gate) userId = "8";
        SignIn("bea@sky.net");
        Assert.Equal(0, Gained("listed again to another account"));

        Open<AccountDialog>();
        Tap("Cancelaccount");
        Tap("DELETE");
        Assert.True(game.World.IsQuitRequested);
        game.Restart();
        SignIn();
        Assert.Equal(50, Gained("listed again after the account was deleted"));
    }

    /// <summary>The gems that one poll brings for an order of 50.</summary>
    private int Gained(string when)
    {
        var before = game.Gems;
        List("a:100:50");
        Poll();
        TestContext.Current.TestOutputHelper?.WriteLine($"An order {when}: gems {before} before, {game.Gems} after");
        return game.Gems - before;
    }

    private void List(string orders)
    {
        lock (gate)
        {
            listed = [.. orders.Split(' ').Select(order => order.Split(':')).Select(Order)];
        }

        // The count goes in as it is written, so that it can be any number that JSON can hold.
        static JsonObject Order(string[] order)
        {
            var id = order[0] == "-" ? "" : $"\"orderId\": \"{order[0]}\", ";
            return JsonNode.Parse($$"""{{{id}}"itemType": {{order[1]}}, "itemCount": {{order[2]}}, "amount": 1.99}""")!.AsObject();
        }
    }

    /// <summary>Signs in with nothing listed, and stops the poll, so that a test polls for itself.</summary>
    private void SignIn(string email = Email)
    {
        lock (gate) listed = [];
        Client.SendLogin(new() { email = email, password = Password }, _ => { }, requestTips: false);
        game.Settle();
        WebPayManager.Instance.StopCheckWebRecharge();
        game.UntilServed(() => !WebPayManager.Instance.isRequesting);
        Assert.Equal(userId, Client.loginId);
    }

    /// <summary>One list request, and the claim that may follow it.</summary>
    private void Poll()
    {
        var answered = Answered();
        WebPayManager.Instance.RequestRewardList();
        game.UntilServed(() => Answered() > answered && !WebPayManager.Instance.isRequesting);

        int Answered() => Logged.Count(line => line.StartsWith("WebPayManager->OK:", StringComparison.Ordinal));
    }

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

        static string Reply(string key, IEnumerable<JsonObject> orders)
        {
            var lines = new JsonArray([.. orders.Select(order => order.DeepClone())]);
            return new JsonObject { ["code"] = 200, ["data"] = new JsonObject { [key] = lines } }.ToJsonString();
        }
    }

    private List<JsonObject> Claim(JsonNode ids)
    {
        var asked = ids.AsArray().Select(id => (string)id!).ToList();
        claimed.AddRange(asked);
        var orders = listed.FindAll(order => asked.Contains((string?)order["orderId"] ?? ""));
        if (!keepsListing) listed.RemoveAll(orders.Contains);
        return claimsTwice ? [.. orders, .. orders] : orders;
    }
}
