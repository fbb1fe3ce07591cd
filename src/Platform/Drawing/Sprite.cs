namespace Platform;

/// <summary>One texture of the baked art.</summary>
public sealed record AtlasPage(int Index, string File, int Width, int Height)
{
    /// <summary>Premultiplied RGBA from the top left, for a picture that was not baked and so has no index or file.</summary>
    public byte[]? Texels { get; init; }

    /// <summary>Whether the first screen shows it: such pages are read as the game starts, and the others when a frame needs them.</summary>
    public bool IsFirst { get; init; }
}

/// <summary>A baked picture. Its rectangles are in pixels of the canvas, from its pivot, y up.</summary>
/// <param name="Texture">Its place on the page in 0..1; Min is the bottom left corner of the picture.</param>
/// <param name="Bounds">What is drawn.</param>
/// <param name="Frame">The drawing's whole frame, which a widget fits into its box.</param>
/// <param name="Pivot">Where the pivot lies in the drawing that this piece was cut from.</param>
/// <param name="Slice">The left, top, right and bottom borders that keep their size when the picture is stretched.</param>
public sealed record Sprite(string Name, AtlasPage? Page, Rect Texture, Rect Bounds, Rect Frame, Vector2 Pivot, Vector4? Slice)
{
    public static implicit operator Sprite(string name) => Catalogue.Sprite(name);

    public override string ToString() => Name;
}
