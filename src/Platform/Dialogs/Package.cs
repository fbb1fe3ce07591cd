namespace Platform.Dialogs;

/// <summary>Named panes, pictures and sounds, addressed as ui://package/item. It keeps nothing of a world.</summary>
public sealed class Package(string name)
{
    private readonly Dictionary<string, object> items = [];

    public string Name => name;

    /// <summary>A pane that the action furnishes.</summary>
    public Package Pane(string item, Action<Pane> furnish) => With(item, furnish);

    /// <summary>A pane round one widget.</summary>
    public Package Pane(string item, Func<Widget> body) => Pane(item, pane => pane.Enclose(body()));

    public Package Picture(string item, Sprite sprite) => With(item, sprite);

    public Package Sound(string item, Clip clip) => With(item, clip);

    public override string ToString() => name;

    internal object? Find(string item) => items.GetValueOrDefault(item);

    private Package With(string item, object value)
    {
        items.Add(item, value);
        return this;
    }
}
