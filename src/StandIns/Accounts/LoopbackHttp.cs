using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace StandIns;

/// <summary>As much of an HTTP server as JSON posted by a program on this machine needs: one request a connection.</summary>
/// <remarks>A bare socket can be given a free port, and queues callers from the moment it has one: nobody waits for it to start.</remarks>
internal sealed class LoopbackHttp : IDisposable
{
    private const int MaxHeadBytes = 8 * 1024, MaxBodyBytes = 16 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Handler handler;

    public LoopbackHttp(Handler handler)
    {
        this.handler = handler;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    public delegate (HttpStatusCode Status, string Json) Handler(string path, byte[] body);

    public string Address { get; }

    public void Dispose() => listener.Dispose();

    private static async Task<string[]?> ReadHead(Stream stream, CancellationToken deadline)
    {
        var head = new byte[MaxHeadBytes];
        for (var length = 1; length <= head.Length; length++)
        {
            await stream.ReadExactlyAsync(head.AsMemory(length - 1, 1), deadline);
            if (head.AsSpan(0, length).EndsWith("\r\n\r\n"u8)) return Encoding.Latin1.GetString(head, 0, length).Split("\r\n");
        }

        return null;
    }

    private static string? Header(string[] head, string name) =>
        Array.Find(head, line => line.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase))?[(name.Length + 1)..].Trim();

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                var caller = await listener.AcceptSocketAsync();
                _ = Task.Run(() => Serve(caller));
            }
        }
        catch (Exception fault) when (fault is SocketException or InvalidOperationException)
        {
            // The listener has been closed.
        }
    }

    private async Task Serve(Socket caller)
    {
        using var deadline = new CancellationTokenSource(Patience);
        await using var stream = new NetworkStream(caller, ownsSocket: true);
        try
        {
            var (status, json) = await Answer(stream, deadline.Token);
            var fields = $"Content-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(json)}\r\nConnection: close";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {(int)status} {status}\r\n{fields}\r\n\r\n{json}"), deadline.Token);

            // Closing over a body that was refused unread would reset the connection, and lose the answer.
            caller.Shutdown(SocketShutdown.Send);
            await stream.CopyToAsync(Stream.Null, deadline.Token);
        }
        catch (Exception fault) when (fault is IOException or SocketException or OperationCanceledException)
        {
            // The caller has gone, or has fallen silent.
        }
    }

    private async Task<(HttpStatusCode, string)> Answer(Stream stream, CancellationToken deadline)
    {
        var head = await ReadHead(stream, deadline);
        if (head?[0].Split(' ') is not [var method, var path, _]) return (HttpStatusCode.BadRequest, "");
        if (Header(head, "Origin") is not null) return (HttpStatusCode.Forbidden, "");
        if (method != "POST") return (HttpStatusCode.MethodNotAllowed, "");
        var hasLength = long.TryParse(Header(head, "Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out var length);
        if (!hasLength) return (HttpStatusCode.LengthRequired, "");
        if (length > MaxBodyBytes) return (HttpStatusCode.RequestEntityTooLarge, "");
        var body = new byte[length];
        await stream.ReadExactlyAsync(body, deadline);
        return handler(path, body);
    }
}
