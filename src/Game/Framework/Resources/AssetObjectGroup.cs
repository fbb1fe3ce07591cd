namespace Master;

/// <summary>An index of loaded asset bundles, in which an asset is found by any tail of its path.</summary>
public sealed class AssetObjectGroup : IDisposable
{
    private static readonly string[] TopFolders = ["assets/", "assetsmaster/"];

    private readonly Dictionary<string, AssetBundleItem> items = [];

    /// <summary>The keys of a full name: each tail of the path, shortest first, with and without the ending.</summary>
    public static List<string> GetAllFileNamePath(string fullName, bool removeTopFolder = true)
    {
        var parts = (removeTopFolder ? WithoutTopFolder(fullName) : fullName).Split('/');
        var tails = Enumerable.Range(1, parts.Length).Select(count => string.Join('/', parts[^count..]));
        return [.. tails.SelectMany(tail => new[] { tail, Path.ChangeExtension(tail, null) }).Distinct()];
    }

    public void AddAssetBundleItem(string abName, AssetBundle? assetBundle)
    {
        var item = items[abName] = new AssetBundleItem(abName, assetBundle);
        foreach (var fullName in assetBundle?.AssetNames ?? []) item.AddName(fullName);
    }

    public void AppendAllValidPath(string abName, string fullName) => ItemFor(abName).AddName(fullName);

    /// <summary>Each object is filed under its name, which is its text form.</summary>
    public void AddLoadedObject(string abName, IEnumerable<object> allAssetObjList)
    {
        foreach (var loaded in allAssetObjList) ItemFor(abName).AddObject(loaded);
    }

    public AssetBundleItem? GetItem(string key) => items.GetValueOrDefault(key);

    public AssetBundle? GetAssetBundle(string key) => GetItem(key)?.assetBundle;

    public bool HasItem(string abName) => items.ContainsKey(abName);

    public bool HasAsset(string abName, string fileName) => GetItem(abName)?.HasAsset(fileName) ?? false;

    public void Unload(string abName)
    {
        if (items.Remove(abName, out var item)) item.assetBundle?.Unload();
    }

    public void Dispose() => items.Keys.ToList().ForEach(Unload);

    internal static string WithoutTopFolder(string fullName) => TopFolders.Aggregate(fullName, Without);

    internal static string Without(string path, string start) =>
        path.StartsWith(start, StringComparison.Ordinal) ? path[start.Length..] : path;

    private AssetBundleItem ItemFor(string abName) => GetItem(abName) ?? (items[abName] = new AssetBundleItem(abName, null));
}
