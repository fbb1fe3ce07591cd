namespace Platform;

/// <summary>Everything in a settings store at one moment.</summary>
public sealed record SettingsSnapshot(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

/// <summary>The key-value store of progress and options. It lives in memory; the host keeps it on disk.</summary>
/// <remarks>A key holds one value of one type. Read as another type, it gives the fallback.</remarks>
public sealed class Settings(SettingsSnapshot? initial = null)
{
    private readonly Dictionary<string, int> ints = new(initial?.Ints ?? []);
    private readonly Dictionary<string, float> floats = new(initial?.Floats ?? []);
    private readonly Dictionary<string, string> strings = new(initial?.Strings ?? []);

    /// <summary>The game wants what has changed on disk as soon as the frame is over.</summary>
    public event Action? SaveRequested;

    /// <summary>Everything was deleted, and no backup may bring it back.</summary>
    public event Action? Wiped;

    /// <summary>The store of the running world.</summary>
    public static Settings Store => World.Current.Settings;

    /// <summary>Rises with every change.</summary>
    public long Revision { get; private set; }

    /// <summary>Takes no new values.</summary>
    internal bool IsSealed { get; set; }

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, value);

    public void SetString(string key, string value) => Set(strings, key, value);

    public void Delete(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key)) Revision++;
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        Revision++;
        Wiped?.Invoke();
    }

    public void Save() => SaveRequested?.Invoke();

    public SettingsSnapshot Snapshot() => new(new(ints), new(floats), new(strings));

    /// <summary>Takes a snapshot into the room of an earlier one, without allocating.</summary>
    internal void CopyTo(SettingsSnapshot snapshot)
    {
        Copy(ints, snapshot.Ints);
        Copy(floats, snapshot.Floats);
        Copy(strings, snapshot.Strings);
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach (var (key, value) in from) to[key] = value;
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (IsSealed) return;
        if (!values.TryGetValue(key, out var old)) Delete(key);
        else if (EqualityComparer<T>.Default.Equals(old, value)) return;
        values[key] = value;
        Revision++;
    }
}
