using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Game.Tests.Accounts;

/// <summary>The trusted clock, against a server that answers every request with a day far ahead.</summary>
public sealed class ServerClockTests : AccountTest
{
    private const string FarAhead = "HTTP/1.1 200 OK\r\nDate: Sun, 01 Jan 2040 00:00:00 GMT\r\nConnection: close\r\nContent-Length: 0\r\n\r\n";

    // The address that is not loopback is one of this machine's own, so that nothing leaves it even when the clock asks there.
    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_clock_asks_only_where_the_account_may_go_and_else_is_the_devices_own(bool isLoopback)
    {
        var address = isLoopback ? IPAddress.Loopback : OwnAddress();
        Assert.SkipWhen(address is null, "This machine has no address but loopback.");
        using var server = new ScriptedServer(address) { AnswerRequest = _ => FarAhead };
        Launch(new { h5_tss_url = server.Address });
        var clock = Service.Get<ITrustedClock>();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        game.UntilServed(() => !clock.IsFallback || waited.Elapsed > TimeSpan.FromSeconds(isLoopback ? 20 : 1));

        TestContext.Current.TestOutputHelper?.WriteLine($"{server.Address}: {server.Callers} requests, the clock reads {clock.Now:u}");
        Assert.Equal((isLoopback ? 1 : 0, !isLoopback), (server.Callers, clock.IsFallback));
        Assert.Equal(isLoopback ? 2040 : game.Clock.GetLocalNow().Year, clock.Now.Year);
    }

    private static IPAddress? OwnAddress() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(face => face.OperationalStatus == OperationalStatus.Up)
        .SelectMany(face => face.GetIPProperties().UnicastAddresses).Select(unicast => unicast.Address)
        .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
}
