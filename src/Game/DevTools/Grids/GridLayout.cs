/*
 * Turns the characters of Rows into lists of cell positions, x being the column and y the row
 * index from 0.
 */
namespace Game.DevTools;

/// <summary>One level of 18 columns and 10 rows, as the data file draws it.</summary>
public sealed record GridLayout(int Map, int Level, int[] Start, string[] Rows)
{
    /// <summary>
    /// A % counts as both box and wall, so its cell appears in both lists.
    /// </summary>
    public List<Vector3> Boxes() => Marked("o%");

    public List<Vector3> Walls() => Marked("#%=");

    public List<Vector3> NoBornCells() => Marked("-=");

    public Vector3 StartCell() => new(Start[0], Start[1], 0);

    private List<Vector3> Marked(string marks) =>
    [
        .. from column in Enumerable.Range(0, Rows[0].Length)
           from row in Enumerable.Range(0, Rows.Length)
           where marks.Contains(Rows[row][column])
           select new Vector3(column, row, 0),
    ];
}
