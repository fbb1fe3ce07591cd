using System.Drawing;

namespace Bake.Art;

/// <summary>Packs rectangles into a rectangle by keeping how far each column is filled and taking the shallowest place.</summary>
sealed class Skyline(int width, int height)
{
    readonly int[] depths = new int[width];

    /// <summary>Takes the room for a rectangle, or returns null when there is none.</summary>
    public Point? Take(Size size)
    {
        Point? best = null;
        for (var x = 0; x + size.Width <= width; x++)
        {
            if (x > 0 && depths[x] == depths[x - 1]) continue;

            var y = depths[x..(x + size.Width)].Max();
            if (y + size.Height <= height && (best is null || y < best.Value.Y)) best = new Point(x, y);
        }

        if (best is { } place) Array.Fill(depths, place.Y + size.Height, place.X, size.Width);
        return best;
    }
}
