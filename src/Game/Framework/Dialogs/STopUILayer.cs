using Platform.Dialogs;

namespace Master;

/// <summary>A layer above every dialog, for tips and things that fly.</summary>
public sealed class STopUILayer : Pane
{
    private static readonly WorldStatic<STopUILayer> Instance = new(() => Stage.Root.AddChild(new STopUILayer().Filling()));

    private readonly Dictionary<string, Pane> layers = [];

    private STopUILayer() : base("UITopLayer") => SortingOrder = 1000;

    public static STopUILayer instance => Instance.Value;

    public Pane this[string layerName] => GetLayer(layerName);

    public Pane GetLayer(string layerName) =>
        layers.GetValueOrDefault(layerName) ?? (layers[layerName] = this.AddChild(new Pane(layerName).Filling()));

    public Pane SetLayerOrder(string layerName, int order)
    {
        GetLayer(layerName).SortingOrder = order;
        return GetLayer(layerName);
    }

    /// <summary>Adds a developer's button in front of all else; it is for the caller to place it and to give it its text.</summary>
    public Pane AddTestButton(string name, Action clicked)
    {
        var style = DialogKit.Current.Text.Sized(30).In(new Colour(1, 0, 1));
        var button = new Pane(name) { SortingOrder = 10000 }.Sized(150, 50)
            .With(new Block { Tint = Colour.Black.WithAlpha(0.3f) })
            .Holding(new Widget("title").Filling().With(new Label("", style)));
        button.OnClick(clicked);
        return this.AddChild(button);
    }
}
