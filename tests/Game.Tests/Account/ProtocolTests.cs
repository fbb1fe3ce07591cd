/*
 * Runs the real client against a ScriptedServer whose address the constructor writes into the
 * configuration. Tests set the server's Answer, sign in or claim through the managers, and judge
 * by the recorded requests, the log, the gems and the dialogs. SignIn, Claim and Received each let
 * the game run until the reply or request has come. Dispose ends the game before its server.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Encrypt;
using Net.Encrypt;
using Platform.Dialogs;
using UserLogin;
using static Game.Tests.Accounts.ScriptedServer;

namespace Game.Tests.Accounts;

/// <summary>The client against servers that a test scripts.</summary>
public sealed class ProtocolTests : AccountTest
{
    private const string Claimed = """{"claim_rewards": [{"orderId": "order", "itemType": 100, "itemCount": 50}]}""";

    private readonly ScriptedServer server = new();

    public ProtocolTests() => Launch(new { h5_tss_url = server.Address });

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Every_operation_posts_its_own_keys_to_its_own_path()
    {
        const string Basic = "'basic': {'product_id': 1001}";
        (Action Send, string Path, string Keys)[] operations =
        [
            (() => Client.SendRegisterAccount(new() { email = "e", password = "p" }, _ => { }), "/hpay/sys/register",
                "'user_id': null, 'email': 'e', 'password': 'p'"),
            (() => Client.SendVisitorLogin(_ => { }), "/hpay/sys/vistorLogin", "'user_id': null, 'uuid': '', 'userId': '', 'timeZone': '0'"),
            (() => SignIn(), "/hpay/sys/login", $"'user_id': null, 'email': '{Email}', 'password': '{Password}'"),
            (WebPayManager.Instance.RequestRewardList, "/hpay/reward/list", "'user_id': null, 'uuid': '', 'userId': 7"),
            (() => WebPayManager.Instance.RequestClaim(["a", "b"]), "/hpay/reward/claim",
                "'user_id': null, 'rewardOrderIds': ['a', 'b'], 'userId': 7"),
            (() => Client.SendRefreshToken(_ => { }), "/hpay/sys/token/refresh", "'user_id': '7'"),
            (() => Client.AddGoldHttp(9), "/ss-apis/acct/v1.0/extra_user/add_coin", "'user_id': '7', 'goldCoin': 9, 'userId': '7'"),
            (() => Client.SendDeleteAccount(_ => { }), "/hpay/sys/del", "'user_id': '7'"),
            (() => Client.SendGetSecureCode(new() { email = "e" }, _ => { }), "/hpay/sys/password/find", "'user_id': '', 'email': 'e'"),
            (() => Client.SendResetPwd(new() { captcha = "c", email = "e", newPassword = "n" }, _ => { }), "/hpay/sys/password/reset",
                "'user_id': '', 'captcha': 'c', 'email': 'e', 'newPassword': 'n'"),
        ];
        // The listed order counts: user_id or userId carries 7 only after a sign-in, and user_id
        // is empty again after SendDeleteAccount.
        foreach (var (send, path, keys) in operations)
        {
            send();
            var request = Received(path);
            var expected = $"{{'requestData': {{{Basic}, {keys}}}, 'request_data': '', 'sign': '', 'timestamp': 0}}".Replace('\'', '"');
            // Compares as JSON, so key order and spacing do not matter, but a missing or extra key
            // fails.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(request.Body)), $"{path}: {request.Body}");
            Assert.Equal("application/json", request.Headers["Content-Type"]);
            // Lets the reply be handled before the next operation is sent.
            game.Settle();
        }
    }

    /// <summary>
    /// JSON held as plain text inside a string still signs the player in but brings no gems; an
    /// object or cipher text brings 50.
    /// </summary>
    [Theory]
    [InlineData("object", 50), InlineData("cipher text", 50), InlineData("JSON in a text", 0)]
    public void Payloads_decode_plain_or_enciphered_and_their_tokens_stay_out_of_the_log(string form, int gems)
    {
        var (user, claim) = (Packed("""{"id": 7, "token": "the-token"}"""), Packed(Claimed));
        server.Answer = path => Ok($$"""{"code": 200, "message": null, "data": {{(path.EndsWith("claim") ? claim : user)}}}""");
        Assert.True(SignIn()!.isSuccess);
        Assert.Equal(("7", gems), (Client.loginId, Claim()));
        // Cuts the outer quotes or braces off the payload, so it is found in the log even when
        // wrapped differently.
        Assert.DoesNotContain(Logged, line => line.Contains("the-token") || line.Contains(user[1..^1]));

        string Packed(string json) => form == "object"
            ? json
            : JsonSerializer.Serialize(form == "cipher text" ? AESHelper.Encrypt(json, AESHelper.ZORIN_AES_INITVECTOR) : json);
    }

    [Theory]
    [InlineData("refused"), InlineData("silent"), InlineData("status 500"), InlineData("cut"), InlineData("oversized")]
    [InlineData("<html>"), InlineData("null")]
    [InlineData("""{"code": 200, "data": [1]}"""), InlineData("""{"code": 200, "data": true}""")]
    [InlineData("""{"code": 200, "data": {"id": [], "claim_rewards": 5}}"""), InlineData("""{"code": 200, "data": "AAAAAAAAAAAAAAAAAAAAAA=="}""")]
    public void A_bad_server_credits_nothing_signs_nobody_in_and_leaves_the_game_playable(string fault)
    {
        // Puts an id in front of claim_rewards, so one answer would serve both a sign-in and a
        // claim. If its damage were overlooked, gems or a login would show it.
        var good = $$"""{"code": 200, "data": {{Claimed.Replace("{\"claim", "{\"id\": \"7\", \"claim")}}}""";
        SignIn();
        // Ends the polling and waits for a request under way, so that none of them meets the
        // faulty answers or is mistaken for the claim.
        WebPayManager.Instance.StopCheckWebRecharge();
        game.UntilServed(() => !WebPayManager.Instance.isRequesting);
        if (fault == "refused") server.Dispose();
        // "cut" announces 10 bytes more than it sends and "oversized" pads the body to 2,097,152
        // characters. Names without an arm of their own are sent as the body itself.
        server.Answer = _ => fault switch
        {
            "silent" => null,
            "status 500" => Ok(good).Replace("200 OK", "500 Error"),
            "cut" => Ok(good, missingBytes: 10),
            "oversized" => Ok(good.PadRight(2 << 20)),
            _ => Ok(fault),
        };
        Assert.Equal(0, Claim(meanwhile: TimeOut));

        Open<LoginDialog>();
        FillSignIn();
        game.Tap("loginBtn");
        // While the request runs, the waiting dialog is on top and the stage takes no input.
        Assert.Equal((true, false), (TopDialog is LoginRequesting, Stage.Root.AcceptsInput));
        TimeOut();
        game.Settle();
        Assert.False(Client.isLogin);
        Tap("closeBtn");
        // Only the shield is left among solid widgets and dialogs, so nothing of the failed
        // sign-in still covers the menu.
        Assert.Equal(["Shield"], Stage.Root.Children.Where(child => child is Widget { IsSolid: true } or Master.SDialog).Select(child => child.Name));
        Assert.True(Stage.Root.AcceptsInput);

        void TimeOut()
        {
            if (fault != "silent") return;
            // At 14.9 seconds the request must still be pending; the last 0.1 brings it to 15,
            // where it has to give up.
            game.Clock.Advance(TimeSpan.FromSeconds(14.9));
            game.Wait(1);
            Assert.True(Client.isRequesting || WebPayManager.Instance.isRequesting);
            game.Clock.Advance(TimeSpan.FromSeconds(0.1));
        }
    }

    /// <summary>
    /// 12345678901 is beyond a 32-bit integer, whose largest value is 2147483647, yet it is valid
    /// as a login id. An empty or null id fails the sign-in itself.
    /// </summary>
    [Theory]
    [InlineData("12345678901", true), InlineData("", false), InlineData(null, false)]
    public void A_user_id_that_no_poll_can_carry_signs_in_but_asks_for_no_orders(string? id, bool signsIn)
    {
        server.Answer = _ => Ok(JsonSerializer.Serialize(new { code = 200, data = new { id } }));
        Assert.Equal(signsIn, SignIn()!.isSuccess);
        Assert.Equal(signsIn, Client.isLogin);
        // Gives a poll time to start before the requests are searched for one.
        game.Wait(6);
        Assert.DoesNotContain(server.Requests, request => request.Path.StartsWith("/hpay/reward/", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_is_sent_to_another_machine_without_https()
    {
        // This address reaches the server here, but is not known to be loopback.
        Launch(new { h5_tss_url = server.Address.Replace("127.0.0.1", "0.0.0.0") });
        Assert.Equal(-1, SignIn()!.code);
        Assert.Contains(Logged, line => line.Contains("neither https nor loopback"));
        // The code of -1 thus came from the client itself, as the server was reached by nothing.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_user_who_is_bound_to_another_slot_relaunches_the_game()
    {
        SignIn();
        Assert.Equal((1, 1), (PlayerPrefsMgr.GetInt("7"), PlayerPrefsMgr.GetInt("cur_login_index")));
        // The first sign-in bound user 7 to slot 1. Binding the user to slot 2 by hand makes the
        // next sign-in find a mismatch.
        PlayerPrefsMgr.SetInt("7", 2);
        // Null means that the callback was not called: the slot is switched instead of the sign-in
        // being reported.
        Assert.Null(SignIn());
        Assert.Equal(2, PlayerPrefsMgr.GetInt("cur_login_index"));
        // The relaunch is delayed, so it is absent right after the sign-in and logged only after
        // the wait.
        Assert.DoesNotContain(" ResetApp", Logged);
        game.Wait(0.5f);
        Assert.Contains(" ResetApp", Logged);
    }

    [Fact]
    public void The_signed_form_carries_its_signature_and_its_wrapped_IV_in_headers()
    {
        var manager = WebPayManager.Instance;
        manager.StartRoutine(manager.DoSendRequest(server.Address + "/signed", new() { ["n"] = 1 }, _ => { }, requestingTips: true));
        Assert.IsType<WebPayRequesting>(TopDialog);
        var (_, headers, body) = Received("/signed");
        var salt = WebPayManager.SIGN_KEY;
        // Rebuilds the signed text from what arrived: the key, request_data, the key, the
        // timestamp header and the key again. A change to either value or to their order gives
        // another MD5.
        var signed = salt + JsonNode.Parse(body)!["request_data"] + salt + headers["s-encode-timestamp"] + salt;
        Assert.Equal(MD5Helper.CreateMD5(signed), headers["s-encode-sign"]);
        Assert.Equal(("s0514", 64), (headers["s-encode-v1"], Convert.FromBase64String(headers["s-encode-rsa"]).Length));
        game.UntilServed(() => TopDialog is null);
    }

    private Request Received(string path)
    {
        game.UntilServed(() => server.Requests.Any(request => request.Path == path));
        // The latest request is taken, because a path may have been asked for more than once.
        return server.Requests.Last(request => request.Path == path);
    }

    /// <summary>
    /// Returns what the callback heard, or null if it was not called by the time the game settled.
    /// </summary>
    private LoginNetResponseData<LoginNetBackLogin>? SignIn()
    {
        LoginNetResponseData<LoginNetBackLogin>? heard = null;
        Client.SendLogin(new() { email = Email, password = Password }, reply => heard = reply, requestTips: false);
        game.Settle();
        return heard;
    }

    /// <summary>The gems that a claim has brought.</summary>
    private int Claim(Action? meanwhile = null)
    {
        var before = game.Gems;
        WebPayManager.Instance.RequestClaim(["order"]);
        meanwhile?.Invoke();
        // A matching line logged earlier would also end this wait, so a test can rely on it for
        // its first claim only.
        game.UntilServed(() => Logged.Any(line => line.StartsWith("WebPayManager->") && line.Contains("/claim")));
        return game.Gems - before;
    }
}
