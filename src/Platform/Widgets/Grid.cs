/*
 * Lays members out in cells of one size, row by row; the base class gathers them before it calls
 * ContentSize to measure or PlaceMembers to place.
 */
namespace Platform;

/// <summary>Rows of equal cells, filled from the top left. A short last row follows the alignment.</summary>
public sealed class Grid(int columns, Vector2 cell, Vector2 gap) : Layout
{
    public Vector2 Gap
    {
        get => gap;
        set
        {
            gap = value;
            (Node as Widget)?.Invalidate();
        }
    }

    internal override Axes AxesGivenTo(Widget member) => Axes.X | Axes.Y;

    /// <summary>
    /// Rounds up: 7 members in 3 columns take 3 rows.
    /// </summary>
    protected override Vector2 ContentSize() => Extent(columns, (Members.Count + columns - 1) / columns);

    protected override void PlaceMembers()
    {
        var top = Inside.Max.Y - (Inside.Size.Y - ContentSize().Y) * (1 - Align.Y);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // A last row of one member is measured as one cell, so Align.X shifts it by itself.
            var left = Inside.Min.X + (Inside.Size.X - Extent(Math.Min(columns, Members.Count - row * columns), 1).X) * Align.X;
            Members[i].Size = cell;
            Put(Members[i], new Vector2(left + column * (cell.X + gap.X), top - row * (cell.Y + gap.Y) - cell.Y));
        }
    }

    /// <summary>
    /// With no rows the height would come to -gap, hence the floor of zero.
    /// </summary>
    private Vector2 Extent(int across, int down) => Vector2.Max(Vector2.Zero, new Vector2(across, down) * (cell + gap) - gap);
}
