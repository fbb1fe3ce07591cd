/*
 * Answers JSON requests posted to a loopback address. LoopbackHttp calls Answer from pool threads;
 * Answer unwraps the record with Read, passes it to the AccountDesk and wraps the result with a
 * timestamp. One lock guards the desk, so requests that arrive together are handled one after
 * another. HTTP statuses other than OK tell of transport or storage trouble, while the desk's own
 * verdict travels as the code inside an OK body.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace StandIns;

/// <summary>An account server on loopback. It keeps its accounts and its outbox in the data folder, and sends no mail.</summary>
internal sealed class LocalAccountServer : IAccountServer, IDisposable
{
    /// <summary>
    /// With nullable annotations respected, a JSON null for a member that may not be null throws
    /// JsonException, and Read turns that into a bad request.
    /// </summary>
    private static readonly Lazy<JsonSerializerOptions> Format =
        new(() => new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true });

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly AccountDesk desk;
    private readonly LoopbackHttp http;
    private bool isClosed;

    public LocalAccountServer(WorldOptions options)
    {
        clock = options.DeviceClock;
        desk = new AccountDesk(new Ledger(InFolder("accounts.json")), new SecureCodes(InFolder("outbox"), clock));
        // Comes after the desk and the clock are set, because the listener may call Answer as soon
        // as it exists.
        http = new LoopbackHttp(Answer);
        Log.Info($"The local account server listens at {Address}");

        string? InFolder(string name) => options.DataFolder is { } folder ? Path.Combine(folder, name) : null;
    }

    public string Address => http.Address;

    public void Dispose()
    {
        http.Dispose();
        // Closing the listener does not stop connections already accepted. Taking the lock waits
        // for the request in progress, and those that follow get ServiceUnavailable.
        lock (gate) isClosed = true;
    }

    /// <summary>The record inside the envelope; none when the body is malformed.</summary>
    private static AccountRequest? Read(byte[] body)
    {
        try
        {
            if (JsonNode.Parse(body) is not JsonObject envelope || envelope["requestData"] is not JsonObject record) return null;

            // The user comes under either of two keys, as a number or as a text that may be empty.
            int.TryParse((record["userId"] ?? record["user_id"])?.ToString(), CultureInfo.InvariantCulture, out var user);
            // Stored as a number under the one key that is deserialized: "user_id": "42" becomes
            // 42, while an empty or missing text fails to parse and becomes 0.
            record["userId"] = user;
            return record.Deserialize<AccountRequest>(Format.Value);
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private (HttpStatusCode, string) Answer(string path, byte[] body)
    {
        if (Read(body) is not { } request) return (HttpStatusCode.BadRequest, "");
        lock (gate)
        {
            if (isClosed) return (HttpStatusCode.ServiceUnavailable, "");
            try
            {
                // A null from the desk becomes NotFound.
                if (desk.Answer(path, request) is not var (code, message, data, goldCoin)) return (HttpStatusCode.NotFound, "");
                var timestamp = clock.GetUtcNow().ToUnixTimeMilliseconds();
                return (HttpStatusCode.OK, JsonSerializer.Serialize(new { code, message, data, goldCoin, timestamp }, Format.Value));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The local account server failed: {Log.Quoted(fault.Message)}");
                return (HttpStatusCode.InternalServerError, "");
            }
        }
    }
}
