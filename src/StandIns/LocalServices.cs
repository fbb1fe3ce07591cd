namespace StandIns;

/// <summary>Gives a world a local stand-in for every outside service.</summary>
public static class LocalServices
{
    public static void Install(World world)
    {
        var services = world.Services;
        services.Add<IRemoteSettings>(new ShippedRemoteSettings(world));
        services.Add<IAnalytics>(new LoggedAnalytics());
        services.Add<ITrustedClock>(new ServerClock(world));
        services.Add<IRewardedVideo>(world.Add(new Node("TestVideo")).Add(new TestVideo()));
        services.Add<IDevice>(new DesktopDevice());
        services.Add<IJavaHost>(new TableJavaHost());
    }
}
