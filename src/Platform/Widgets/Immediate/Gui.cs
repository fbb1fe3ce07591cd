namespace Platform;

/// <summary>An immediate-mode interface for developers' screens. Behind it are ordinary widgets, kept from frame to frame by name and order.</summary>
public sealed partial class Gui(IControlMaker maker) : Component
{
    /// <summary>The controls that the player has used since the last pass.</summary>
    private readonly HashSet<Widget> used = [];

    private Widget parent = null!;

    /// <summary>The first child of <see cref="parent"/> that this pass has not yet come to.</summary>
    private Node? next;

    /// <summary>In pixels of the canvas.</summary>
    public int ScreenWidth => (int)MathF.Round(((Widget)Node).Size.X);

    public int ScreenHeight => (int)MathF.Round(((Widget)Node).Size.Y);

    /// <summary>For the controls that follow. A control keeps the size with which it first appeared.</summary>
    public int FontSize { get; set; } = 24;

    protected override void OnFrame()
    {
        Node.GetAbove<Canvas>()?.Arrange();
        Within((Widget)Node, () => Node.Get<IHasGui>()?.DescribeControls(this));
        used.Clear();
    }

    private void Within(Widget container, Action describe)
    {
        var outer = (parent, next);
        (parent, next) = (container, container.FirstChild);
        describe();
        SkipTo(null);
        (parent, next) = outer;
    }

    /// <summary>The next widget of that name, made if there is none. Those on the way to it were left out of this pass.</summary>
    private Widget Take(string name, Func<Widget> make)
    {
        var found = next;
        while (found is not null && found.Name != name) found = found.NextSibling;
        if (found is null) (found = make().Named(name)).SetParent(parent, before: next);
        else SkipTo(found);
        next = found.NextSibling;
        found.Show();
        return (Widget)found;
    }

    private void SkipTo(Node? wanted)
    {
        for (; next != wanted; next = next.NextSibling) next!.Hide();
    }
}
