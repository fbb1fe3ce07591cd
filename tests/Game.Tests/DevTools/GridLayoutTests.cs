/*
 * Pins the grid layouts of three maps with fifteen levels each, as LevelSetup hands them out. The
 * constructor adds a LevelSetup to a fresh world, and the tests then reach it through the static
 * instance. Counts and start cells are compared with a table, known irregular layouts are listed
 * by map and level, and calls outside the range are checked for what they return.
 */
using Game.DevTools;

namespace Game.Tests.DevTools;

public sealed class GridLayoutTests : IDisposable
{
    private readonly World world = new(new WorldOptions { ThrowOnFault = true });

    /// <summary>
    /// Adding the node is what makes LevelSetup.instance available, so Grids can be used only after
    /// this has run.
    /// </summary>
    public GridLayoutTests() => world.Add(new Node("Grids").With(new LevelSetup()));

    private static LevelSetup Grids => LevelSetup.instance!;

    public void Dispose() => world.Dispose();

    // For maps 1 to 3: the numbers of boxes, walls and no-born cells, and the start.
    [Theory]
    [InlineData(1, "58 14 7 at 1,8", "48 32 4 at 0,3", "48 21 8 at 8,8")]
    [InlineData(2, "72 15 9 at 7,0", "62 31 4 at 0,1", "82 12 8 at 17,6")]
    [InlineData(3, "61 13 6 at 9,5", "54 18 6 at 8,3", "48 27 5 at 1,9")]
    [InlineData(4, "61 35 3 at 17,8", "65 13 5 at 10,0", "56 30 8 at 0,6")]
    [InlineData(5, "87 11 18 at 9,9", "65 36 4 at 8,0", "85 45 7 at 8,7")]
    [InlineData(6, "42 20 6 at 16,0", "66 30 9 at 17,5", "61 45 9 at 7,7")]
    [InlineData(7, "55 20 5 at 2,9", "46 32 16 at 8,0", "87 45 5 at 15,1")]
    [InlineData(8, "67 21 4 at 0,7", "73 20 10 at 0,7", "61 34 6 at 1,4")]
    [InlineData(9, "84 18 8 at 0,5", "38 34 3 at 8,9", "44 72 7 at 0,7")]
    [InlineData(10, "75 25 3 at 17,0", "56 16 6 at 9,5", "50 46 4 at 8,5")]
    [InlineData(11, "69 7 6 at 16,2", "64 16 10 at 0,6", "67 31 4 at 0,5")]
    [InlineData(12, "49 36 10 at 8,6", "75 11 12 at 5,0", "47 40 3 at 0,0")]
    [InlineData(13, "64 16 12 at 13,4", "83 2 8 at 2,2", "49 47 7 at 16,9")]
    [InlineData(14, "52 24 9 at 6,9", "52 28 10 at 17,5", "48 58 8 at 6,0")]
    [InlineData(15, "64 26 6 at 9,0", "52 25 6 at 0,5", "64 16 32 at 9,5")]
    public void Every_layout_has_its_size_and_start(int level, params string[] expected) =>
        Assert.Equal(expected, Enumerable.Range(1, 3).Select(map =>
            $"{Grids.GetListBox(map, level)!.Count} {Grids.GetListWall(map, level)!.Count} {Grids.GetListNoBornEnemy(map, level)!.Count} at {Text(Grids.GetPosBornPlayer(map, level))}"));

    [Fact]
    public void Only_the_known_layouts_are_irregular()
    {
        var all = world.Assets.Load<GridLayout[]>("grid-layouts")!;
        // Ten rows of 18 characters, so a cell's x runs from 0 to 17 and its y from 0 to 9.
        Assert.All(all, layout => Assert.Equal(Enumerable.Repeat(18, 10), layout.Rows.Select(row => row.Length)));
        // In these four layouts some cells are both box and wall, nine in total. Such a cell is
        // counted in both lists, so box and wall counts cannot simply be added up there.
        Assert.Equal([(2, 4), (2, 8), (3, 3), (3, 10)], Those(layout => layout.Boxes().Intersect(layout.Walls()).Any()));
        Assert.Equal(9, all.Sum(layout => layout.Boxes().Intersect(layout.Walls()).Count()));
        // Elsewhere the start cell is also a no-born cell; map 3, level 14 is the one exception.
        // The next line does the same for the one start that lies on a wall.
        Assert.Equal([(3, 14)], Those(layout => !layout.NoBornCells().Contains(layout.StartCell())));
        Assert.Equal([(3, 10)], Those(layout => layout.Walls().Contains(layout.StartCell())));

        // Gives map and level in the order of the asset, so the lists above also depend on that
        // order.
        IEnumerable<(int, int)> Those(Func<GridLayout, bool> holds) => all.Where(holds).Select(layout => (layout.Map, layout.Level));
    }

    [Fact]
    public void Cells_come_column_by_column_in_a_list_of_the_callers_own()
    {
        // Clearing one result must not affect the next call, which shows that callers get a new
        // list and may change it.
        Grids.GetListWallIdMap1(1)!.Clear();
        Assert.Equal("0,1 0,2 0,3 0,6 0,7 0,8 7,4 8,5 9,4 14,5 15,4 16,5 17,2 17,7", string.Join(' ', Grids.GetListWallIdMap1(1)!.Select(Text)));
        // The y starts again from 0 when x moves on: after 0,8 comes 1,0.
        Assert.Equal("0,6 0,7 0,8 1,0 1,5 1,9", string.Join(' ', Grids.GetListBoxIdMap3(1)!.Take(6).Select(Text)));
    }

    /// <summary>
    /// An unknown map gives null for all three lists. For a level outside 1 to 15, map 1 gives null
    /// for boxes and walls but an empty no-born list, while maps 2 and 3 give empty lists
    /// throughout. Callers therefore have to allow for both.
    /// </summary>
    [Theory]
    [InlineData(4, 1, null, null), InlineData(0, 5, null, null), InlineData(1, 16, null, 0), InlineData(1, 0, null, 0), InlineData(2, 16, 0, 0), InlineData(3, 0, 0, 0)]
    public void Out_of_range_there_is_no_list_or_an_empty_one(int map, int level, int? boxesAndWalls, int? noBorn)
    {
        Assert.Equal((boxesAndWalls, boxesAndWalls), (Grids.GetListBox(map, level)?.Count, Grids.GetListWall(map, level)?.Count));
        Assert.Equal(noBorn, Grids.GetListNoBornEnemy(map, level)?.Count);
        // The start is then a cell far outside the grid, not null and not 0,0, which is a real
        // start on map 3, level 12.
        Assert.Equal(new Vector3(-10, -10, 0), Grids.GetPosBornPlayer(map, level));
    }

    /// <summary>
    /// Leaves out Z, so a cell prints as in "7,4".
    /// </summary>
    private static string Text(Vector3 cell) => $"{cell.X},{cell.Y}";
}
