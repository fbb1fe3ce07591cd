namespace Platform;

/// <summary>Places the shown children of its widget. A child's local position is added to its place, so it can still be tweened.</summary>
public abstract class Layout : Component, IMeasures
{
    /// <summary>Along these axes the widget takes the size of its contents, unless it is stretched or grows.</summary>
    public Axes Hugs { get; init; } = Axes.X | Axes.Y;

    /// <summary>On each side.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where contents smaller than the box gather.</summary>
    public Vector2 Align { get; init; } = Edge.Centre;

    protected Widget Widget => (Widget)Node;
    protected List<Widget> Members { get; } = [];
    protected Rect Inside => new(Widget.Box.Min + Padding, Widget.Box.Max - Padding);

    void IMeasures.Measure()
    {
        Gather();
        var hugs = Hugs & ~Widget.Stretch & ~Widget.AxesFromLayout;
        var wanted = ContentSize() + 2 * Padding;
        Widget.Size = new Vector2(hugs.Has(Axes.X) ? wanted.X : Widget.Size.X, hugs.Has(Axes.Y) ? wanted.Y : Widget.Size.Y);
    }

    internal void Place()
    {
        Gather();
        PlaceMembers();
    }

    /// <summary>The axes along which the layout sets the size of a member.</summary>
    internal virtual Axes AxesGivenTo(Widget member) => Axes.None;

    protected abstract Vector2 ContentSize();

    protected abstract void PlaceMembers();

    /// <summary>Puts the bottom left corner of a member's box at a point.</summary>
    protected static void Put(Widget member, Vector2 corner) => member.Origin = corner + member.Size * member.Pivot;

    private void Gather()
    {
        Members.Clear();
        for (var child = Node.FirstChild; child is not null; child = child.NextSibling)
        {
            if (child is Widget { IsShown: true, IgnoresLayout: false } member) Members.Add(member);
        }
    }
}
