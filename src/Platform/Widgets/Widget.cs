namespace Platform;

/// <summary>A node with a box, in pixels of the canvas, y up. Its local position counts from its anchor on the parent's box.</summary>
public class Widget(string name = "Widget") : Node(name)
{
    private const int MostRounds = 4;

    private bool needsMeasuring = true;
    private bool needsPlacing = true;

    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The point of the parent's box that the widget hangs on, in fractions from the bottom left.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of its own box that lies at its position, and round which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Along these axes it is as large as its parent, less the margin.</summary>
    public Axes Stretch { get; set => Change(ref field, value); }

    /// <summary>Both sides together.</summary>
    public Vector2 Margin { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that a row or column has left; with 0 it keeps its size.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchor, whatever layout its parent has.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Takes the pointer, and keeps it from what is behind.</summary>
    public bool IsSolid { get; set; }

    /// <summary>While it is off, the pointer passes through this widget and all inside it.</summary>
    public bool IsTouchable { get; set; } = true;

    public bool ClipsChildren { get; set; }

    /// <summary>Its box in its own space.</summary>
    public Rect Box => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>Its box in the world.</summary>
    public Rect WorldBox => Rect.Spanning(ToWorld(Box.Min.XY0).XY, ToWorld(Box.Max.XY0).XY);

    /// <summary>The axes along which its size comes from its row, column or grid.</summary>
    internal Axes AxesFromLayout => IgnoresLayout ? Axes.None : Parent?.Get<Layout>()?.AxesGivenTo(this) ?? Axes.None;

    /// <summary>Asks for the branch that it belongs to to be laid out again before the frame ends.</summary>
    public void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget) widget.needsMeasuring = widget.needsPlacing = true;
    }

    /// <summary>Lays out this widget's shown children now, as far as something has changed.</summary>
    public void Arrange()
    {
        // A width that comes from above can change a wrapped height below, which the next round takes up.
        for (var round = 0; round < MostRounds && needsPlacing; round++)
        {
            Measure();
            Place();
        }
    }

    private protected override void OnChildrenChanged() => Invalidate();

    private void Measure()
    {
        for (var child = FirstChild; child is not null; child = child.NextSibling)
        {
            if (child is Widget { IsShown: true, needsMeasuring: true } widget) widget.Measure();
        }

        Get<IMeasures>()?.Measure();
        needsMeasuring = false;
    }

    private void Place()
    {
        needsPlacing = false;
        var layout = Get<Layout>();
        for (var child = FirstChild; child is not null; child = child.NextSibling)
        {
            if (child is Widget { IsShown: true } widget) widget.HangOn(this, layout);
        }

        layout?.Place();
        for (var child = FirstChild; child is not null; child = child.NextSibling)
        {
            if (child is Widget { IsShown: true, needsPlacing: true } widget) widget.Place();
        }
    }

    private void HangOn(Widget parent, Layout? layout)
    {
        var laidOut = layout is not null && !IgnoresLayout;
        var room = parent.Size - Margin - (laidOut ? 2 * layout!.Padding : Vector2.Zero);
        var stretch = Stretch & ~AxesFromLayout;
        Size = new Vector2(stretch.Has(Axes.X) ? room.X : Size.X, stretch.Has(Axes.Y) ? room.Y : Size.Y);
        if (!laidOut) Origin = parent.Box.At(Anchor);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }
}

/// <summary>A component that gives its widget the size of what it holds.</summary>
internal interface IMeasures
{
    void Measure();
}
