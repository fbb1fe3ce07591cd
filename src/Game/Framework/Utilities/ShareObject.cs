namespace Game.Framework;

/// <summary>Objects that any part of the game can reach by name.</summary>
public static class ShareObject
{
    private static readonly WorldStatic<Dictionary<string, object?>> Shared = new(() => []);

    public static Dictionary<string, object?> objs => Shared.Value;

    /// <summary>Replaces what was there.</summary>
    public static void Add(string key, object? value) => objs[key] = value;

    public static object? Get(string key) => objs.GetValueOrDefault(key);

    public static bool ContainsKey(string key) => objs.ContainsKey(key);

    public static bool Has(string key) => ContainsKey(key);

    public static void Remove(string key) => objs.Remove(key);

    public static void Clear() => objs.Clear();
}
