namespace Platform.Dialogs;

/// <summary>The packages that the running world has loaded, and what their addresses lead to.</summary>
public static class Packages
{
    private const string Scheme = "ui://";

    private static readonly WorldStatic<Dictionary<string, Package>> Loaded = new(() => []);

    public static Package? Find(string name) => Loaded.Value.GetValueOrDefault(name);

    public static Package Add(Package package) => Loaded.Value[package.Name] = package;

    public static string Address(string package, string item) => $"{Scheme}{package}/{item}";

    public static Sprite? PictureAt(string address) => Resolve(address).Item as Sprite;

    public static Clip? SoundAt(string address) => Resolve(address).Item as Clip;

    /// <summary>A new pane, outside the scene and named after its item; none when the address leads to no pane.</summary>
    public static Pane? Create(string address) => Furnish(new Pane(), address);

    /// <summary>Makes a new pane of the caller's own class into the item at the address.</summary>
    public static T? Furnish<T>(T pane, string address) where T : Pane
    {
        if (Resolve(address) is not (var name, Action<Pane> furnish)) return null;
        (pane.Name, pane.Address) = (name, address);
        furnish(pane);
        return pane;
    }

    private static (string Name, object? Item) Resolve(string address) =>
        address.StartsWith(Scheme, StringComparison.Ordinal) && address[Scheme.Length..].Split('/', 2) is [var package, var item]
            ? (item, Find(package)?.Find(item))
            : ("", null);
}
