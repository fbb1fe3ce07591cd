using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Accounts;

/// <summary>An HTTP server that notes what it is sent and answers as a test tells it, well or badly.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener;
    private int callers;

    /// <param name="address">Where it listens: this machine's loopback unless a test asks for another of its addresses.</param>
    public ScriptedServer(IPAddress? address = null)
    {
        listener = new TcpListener(address ?? IPAddress.Loopback, 0);
        AnswerRequest = request => Answer(request.Path);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The whole HTTP answer for a path; none to stay silent.</summary>
    public Func<string, string?> Answer { get; set; } = _ => Ok("""{"code": 200, "data": {"id": "7", "liveUserId": "live 7&"}}""");

    /// <summary>The whole HTTP answer for a request; by default the one for its path.</summary>
    public Func<Request, string?> AnswerRequest { get; set; }

    /// <summary>How long the answer to a request is held back, once it has been made.</summary>
    public Func<Request, TimeSpan> Takes { get; set; } = _ => TimeSpan.Zero;

    /// <summary>Every caller, whether or not it sent anything.</summary>
    public int Callers => callers;

    public static string Ok(string body, int missingBytes = 0) =>
        $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient caller)
    {
        Interlocked.Increment(ref callers);
        using var reader = new StreamReader(caller.GetStream(), Encoding.Latin1);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        var request = new Request(path, headers, new string(body));
        var answer = AnswerRequest(request);
        if (body.Length > 0) Requests.Enqueue(request);
        await Task.Delay(Takes(request));
        if (answer is null) await reader.ReadToEndAsync();
        else await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(answer));
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body);
}
