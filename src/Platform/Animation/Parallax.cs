namespace Platform;

/// <summary>A picture that comes round again and again.</summary>
/// <param name="Pace">Its share of the scroller's distance.</param>
/// <param name="Period">Pixels from one copy to the next.</param>
/// <param name="Place">Where a copy is before anything has moved.</param>
public sealed record ParallaxLayer(Sprite Sprite, float Pace, float Period, Vector2 Place = default)
{
    public float Scale { get; init; } = 1;
    public Colour Tint { get; init; } = Colour.White;
}

/// <summary>Scrolls layers past the view, each at its own pace.</summary>
public sealed class Parallax(params IReadOnlyList<ParallaxLayer> layers) : Visual
{
    private double travelled;

    /// <summary>The layers move left instead of down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Pixels by which copies overlap, to hide a seam.</summary>
    public float Overlap { get; set; }

    /// <summary>Moves on by world units.</summary>
    public void Advance(float distance) => travelled += distance * Camera.PixelsPerUnit;

    protected internal override void Draw(in Brush brush)
    {
        var along = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var halfView = Vector2.Dot(World.Current.Camera.View.Max, along) / Node.Scale.Y / PixelSize;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var period = layer.Period - Overlap;
            if (period <= 0 || !float.IsFinite(halfView)) continue;
            var reach = halfView + Vector2.Dot(layer.Sprite.Frame.Size, along) * layer.Scale / 2;
            var rest = Vector2.Dot(layer.Place, along);
            var first = Maths.Repeat(rest - (float)(travelled * layer.Pace % period) + reach, period) - reach;
            for (var at = first; at < reach; at += period)
            {
                var place = Matrix3x2.CreateScale(layer.Scale) * Matrix3x2.CreateTranslation(layer.Place + along * (at - rest));
                brush.Within(place).Sprite(layer.Sprite, layer.Tint * Tint);
            }
        }
    }
}
