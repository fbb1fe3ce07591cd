namespace UserLogin;

public static partial class LoginUIManager
{
    private const string AccountKey = "user_last_account";
    private const string PasswordKey = "user_last_password";
    private const string VisitorKey = "user_last_vistor_userId";

    private static ICredentialStore? Credentials => Service.Find<ICredentialStore>();

    public static string GetLastUserAccount() => PlayerPrefsMgr.GetString(AccountKey);

    public static void SetLastUserAccount(string account) => PlayerPrefsMgr.SetString(AccountKey, account);

    /// <summary>An older save may hold the password in the settings store; a new one is never written there.</summary>
    public static string GetLastUserPwd() =>
        Credentials?.Find(PlayerPrefsMgr.Scoped(PasswordKey)) is { Length: > 0 } password ? password : PlayerPrefsMgr.GetString(PasswordKey);

    public static void SetLastUserPwd(string password) => KeepPassword(PlayerPrefsMgr.Scoped(PasswordKey), password);

    public static string GetLastVistorUserId() => PlayerPrefsMgr.GetString(VisitorKey);

    public static void SetLastVistorUserId(string id) => PlayerPrefsMgr.SetString(VisitorKey, id);

    /// <summary>Remembers in the current scope and in the signed-out one, which is where the next start looks.</summary>
    internal static void RememberLastUser(string account, string password)
    {
        PlayerPrefsMgr.SetStringForNextLaunch(AccountKey, account);
        SetLastUserPwd(password);
        KeepPassword(PasswordKey + PlayerPrefsMgr.defKey, password);
        PlayerPrefsMgr.Save();
    }

    /// <summary>In the current scope only.</summary>
    internal static void ForgetLastUser()
    {
        PlayerPrefsMgr.DeleteKey(PasswordKey);
        SetLastUserAccount("");
        SetLastUserPwd("");
    }

    private static void KeepPassword(string scopedKey, string password)
    {
        if (password == "") Credentials?.Delete(scopedKey);
        else Credentials?.Set(scopedKey, password);
    }
}
