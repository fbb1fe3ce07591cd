namespace Platform;

/// <summary>Draws a sprite at its own size, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite sprite) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Rolls the picture round within its bounds, in fractions of them.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The size of the drawing's frame in the world.</summary>
    public Vector2 WorldSize => Sprite.Frame.Size * PixelSize * Vector2.Abs(Node.Scale.XY);

    protected internal override void Draw(in Brush brush) => brush.Scrolled(Sprite, Sprite.Bounds, Scroll, Tint, Additive);
}
