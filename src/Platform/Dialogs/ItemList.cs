namespace Platform.Dialogs;

/// <summary>Fills its widget with panes of one kind, which the widget's own layout places.</summary>
public sealed class ItemList(string itemAddress) : Component
{
    public IEnumerable<Widget> Items => Node.Children.OfType<Widget>();

    public Pane AddItem() =>
        ((Widget)Node).AddChild(Packages.Create(itemAddress) ?? throw new InvalidOperationException($"{itemAddress} is no pane."));
}
