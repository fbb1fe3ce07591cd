namespace Platform.Dialogs;

/// <summary>A widget's place as dialogs measure it: pixels from the top left corner of a box, y down.</summary>
public static class WidgetPlacing
{
    extension(Widget widget)
    {
        /// <summary>Where its pivot lies in its parent's box.</summary>
        public Vector2 Place
        {
            get => RestingPlace(widget) + Flipped(widget.LocalPosition.XY);
            set => widget.LocalPosition = new Vector3(Flipped(value - RestingPlace(widget)), widget.LocalPosition.Z);
        }

        /// <summary>Where its pivot lies on the stage.</summary>
        public Vector2 StagePlace
        {
            get => widget.ToStage(widget.DownPivot * widget.Size);
            set => widget.Place = widget.Parent is Widget parent ? parent.FromStage(value) : value;
        }

        /// <summary>Its pivot, in fractions from its top left corner.</summary>
        public Vector2 DownPivot
        {
            get => widget.Pivot with { Y = 1 - widget.Pivot.Y };
            set => widget.Pivot = value with { Y = 1 - value.Y };
        }

        /// <summary>The room that it takes in its parent.</summary>
        public Vector2 ScaledSize => Arranged(widget).Size * widget.LocalScale.XY;

        /// <summary>Takes a point of its box to the stage.</summary>
        public Vector2 ToStage(Vector2 point) => Stage.Root.FromWorld(widget.InWorld(point));

        public Vector2 FromStage(Vector2 point) => widget.FromWorld(Stage.Root.InWorld(point));

        internal Vector2 FromWorld(Vector3 point) => Flipped(Arranged(widget).ToLocal(point).XY - Corner(widget));

        private Vector3 InWorld(Vector2 point) => Arranged(widget).ToWorld((Corner(widget) + Flipped(point)).XY0);
    }

    private static Vector2 Flipped(Vector2 vector) => vector with { Y = -vector.Y };

    private static Vector2 Corner(Widget widget) => widget.Box.At(Edge.TopLeft);

    private static Vector2 RestingPlace(Widget widget)
    {
        if (Arranged(widget).Parent is not Widget parent) return Vector2.Zero;
        var isLaidOut = !widget.IgnoresLayout && parent.Get<Layout>() is not null;
        return Flipped((isLaidOut ? widget.Origin : parent.Box.At(widget.Anchor)) - Corner(parent));
    }

    private static Widget Arranged(Widget widget)
    {
        widget.GetAbove<Canvas>()?.Arrange();
        return widget;
    }
}
