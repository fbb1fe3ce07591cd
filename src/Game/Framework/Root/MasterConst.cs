/*
 * Gathers constants fixed at compile time, switches that can be set while running, and support
 * texts looked up in the configuration at each access.
 */
namespace Configure.Master;

/// <summary>The framework's constants and settings.</summary>
public static class MasterConst
{
    /// <summary>
    /// Only a starting value: SPlayer copies it into a field that useNetworkTime can change later.
    /// </summary>
    public const bool UseNetworkTime = true;
    public const int RequestNetworkTimeMode = 0;
    public const bool TestAllowFunGameSwitch = true;
    public const float TestAllowFunGameSwitchInterval = 5;
    public const float FlyRewardCashSize = 98;
    public const float FlyRewardGoldSize = 78;

    private static readonly WorldStatic<bool> Pauses2D = new();
    private static readonly WorldStatic<bool> Pauses3D = new();
    /// <summary>
    /// Given a factory so that it starts out true.
    /// </summary>
    private static readonly WorldStatic<bool> FollowsCountry = new(() => true);

    public static bool ValidPausePhysic2D
    {
        get => Pauses2D.Value;
        set => Pauses2D.Value = value;
    }

    /// <summary>Physics stands still while the framework is not running.</summary>
    public static bool ValidPausePhysic3D
    {
        get => Pauses3D.Value;
        // SPlayer looks at this only when the running state flips, so a change made during a pause
        // neither holds nor releases physics until the next flip.
        set => Pauses3D.Value = value;
    }

    /// <summary>The display currency follows the network's country.</summary>
    public static bool UseCurrency
    {
        get => FollowsCountry.Value;
        set => FollowsCountry.Value = value;
    }

    public static string AI_HELPER_KEY => World.Current.Configuration.Text("support_app_key");
    public static string AI_HELPER_DOMAIN => World.Current.Configuration.Text("support_domain");
    public static string AI_HELPER_APP_ID => World.Current.Configuration.Text("support_app_id");
}
