namespace UserLogin;

/// <summary>Starts the application afresh.</summary>
public static class LoginUtil
{
    public static void ResetApp()
    {
        Log.Info(" ResetApp");
        Service.Find<IShell>()?.Relaunch();
    }
}
