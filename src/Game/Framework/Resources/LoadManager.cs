using Platform.Dialogs;

namespace Master;

/// <summary>The framework's way to what is shipped: texts, sprites, clips and dialog packages. A bundle's name plays no part.</summary>
public static class LoadManager
{
    private const string PackageFolder = "Dialogs/";

    public static Package? AddUIPackage(string pkgName) => AddUIPackage(pkgName, pkgName);

    /// <summary>Makes the package's addresses work; none when no such package is shipped.</summary>
    public static Package? AddUIPackage(string abName, string pkgName) =>
        Packages.Find(pkgName) ?? (Load<Package>(PackageFolder + pkgName) is { } package ? Packages.Add(package) : null);

    /// <summary>What lies at the path, when it is of that type.</summary>
    public static object? Load(string fileName, Type? type = null) =>
        Find(fileName).FirstOrDefault((type ?? typeof(object)).IsInstanceOfType);

    public static object? Load(string abName, string fileName, Type? type = null) => Load(fileName, type);

    public static T? Load<T>(string fileName) where T : class => (T?)Load(fileName, typeof(T));

    public static T? Load<T>(string abName, string fileName) where T : class => Load<T>(fileName);

    /// <summary>Everything of that type in a folder and below it.</summary>
    public static object[] LoadAll(string fileName, Type type)
    {
        var folder = fileName.TrimEnd('/');
        var paths = Assets.PathsIn(folder).Concat(Catalogue.SpriteNames).Concat(Catalogue.ClipNames).Concat(ShippedPackages.Select(PathOf));
        var inside = paths.Where(path => folder == "" || path.StartsWith(folder + '/', StringComparison.Ordinal));
        return [.. inside.Select(path => path.TrimStart('/')).Distinct().SelectMany(Find).Where(type.IsInstanceOfType)];
    }

    public static object[] LoadAll(string abName, string fileName, Type type) => LoadAll(fileName, type);

    public static T[] LoadAll<T>(string fileName) => [.. LoadAll(fileName, typeof(T)).Cast<T>()];

    public static ShippedText? LoadJsonMetaText(string fileName) => Load<ShippedText>(fileName);

    private static IReadOnlyList<Package> ShippedPackages => Service.Find<DialogKit>()?.Packages ?? [];

    private static string PathOf(Package package) => PackageFolder + package.Name;

    private static IEnumerable<object> Find(string path)
    {
        if (ShippedPackages.FirstOrDefault(package => PathOf(package) == path) is { } package) yield return package;
        if (World.Current.Assets.Text(path + ".json") is { } text) yield return new ShippedText(path, text);
        if (Catalogue.SpriteNames.Contains(path)) yield return Catalogue.Sprite(path);
        if (Catalogue.ClipNames.Contains(path)) yield return Catalogue.Clip(path);
    }
}
