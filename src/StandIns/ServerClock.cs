namespace StandIns;

/// <summary>The time of the configured account server, asked once and carried on by a steady timer; without one, the device's.</summary>
internal sealed class ServerClock : ITrustedClock
{
    private readonly TimeProvider device;
    private (DateTimeOffset Time, long Stamp)? heard;

    public ServerClock(World world)
    {
        device = world.Options.DeviceClock;
        if (WebAddress.TryParse(world.Configuration.Text("h5_tss_url"), out var server)) _ = Ask(world, server);
    }

    public DateTime Now => heard is var (time, stamp)
        ? TimeZoneInfo.ConvertTime(time + device.GetElapsedTime(stamp), device.LocalTimeZone).DateTime
        : device.GetLocalNow().DateTime;

    public bool IsFallback => heard is null;

    private async Task Ask(World world, Uri server)
    {
        try
        {
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
            using var reply = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, server)).ConfigureAwait(false);
            var stamp = device.GetTimestamp();
            if (reply.Headers.Date is { } date) world.Post(() => heard = (date, stamp));
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            world.Post(() => Log.Warning($"The account server did not tell the time: {fault.Message}"));
        }
    }
}
