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
        services.Add<IRewardedVideo>(world.Add(new Node("TestVideo") { SurvivesSceneLoads = true }).Add(new TestVideo()));
        services.Add<IStore>(world.Add(new Node("TestStore") { SurvivesSceneLoads = true }).Add(new TestStore()));
        services.Add<IDevice>(new DesktopDevice());
        services.Add<IJavaHost>(new TableJavaHost());
        InstallAccounts(world);
    }

    private static void InstallAccounts(World world)
    {
        world.Services.Add<ICredentialStore>(new FileCredentialStore(world.Options.DataFolder));
        world.Services.Add<IWebViews>(new FetchingWebViews());
        if (world.Configuration.Text("h5_tss_url") != "") return;

        // From here on the game finds the local server where it would find any other.
        var server = new LocalAccountServer(world.Options);
        world.Services.Add<IAccountServer>(server);
        world.Configuration.Members["h5_tss_url"] = server.Address;
    }
}
