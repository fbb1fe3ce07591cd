namespace Platform;

/// <summary>A component that draws. It measures in pixels of the art, on a widget and in the world alike.</summary>
public abstract class Visual : Component
{
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>The node's units to a pixel of the art.</summary>
    protected internal float PixelSize => Node is Widget ? 1 : 1 / Camera.PixelsPerUnit;

    protected internal abstract void Draw(in Brush brush);
}
