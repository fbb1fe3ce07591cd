/*
 * Drives the local account server over real HTTP and the credential store directly, both taken
 * from a World on a temporary folder. Start builds the world and installs its services; Restart
 * disposes of it and builds another on the same folder and clock, so what survives has come from
 * disk. Requests pass through Envelope and Send, and Post, Code and Succeeds differ in how they
 * read the reply.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using StandIns;

namespace Game.Tests.Accounts;

public sealed class LocalServerTests : IDisposable
{
    private const string Email = "ann@sky.net", Password = "first-secret";

    /// <summary>
    /// A proxy set on the machine would otherwise be asked for the server's local address.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly DataFolder folder = new();
    /// <summary>
    /// Shared by each world a test starts, so a restart does not turn time back and minutes pass
    /// without waiting.
    /// </summary>
    private readonly FakeTimeProvider clock = new();
    private World world;

    public LocalServerTests() => world = Start();

    /// <summary>
    /// Looked up on each use, because Restart replaces the world and its services with it.
    /// </summary>
    private string Address => world.Services.Get<IAccountServer>().Address;
    private ICredentialStore Credentials => world.Services.Get<ICredentialStore>();

    public void Dispose()
    {
        world.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task An_order_outlasts_a_restart_and_is_paid_out_once_however_many_claims_overlap()
    {
        var userId = await Register();
        var orderId = (string)(await Post("/test/order", new { email = Email, itemCount = 150 }))["data"]!["orderId"]!;
        Restart();
        // The order stands twice in one claim and twenty claims overlap, so it is asked for forty
        // times and may be paid once.
        var both = new { userId, rewardOrderIds = new[] { orderId, orderId } };
        var claims = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Post("/hpay/reward/claim", both)));
        Assert.Single(claims.SelectMany(claim => claim["data"]!["claim_rewards"]!.AsArray()));
        Restart();
        // Empty after another restart, so the payout itself was stored too.
        Assert.Empty((await Post("/hpay/reward/list", new { userId }))["data"]!["rewards"]!.AsArray());
    }

    /// <summary>
    /// The code still works after 14 minutes and 4 wrong guesses. It is refused after 16 minutes,
    /// and also at once when 5 wrong guesses came first.
    /// </summary>
    [Theory]
    [InlineData(14, 4, 200), InlineData(16, 0, 1002201), InlineData(0, 5, 1002201)]
    public async Task A_secure_code_expires_allows_few_guesses_and_works_once(int minutes, int wrongGuesses, int expected)
    {
        await Register();
        await Post("/hpay/sys/password/find", new { email = Email });
        clock.Advance(TimeSpan.FromMinutes(minutes));
        for (var i = 0; i < wrongGuesses; i++) Assert.Equal(1002201, await Reset("wrong"));
        Assert.Equal(expected, await Reset(folder.MailedCode));
        // Refused in all three cases: where the reset above succeeded, the code is now used up.
        Assert.Equal(1002201, await Reset(folder.MailedCode));
        // The old password signs in exactly where the reset was refused.
        Assert.Equal(expected != 200, await Code("/hpay/sys/login", new { email = Email, password = Password }) == 200);

        Task<int> Reset(string captcha) => Code("/hpay/sys/password/reset", new { email = Email, captcha, newPassword = "second-secret" });
    }

    [Fact]
    public async Task An_address_is_registered_once_whatever_its_case()
    {
        await Register();
        Assert.NotEqual(200, await Code("/hpay/sys/register", new { email = "ANN@sky.net", password = "another-secret" }));
    }

    /// <summary>
    /// The cases are an Origin header, a body padded to 100,000 characters, an unfinished object, a
    /// null address, a key given twice and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"requestData": {}}""", 0, "https://evil.example", HttpStatusCode.Forbidden)]
    [InlineData("""{"requestData": {}}""", 100_000, null, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("""{"requestData": {""", 0, null, HttpStatusCode.BadRequest)]
    [InlineData("""{"requestData": {"email": null}}""", 0, null, HttpStatusCode.BadRequest)]
    [InlineData("""{"requestData": {"email": "a", "email": 7}}""", 0, null, HttpStatusCode.BadRequest)]
    [InlineData("[]", 0, null, HttpStatusCode.BadRequest)]
    public async Task Web_pages_and_oversized_or_malformed_bodies_are_refused(string body, int padding, string? origin, HttpStatusCode expected)
    {
        if (origin is not null) http.DefaultRequestHeaders.Add("Origin", origin);
        // A padding of 0 leaves the body as it is, since PadRight never shortens.
        using var reply = await Send("/hpay/sys/register", body.PadRight(padding));
        Assert.Equal(expected, reply.StatusCode);
    }

    [Fact]
    public async Task A_damaged_ledger_is_not_written_over()
    {
        // Broken JSON must give a server error and still be there, character for character, after
        // the attempt to register.
        File.WriteAllText(folder.PathOf("accounts.json"), "[{");
        using var reply = await Send("/hpay/sys/register", Envelope(new { email = Email, password = Password }));
        Assert.Equal((HttpStatusCode.InternalServerError, "[{"), (reply.StatusCode, File.ReadAllText(folder.PathOf("accounts.json"))));
    }

    [Fact]
    public void A_remembered_password_outlasts_a_restart_sealed_and_is_forgotten_when_tampered_with()
    {
        Credentials.Set("key", Password);
        Restart();
        Assert.Equal(Password, Credentials.Find("key"));
        // Searches the raw bytes of each file, so the password would be found in a binary file as
        // well.
        Assert.Empty(folder.FilesHolding(Password));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf("credentials.key")));
        }

        // One byte more is enough to lose the password. The restart is needed to have the file
        // read again.
        File.AppendAllText(folder.PathOf("credentials.bin"), "x");
        Restart();
        Assert.Null(Credentials.Find("key"));
    }

    /// <summary>
    /// An account made and its password remembered, with the obstacle under one name; then, after a restart, the password is
    /// still remembered and the account signs in, where the obstacle does not stand in the place of their own file.
    /// </summary>
    [Theory]
    [MemberData(nameof(NamesOfTheAccounts))]
    public async Task Whatever_stands_under_a_name_of_the_accounts_nothing_waits_is_written_through_or_read_from_a_device(string name, Obstacle obstacle)
    {
        // The world is stopped first, so the obstacle is in place before the services start and
        // open their files.
        world.Dispose();
        obstacle.Put(folder.PathOf(name));
        world = Start();
        // A directory cannot be replaced, and a ledger that cannot be read is not written over.
        var isKept = !(name == "accounts.json" && obstacle is not Obstacle.Dangling);
        // The pattern's "or" binds before &&, so only a directory under one of these two names
        // costs the password; a pipe there must not.
        var isRemembered = !(name is "credentials.key" or "credentials.bin" && obstacle is Obstacle.Directory);

        await Obstacles.Soon(async () =>
        {
            Credentials.Set("key", Password);
            Assert.Equal(isKept, await Succeeds("/hpay/sys/register", new { email = Email, password = Password }));
            // Has a code mailed, which leaves the .eml file that the last assertion looks for.
            if (isKept) await Post("/hpay/sys/password/find", new { email = Email });
            Restart();
            Assert.Equal(isRemembered ? Password : null, Credentials.Find("key"));
            Assert.Equal(isKept, await Succeeds("/hpay/sys/login", new { email = Email, password = Password }));
            return true;
        });

        Assert.True(obstacle.IsUntouched(folder.PathOf(name)), "written through");
        // Leaves out what lies under "elsewhere" and, where the ledger could not be replaced, the
        // obstacle itself, since the server did not make those.
        var made = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Where(file => !file.Contains("elsewhere", StringComparison.Ordinal) && (isKept || file != folder.PathOf(name)));
        Assert.All(made, file => Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), $"{file} may be read by others"));
        // Expects mail exactly where the account was kept, so an obstacle named outbox must have
        // given way to a real directory.
        Assert.Equal(isKept, Directory.Exists(folder.PathOf("outbox")) && Directory.EnumerateFiles(folder.PathOf("outbox"), "*.eml").Any());
    }

    /// <summary>
    /// Seven names with five obstacles each make 35 cases. The names ending in .new are covered
    /// beside the files they belong to.
    /// </summary>
    public static TheoryData<string, Obstacle> NamesOfTheAccounts()
    {
        string[] names = ["credentials.key", "credentials.bin", "credentials.key.new", "credentials.bin.new", "accounts.json", "accounts.json.new", "outbox"];
        Obstacle[] obstacles = [Obstacle.Pipe, Obstacle.Device, Obstacle.Dangling, Obstacle.Mine, Obstacle.Directory];
        return [.. names.SelectMany(name => obstacles.Select(obstacle => (name, obstacle)))];
    }

    /// <summary>
    /// The parameter's name becomes the JSON key, so renaming it would change what is sent.
    /// </summary>
    private static string Envelope(object requestData) => JsonSerializer.Serialize(new { requestData });

    /// <summary>
    /// Called from the constructor, which works because the field initializers have already made
    /// the folder and the clock.
    /// </summary>
    private World Start()
    {
        var started = new World(new WorldOptions { DataFolder = folder.Path, DeviceClock = clock, ThrowOnFault = true });
        LocalServices.Install(started);
        return started;
    }

    private void Restart()
    {
        world.Dispose();
        world = Start();
    }

    private async Task<string> Register()
    {
        Assert.Equal(200, await Code("/hpay/sys/register", new { email = Email, password = Password }));
        // The id is taken from a sign-in, as the registration is checked only for its code.
        return (string)(await Post("/hpay/sys/login", new { email = Email, password = Password }))["data"]!["id"]!;
    }

    private Task<HttpResponseMessage> Send(string path, string body) => http.PostAsync(Address + path, new StringContent(body));

    /// <summary>
    /// Throws on an HTTP error status. Refusals that Code reads therefore arrive with a successful
    /// status and a code of their own in the body.
    /// </summary>
    private async Task<JsonNode> Post(string path, object record)
    {
        using var reply = await Send(path, Envelope(record));
        return JsonNode.Parse(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    private async Task<int> Code(string path, object record) => (int)(await Post(path, record))["code"]!;

    /// <summary>The server answered, and the request was granted.</summary>
    private async Task<bool> Succeeds(string path, object record)
    {
        using var reply = await Send(path, Envelope(record));
        // The status is tested first, so the body of a failed reply is never parsed.
        return reply.IsSuccessStatusCode && (int)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["code"]! == 200;
    }
}
