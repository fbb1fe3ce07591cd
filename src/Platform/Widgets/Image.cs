namespace Platform;

public enum ImageFit
{
    /// <summary>As large as fits in the box, keeping its shape. A sprite with slices always fills the box.</summary>
    Inside,

    /// <summary>As small as covers the box, keeping its shape.</summary>
    Cover,

    Stretch,
}

public enum FillStyle
{
    /// <summary>From the left.</summary>
    Bar,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite in its widget's box.</summary>
public sealed class Image(Sprite? sprite) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }
    public FillStyle FillStyle { get; init; }

    /// <summary>The share that is drawn, 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Rolls the picture round within its bounds, in fractions of them.</summary>
    public Vector2 Scroll { get; set; }

    public Widget Widget => (Widget)Node;

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is not { } sprite || Fill <= 0) return;
        var filled = new Vector2(Fill, 1);
        if (sprite.Slice is not null)
        {
            brush.Sliced(sprite, Widget.Box with { Max = Widget.Box.At(filled) }, Tint, Additive);
            return;
        }

        var area = AreaOf(sprite);
        if (Fill >= 1) brush.Scrolled(sprite, area, Scroll, Tint, Additive);
        else if (FillStyle == FillStyle.Radial) brush.Swept(sprite, area, Fill, Tint, Additive);
        else brush.Part(sprite, new Rect(Vector2.Zero, filled), area with { Max = area.At(filled) }, Tint, Additive);
    }

    private Rect AreaOf(Sprite sprite)
    {
        var scale = Widget.Size / sprite.Frame.Size;
        if (Fit != ImageFit.Stretch) scale = new Vector2(Fit == ImageFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y));
        var offset = Widget.Box.Centre - sprite.Frame.Centre * scale;
        return new Rect(sprite.Bounds.Min * scale + offset, sprite.Bounds.Max * scale + offset);
    }
}
