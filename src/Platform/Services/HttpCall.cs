using System.Net.Http.Headers;
using System.Text;

namespace Platform.Services;

/// <summary>One HTTP request, made off the frame's thread: <c>yield return Wait.For(call.Send())</c>, then read the answer.</summary>
public sealed class HttpCall
{
    private static readonly Lazy<HttpClient> Outside = new(() => NewClient(isLoopback: false));
    private static readonly Lazy<HttpClient> Loopback = new(() => NewClient(isLoopback: true));

    private readonly string? json;

    private HttpCall(string address, string? json) => (Address, this.json) = (address, json);

    public string Address { get; }
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>For the whole exchange, on the device's clock.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>A longer answer is a failure.</summary>
    public int MaxBytes { get; set; } = 1 << 20;

    /// <summary>The HTTP status; 0 when none came.</summary>
    public int Status { get; private set; }

    /// <summary>The whole answer; none unless it came with a status of success.</summary>
    public byte[]? Body { get; private set; }

    /// <summary>The server's time, when a successful answer told it.</summary>
    public DateTimeOffset? Date { get; private set; }

    /// <summary>Why there is no <see cref="Body"/>.</summary>
    public string? Error { get; private set; }

    public static HttpCall Get(string address) => new(address, null);

    public static HttpCall PostJson(string address, string json) => new(address, json);

    /// <summary>Takes a frame at the least, goes on while time stands still, and never throws.</summary>
    public Routine Send()
    {
        var world = World.Current;
        var deadline = new CancellationTokenSource(Timeout, world.Options.DeviceClock);
        Task.Run(async () =>
        {
            using (deadline)
            {
                var answer = await Exchange(deadline.Token);
                world.Post(() => (Status, Body, Date, Error) = answer);
            }
        });
        while (Body is null && Error is null) yield return Wait.Frame;
    }

    // What is meant for this machine may go unenciphered, so neither a proxy nor a redirect may take it elsewhere.
    private static HttpClient NewClient(bool isLoopback) =>
        new(new SocketsHttpHandler { UseProxy = !isLoopback, AllowAutoRedirect = !isLoopback, UseCookies = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };

    private async Task<(int Status, byte[]? Body, DateTimeOffset? Date, string? Error)> Exchange(CancellationToken deadline)
    {
        if (!WebAddress.TryParse(Address, out var address)) return (0, null, null, "Not a web address.");
        try
        {
            using var request = NewRequest(address);
            var client = address.IsLoopback ? Loopback.Value : Outside.Value;
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline);
            var status = (int)reply.StatusCode;
            if (!reply.IsSuccessStatusCode) return (status, null, null, $"HTTP status {status}.");
            await reply.Content.LoadIntoBufferAsync(MaxBytes, deadline);
            return (status, await reply.Content.ReadAsByteArrayAsync(deadline), reply.Headers.Date, null);
        }
        catch (Exception fault)
        {
            return (0, null, null, deadline.IsCancellationRequested ? "Timed out." : fault.Message);
        }
    }

    private HttpRequestMessage NewRequest(Uri address)
    {
        var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, address);
        foreach (var (name, value) in Headers) request.Headers.Add(name, value);
        if (json is null) return request;
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return request;
    }
}
