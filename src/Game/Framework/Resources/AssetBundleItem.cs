namespace Master;

/// <summary>The names and the loaded objects of one bundle.</summary>
public sealed class AssetBundleItem(string bundleName, AssetBundle? bundle)
{
    private readonly Dictionary<string, string> assetFullNameList = [];
    private readonly Dictionary<string, List<string>> assetNames = [];
    private readonly Dictionary<string, List<object>> assetObjs = [];

    public string name => bundleName;
    public AssetBundle? assetBundle => bundle;

    public bool HasAsset(string fileName) => GetNameLink(fileName) is not null;

    /// <summary>The full names that a key leads to, as it is written or else in lower case.</summary>
    public IReadOnlyList<string>? GetNameLink(string fileName) =>
        assetNames.GetValueOrDefault(fileName) ?? assetNames.GetValueOrDefault(fileName.ToLowerInvariant());

    /// <summary>The first loaded object of that name and, when one is given, of that type.</summary>
    public object? GetObject(string fileName, Type? type = null) =>
        assetObjs.GetValueOrDefault(fileName)?.Find((type ?? typeof(object)).IsInstanceOfType);

    /// <summary>Like <see cref="GetObject"/>, for any of the full names that a key leads to.</summary>
    public object? Find(string fileName, Type? type = null) =>
        GetNameLink(fileName)?.Select(fullName => GetObject(fullName, type)).FirstOrDefault(found => found is not null);

    public List<string> GetAllFileNameInDir(string dirName) =>
    [
        .. assetFullNameList
            .Where(entry => entry.Key.StartsWith(dirName.ToLowerInvariant(), StringComparison.Ordinal))
            .Select(entry => entry.Value),
    ];

    internal void AddName(string fullName)
    {
        var recorded = AssetObjectGroup.WithoutTopFolder(fullName.ToLowerInvariant());
        assetFullNameList[AssetObjectGroup.Without(recorded, name + "/")] = recorded;
        foreach (var key in AssetObjectGroup.GetAllFileNamePath(fullName)) Append(assetNames, key, fullName);
    }

    internal void AddObject(object loaded)
    {
        var written = $"{loaded}";
        foreach (var key in new[] { written, written.ToLowerInvariant() }.Distinct()) Append(assetObjs, key, loaded);
    }

    private static void Append<T>(Dictionary<string, List<T>> links, string key, T value)
    {
        if (!links.TryAdd(key, [value])) links[key].Add(value);
    }
}
