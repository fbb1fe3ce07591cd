using System.Globalization;

namespace Desktop;

/// <summary>The inside of a window, in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(120, 160);
    public static readonly WindowSize Largest = new(8192, 8192);

    private const double Narrowest = 9 / 19.5;
    private const double Widest = 3 / 4.0;

    /// <summary>Room for the title bar and the frame, which are not known before the window is there.</summary>
    private const int Decoration = 48;

    /// <summary>The largest 9:16 that a display has room for.</summary>
    public static WindowSize Filling(PixelRect display)
    {
        var unit = Math.Max(Smallest.Width / 9 + 1, Math.Min(display.Width / 9, (display.Height - Decoration) / 16));
        return new WindowSize(9 * unit, 16 * unit);
    }

    /// <summary>Reads "540x960"; none for another text, or a size that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height) && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    /// <summary>Cut down to the nearest shape that the game is laid out for.</summary>
    public WindowSize Playable() => new(Math.Min(Width, (int)Math.Round(Height * Widest)), Math.Min(Height, (int)Math.Round(Width / Narrowest)));

    public override string ToString() => $"{Width}x{Height}";
}
