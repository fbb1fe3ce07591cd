namespace Platform;

/// <summary>A text of the data folder.</summary>
public sealed record ShippedText(string Name, string Text)
{
    public override string ToString() => Name;
}

/// <summary>Assets that are loaded and let go together, each under its full name.</summary>
public sealed class AssetBundle(IEnumerable<KeyValuePair<string, object>> contents)
{
    public const string FileExtension = ".bundle";

    private readonly Dictionary<string, object> assets = new(contents);

    public IEnumerable<string> AssetNames => assets.Keys;

    public object? Load(string fullName) => assets.GetValueOrDefault(fullName);

    public void Unload() => assets.Clear();
}
