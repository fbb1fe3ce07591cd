/*
 * Fills the host's tables with the activity, intent and package objects that the game looks up
 * through the Java interface, and turns restarting and killing the process into calls on the shell
 * and the world. The activity's toString yields the JSON descriptor from LocalBridge.
 */
namespace StandIns;

/// <summary>The least that a host's activity offers: the descriptor of its bridge, and a way to start the game again.</summary>
internal static class LocalActivity
{
    public static void Install(TableJavaHost host)
    {
        var descriptor = LocalBridge.Install(host);
        // Flags are accepted and dropped. The activity's startActivity ignores its argument too,
        // and relaunches whatever intent it is given.
        var intent = new TableObject("standin.Intent") { Methods = { ["setFlags"] = _ => null } };
        var packages = new TableObject("standin.Packages") { Methods = { ["getLaunchIntentForPackage"] = _ => intent } };
        host.Statics[(host.PlayerClass, "currentActivity")] = new TableObject("standin.Activity")
        {
            Methods =
            {
                ["toString"] = _ => descriptor,
                ["getPackageName"] = _ => "standin.quarzel",
                ["getPackageManager"] = _ => packages,
                ["startActivity"] = Doing(() => Service.Find<IShell>()?.Relaunch()),
                ["finish"] = _ => null,
            },
        };
        host.StaticMethods[("android.os.Process", "myPid")] = _ => Environment.ProcessId;
        // Ignores the process id and asks the current world to quit.
        host.StaticMethods[("android.os.Process", "killProcess")] = Doing(() => World.Current.RequestQuit());
    }

    /// <summary>
    /// Fits an action to the table's signature, with null as the result of a void method.
    /// </summary>
    private static Func<object?[], object?> Doing(Action action) => _ =>
    {
        action();
        return null;
    };
}
