namespace Platform;

/// <summary>Makes its widget cover the view, in pixels that are those of the reference size at its shape.</summary>
public sealed class Canvas : Component
{
    private float? match;

    public Vector2 ReferenceSize { get; set; } = new(720, 1280);

    /// <summary>0 keeps the reference width, 1 the reference height. None takes whichever shows all of the reference size.</summary>
    public float? Match
    {
        get => match;
        set
        {
            match = value;
            if (Node is { IsInScene: true }) Fit();
        }
    }

    private Widget Widget => (Widget)Node;

    /// <summary>The front-most solid widget at a point of the view.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var canvases = World.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].Arrange();
            if (WidgetAt(canvases[i].Widget, point) is { } hit) return hit;
        }

        return null;
    }

    public void Arrange() => Widget.Arrange();

    public void Fit()
    {
        var view = World.Current.Camera.View.Size;
        var scales = view / ReferenceSize;
        var scale = match is { } blend ? MathF.Pow(scales.X, 1 - blend) * MathF.Pow(scales.Y, blend) : MathF.Min(scales.X, scales.Y);
        Widget.Scaled(scale).Size = view / scale;
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        var canvases = World.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => (other.Node.DrawOrder ?? 0) <= (Node.DrawOrder ?? 0)) + 1, this);
    }

    protected override void OnDisable() => World.Current.Canvases.Remove(this);

    /// <param name="point">In the space of the widget's parent.</param>
    private static Widget? WidgetAt(Widget widget, Vector2 point)
    {
        if (!widget.IsTouchable || !Matrix3x2.Invert(widget.FlatMatrix, out var toLocal)) return null;
        point = Vector2.Transform(point, toLocal);
        var inside = widget.Box.Contains(point);
        if (widget.ClipsChildren && !inside) return null;
        for (var child = widget.LastChild; child is not null; child = child.PreviousSibling)
        {
            if (child is Widget { IsActive: true } inner && WidgetAt(inner, point) is { } hit) return hit;
        }

        return widget.IsSolid && inside ? widget : null;
    }
}
