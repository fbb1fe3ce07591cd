/*
 * Relaunches through the launch intent of the app's own package on Android, and through the shell
 * elsewhere, where nothing happens if there is no shell.
 */
using Master;

namespace UserLogin;

/// <summary>Starts the application afresh.</summary>
public static class LoginUtil
{
    private const int NewTaskAndClearTask = 0x10008000;
    private const string ProcessClass = "android.os.Process";

    public static void ResetApp()
    {
        Log.Info(" ResetApp");
        if (Util.IsAndroid) RelaunchActivity(Service.Get<IJavaHost>());
        else Service.Find<IShell>()?.Relaunch();
    }

    private static void RelaunchActivity(IJavaHost host)
    {
        var activity = host.GetStatic(host.PlayerClass, "currentActivity");
        var packages = (IJavaObject)activity.Call("getPackageManager")!;
        var intent = (IJavaObject)packages.Call("getLaunchIntentForPackage", activity.Call("getPackageName"))!;
        intent.Call("setFlags", NewTaskAndClearTask);
        activity.Call("startActivity", intent);
        activity.Call("finish");
        // Comes last, as nothing after it would run. Ending the process also drops all static
        // state, which finishing the activity alone would not.
        host.CallStatic(ProcessClass, "killProcess", host.CallStatic(ProcessClass, "myPid"));
    }
}
