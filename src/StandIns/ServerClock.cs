namespace StandIns;

/// <summary>
/// The time of the configured account server, asked once and carried on by a steady timer; without one, the device's. The
/// server is asked only where the account may go: a time that anybody on the way could change is worth no more than the
/// device's own.
/// </summary>
internal sealed class ServerClock : ITrustedClock
{
    private readonly TimeProvider device;
    private (DateTimeOffset Time, long Stamp)? heard;

    public ServerClock(World world)
    {
        device = world.Options.DeviceClock;
        if (!WebAddress.TryParse(world.Configuration.Text("h5_tss_url"), out var server)) return;
        if (WebAddress.IsPrivate(server)) _ = Ask(world, server);
        else Log.Warning($"The account server is not asked the time, and the device's clock is used: {WebAddress.NotPrivate}");
    }

    public DateTime Now => heard is var (time, stamp)
        ? TimeZoneInfo.ConvertTime(time + device.GetElapsedTime(stamp), device.LocalTimeZone).DateTime
        : device.GetLocalNow().DateTime;

    public bool IsFallback => heard is null;

    private async Task Ask(World world, Uri server)
    {
        try
        {
            // As for the account's own requests, what is meant for this machine is taken elsewhere by neither a proxy nor a redirect.
            var handler = new SocketsHttpHandler { UseProxy = !server.IsLoopback, AllowAutoRedirect = !server.IsLoopback };
            using var http = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(10) };
            using var reply = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, server)).ConfigureAwait(false);
            var stamp = device.GetTimestamp();
            if (reply.Headers.Date is { } date) world.Post(() => heard = (date, stamp));
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            world.Post(() => Log.Warning($"The account server did not tell the time: {Log.Quoted(fault.Message)}"));
        }
    }
}
