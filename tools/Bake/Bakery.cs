using System.Collections.Concurrent;

namespace Bake;

/// <summary>One run of the tool: where the assets are, where the results go, and what went wrong.</summary>
public sealed class Bakery(string assetsFolder, string outputFolder, string cacheFolder)
{
    readonly ConcurrentBag<string> errors = [];

    public string AssetsFolder { get; } = Path.GetFullPath(assetsFolder);
    public OutputFolder Output { get; } = new(outputFolder);
    public Cache Cache { get; } = new(cacheFolder);

    /// <summary>One line for each fault, however many assets ran into it.</summary>
    public IReadOnlyList<string> Errors => [.. errors.Distinct().Order(StringComparer.Ordinal)];

    /// <summary>The assets in and below one folder, in the same order on every system.</summary>
    public IReadOnlyList<Asset> Find(string folder, string pattern)
    {
        var root = Path.Combine(AssetsFolder, folder);
        if (!Directory.Exists(root)) return [];

        return
        [
            .. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
                .Select(path => new Asset(Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/'), path))
                .OrderBy(asset => asset.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>Bakes assets side by side and keeps their order. A bad one is reported and left out.</summary>
    public IReadOnlyList<T> BakeEach<T>(IEnumerable<Asset> assets, Func<Asset, T> bake) =>
    [
        .. Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().SelectMany(asset => Attempt(asset, bake)),
    ];

    T[] Attempt<T>(Asset asset, Func<Asset, T> bake)
    {
        try
        {
            return [bake(asset)];
        }
        catch (AssetException fault)
        {
            errors.Add(fault.Describe(asset.Path));
            return [];
        }
    }
}
