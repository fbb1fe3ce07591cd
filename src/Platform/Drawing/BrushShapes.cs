namespace Platform;

/// <summary>The ways of drawing a sprite that take more than one quad.</summary>
public static class BrushShapes
{
    extension(Brush brush)
    {
        /// <summary>The sprite over an area, rolled round by fractions of its size.</summary>
        public void Scrolled(Sprite sprite, in Rect area, Vector2 scroll, Colour colour, bool additive)
        {
            var shift = new Vector2(Maths.Repeat(scroll.X, 1), Maths.Repeat(scroll.Y, 1));
            for (var x = 0; x < (shift.X > 0 ? 2 : 1); x++)
            {
                for (var y = 0; y < (shift.Y > 0 ? 2 : 1); y++)
                {
                    var corner = new Vector2(x, y) - shift;
                    var seen = new Rect(corner, corner + Vector2.One).Intersect(new Rect(Vector2.Zero, Vector2.One));
                    brush.Part(sprite, new Rect(seen.Min - corner, seen.Max - corner), new Rect(area.At(seen.Min), area.At(seen.Max)), colour, additive);
                }
            }
        }

        /// <summary>The sprite stretched over an area with its borders at their own size, or smaller where they would not fit.</summary>
        public void Sliced(Sprite sprite, in Rect area, Colour colour, bool additive)
        {
            var slice = sprite.Slice.GetValueOrDefault();
            var (low, high) = (new Vector2(slice.X, slice.W), new Vector2(slice.Z, slice.Y));
            var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new Vector2(1e-3f)));
            ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
            ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Bounds.Size, Vector2.One - high / sprite.Bounds.Size, Vector2.One];
            for (var x = 0; x < 3; x++)
            {
                for (var y = 0; y < 3; y++)
                {
                    var cell = Cell(edges, x, y);
                    if (cell.Size is { X: > 0, Y: > 0 }) brush.Part(sprite, Cell(cuts, x, y), cell, colour, additive);
                }
            }
        }

        /// <summary>The share of the sprite that a hand sweeps, going clockwise from the top.</summary>
        public void Swept(Sprite sprite, in Rect area, float share, Colour colour, bool additive)
        {
            for (var eighth = 0; eighth < share * 8; eighth++)
            {
                var (from, to) = (OnEdge(eighth / 8f), OnEdge(MathF.Min(share, (eighth + 1) / 8f)));
                brush.Triangle(sprite, new Vector2(0.5f), from, to, area, colour, additive);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) => new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    private static Vector2 OnEdge(float turn)
    {
        var hand = Maths.Direction(90 - turn * 360);
        return new Vector2(0.5f) + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
    }
}
