namespace Desktop;

/// <summary>Where the view lies on a surface: as large as its shape allows, between bars. Pixels count from the top left.</summary>
internal readonly struct Letterbox
{
    public Letterbox(Rect view, int width, int height)
    {
        var fitted = view.Size * MathF.Min(width / view.Size.X, height / view.Size.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(fitted));
        Area = new PixelRect((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        ToPixels = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(size.X / view.Size.X, -size.Y / view.Size.Y)
            * Matrix3x2.CreateTranslation(Area.X, Area.Y);
        Matrix3x2.Invert(ToPixels, out var inverse);
        ToWorld = inverse;
    }

    public PixelRect Area { get; }
    public Matrix3x2 ToPixels { get; }
    public Matrix3x2 ToWorld { get; }
    public float PixelsPerUnit => -ToPixels.M22;

    /// <summary>The point of the world under the middle of a pixel.</summary>
    public Vector2 PointAt(int x, int y) => Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), ToWorld);

    /// <summary>The pixels of the picture that a rectangle of the world covers.</summary>
    public PixelRect PixelsOf(in Rect clip)
    {
        if (clip == Rect.Everything) return Area;
        var topLeft = Vector2.Round(Vector2.Transform(new Vector2(clip.Min.X, clip.Max.Y), ToPixels));
        var size = Vector2.Round(Vector2.Transform(new Vector2(clip.Max.X, clip.Min.Y), ToPixels)) - topLeft;
        return size is { X: > 0, Y: > 0 } ? PixelRect.Intersect(Area, new((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y)) : default;
    }
}
