namespace Platform;

/// <summary>Walks the active scene and lets every visual draw.</summary>
internal static class ScenePainter
{
    /// <summary>How far a widget's pictures may reach beyond its box and still be drawn, in world units.</summary>
    private const float Overhang = 0.6f;

    public static void Paint(World world, DrawList list)
    {
        foreach (var canvas in world.Canvases) canvas.Arrange();
        list.Begin(world.Camera.View, world.Canvases is [var first, ..] ? first.Node.LocalScale.X : 1 / Camera.PixelsPerUnit);
        var eye = Matrix3x2.CreateTranslation(-world.Camera.Node.Position.XY) * Matrix3x2.CreateScale(world.Camera.Zoom);
        Paint(world.Root, list, new Brush(list.LayerAt(0), eye, 1, Rect.Everything), eye, tilted: false);
        foreach (var node in world.Rehearsals) Rehearse(node, list);
        world.Rehearsals.Clear();
    }

    /// <summary>What a node and its shown children would cover if they were drawn now, in the units of <see cref="Node.ToWorld"/>;
    /// none when they draw nothing. The node is measured as if it were shown, and its letters are left out.</summary>
    public static Rect? Area(Node node)
    {
        var list = new DrawList();
        list.Begin(Rect.Everything, 1);
        var tilted = false;
        for (var above = node.Parent; above is not null; above = above.Parent) tilted |= above.IsTilted;
        var parent = node.Parent is { } holder ? Projected(holder) : Matrix3x2.Identity;
        Paint(node, list, new Brush(list.LayerAt(0), parent, 1, Rect.Everything), Matrix3x2.Identity, tilted);

        Rect? area = null;
        foreach (var layer in list.Layers)
        {
            foreach (var corner in layer.Vertices)
            {
                var point = corner.Position.XY;
                area = area is { } sofar ? new Rect(Vector2.Min(sofar.Min, point), Vector2.Max(sofar.Max, point)) : new Rect(point, point);
            }
        }

        return area;
    }

    /// <summary>The letters of every label below the node, shown or not, at rest on a canvas.</summary>
    private static void Rehearse(Node node, DrawList list)
    {
        foreach (var component in node.Components) (component as Label)?.Rehearse(list);
        for (var child = node.FirstChild; child is not null; child = child.NextSibling) Rehearse(child, list);
    }

    private static void Paint(Node node, DrawList list, Brush brush, Matrix3x2 eye, bool tilted)
    {
        if (node.Opacity <= 0) return;
        if (node is Widget { Parent: not Widget } && node.Get<Canvas>() is not null) brush = brush with { Transform = eye = Matrix3x2.Identity };

        tilted |= node.IsTilted;
        brush = new Brush(
            node.DrawOrder is { } order ? list.LayerAt(order) : brush.Layer,
            tilted ? Projected(node) * eye : node.IsIdentity ? brush.Transform : node.FlatMatrix * brush.Transform,
            brush.Opacity * node.Opacity,
            brush.Clip);

        var widget = node as Widget;
        if (widget is not null && IsClippedAway(widget, brush)) return;

        foreach (var component in node.Components)
        {
            if (component is not Visual { IsLive: true } visual) continue;
            visual.Draw(widget is null ? brush.Within(Matrix3x2.CreateScale(visual.PixelSize)) : brush);
        }

        if (widget is { ClipsChildren: true }) brush = brush with { Clip = brush.Clip.Intersect(AreaOf(widget, brush)) };
        for (var child = node.FirstChild; child is not null; child = child.NextSibling)
        {
            if (child.IsActive) Paint(child, list, brush, eye, tilted);
        }
    }

    private static bool IsClippedAway(Widget widget, in Brush brush) =>
        brush.Clip != Rect.Everything && widget.Size != Vector2.Zero && !AreaOf(widget, brush).Grown(Overhang).Overlaps(brush.Clip);

    private static Rect AreaOf(Widget widget, in Brush brush) =>
        Rect.Spanning(Vector2.Transform(widget.Box.Min, brush.Transform), Vector2.Transform(widget.Box.Max, brush.Transform));

    // Below a turn out of the plane, depth reaches the picture, so the flat matrices cannot be chained.
    private static Matrix3x2 Projected(Node node)
    {
        var origin = node.Position;
        var (x, y) = (node.ToWorld(Vector3.UnitX) - origin, node.ToWorld(Vector3.UnitY) - origin);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }
}
