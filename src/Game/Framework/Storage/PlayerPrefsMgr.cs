using UserLogin;

namespace Game.Framework;

/// <summary>The settings store as one account sees it: every key is stored with the account's name after it.</summary>
public static class PlayerPrefsMgr
{
    /// <summary>Stands for the account while nobody is signed in.</summary>
    public const string defKey = "userY";

    private static readonly WorldStatic<Registry> Written = new(() => new Registry([], [], []));

    private static Settings Store => Settings.Store;

    public static bool HasKey(string key) => Store.Has(Scoped(key));

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(Scoped(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(Scoped(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(Scoped(key), defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(Noted(key, Written.Value.Ints), value);

    public static void SetFloat(string key, float value) => Store.SetFloat(Noted(key, Written.Value.Floats), value);

    public static void SetString(string key, string value) => Store.SetString(Noted(key, Written.Value.Strings), value);

    public static void DeleteKey(string key)
    {
        foreach (var keys in Written.Value.All) keys.Remove(key);
        Store.Delete(Scoped(key));
        Save();
    }

    public static void Save() => Store.Save();

    /// <summary>Moves what this launch has written from the signed-out scope to the account that was just registered.</summary>
    public static void SignInSuccessUpdateKey()
    {
        var written = Written.Value;
        Move(written.Ints, from => Store.GetInt(from), SetInt);
        Move(written.Floats, from => Store.GetFloat(from), SetFloat);
        Move(written.Strings, from => Store.GetString(from), SetString);
    }

    public static void DeleteAccount(string em)
    {
        Log.Info("Pruk 删除账号");
        foreach (var key in Written.Value.All.SelectMany(keys => keys)) Store.Delete(key + em);
        DeleteAll();
    }

    /// <summary>Wipes the whole store, the game's progress and the remembered passwords too, and quits.</summary>
    public static void DeleteAll()
    {
        Log.Info("Pruk 清除全部数据");
        Service.Find<ICredentialStore>()?.DeleteAll();
        World.Current.WipeAndQuit();
    }

    /// <summary>Called before the account is cleared. The scope follows by itself, so there is nothing to do.</summary>
    public static void LoginQuit()
    {
    }

    /// <summary>Called after the account is cleared.</summary>
    public static void LoginQuitAfter()
    {
    }

    /// <summary>Also in the signed-out scope, which is the one that a launch reads before anybody has signed in.</summary>
    internal static void SetStringForNextLaunch(string key, string value)
    {
        SetString(key, value);
        Store.SetString(key + defKey, value);
    }

    internal static string Scoped(string key) =>
        key + (LoginNetManager.Instance.account is { Length: > 0 } account ? account : defKey);

    private static string Noted(string key, HashSet<string> keys)
    {
        keys.Add(key);
        return Scoped(key);
    }

    private static void Move<T>(HashSet<string> keys, Func<string, T> read, Action<string, T> write)
    {
        foreach (var key in keys.ToList())
        {
            var value = read(key + defKey);
            Store.Delete(key + defKey);
            write(key, value);
        }
    }

    private sealed record Registry(HashSet<string> Ints, HashSet<string> Floats, HashSet<string> Strings)
    {
        public HashSet<string>[] All => [Ints, Floats, Strings];
    }
}
