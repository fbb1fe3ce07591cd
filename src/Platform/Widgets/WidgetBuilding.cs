namespace Platform;

/// <summary>Points of a box, as fractions from its bottom left.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Describes a widget's box in the expression that makes it.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Puts its centre at a distance from a point of the parent, whatever layout that has.</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.IgnoresLayout) = (anchor, true);
            return widget.At(x, y);
        }

        /// <summary>Lays one of its edges or corners against the same one of the parent, this far inside.</summary>
        public T Docked(Vector2 edge, float insetX = 0, float insetY = 0)
        {
            widget.Pivot = edge;
            return widget.On(edge, edge.X == 1 ? -insetX : insetX, edge.Y == 1 ? -insetY : insetY);
        }

        /// <summary>As large as its parent, less an inset on every side, whatever layout that has.</summary>
        public T Filling(float insetX = 0, float insetY = 0)
        {
            (widget.Stretch, widget.Margin, widget.IgnoresLayout) = (Axes.X | Axes.Y, 2 * new Vector2(insetX, insetY), true);
            return widget;
        }

        /// <summary>Fills its parent between a band at the top and one at the bottom.</summary>
        public T Between(float top, float bottom) => widget.Filling(0, (top + bottom) / 2).At(0, (bottom - top) / 2);

        /// <summary>As wide as its parent, less an inset on both sides.</summary>
        public T Wide(float inset = 0)
        {
            (widget.Stretch, widget.Margin) = (widget.Stretch | Axes.X, widget.Margin with { X = 2 * inset });
            return widget;
        }

        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }

        public T Solid()
        {
            widget.IsSolid = true;
            return widget;
        }
    }
}
