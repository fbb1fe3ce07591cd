/*
 * Finds a GridLayout by map and level in the array loaded from the grid-layouts asset and has it
 * build the requested list of cells. The public lookups go through Find, and the methods ending in
 * IdMap1 to IdMap3 just fix the map number. When Find gives null, the fallback is an empty list,
 * null or Nowhere, depending on the map and the kind of lookup. Callers must therefore check lists
 * for null.
 */
namespace Game.DevTools;

/// <summary>Looks up the grid layouts of three maps of fifteen levels. Every list that it gives is the caller's own.</summary>
public sealed class LevelSetup : Component
{
    /// <summary>
    /// Lies outside the grid, whose columns and rows start at 0, so callers can tell it from a cell
    /// on the grid.
    /// </summary>
    private static readonly Vector3 Nowhere = new(-10, -10, 0);
    private static readonly WorldStatic<LevelSetup?> Latest = new();
    /// <summary>
    /// When Load gives null, the array is empty and each lookup takes its fallback.
    /// </summary>
    private static readonly WorldStatic<GridLayout[]> Layouts = new(() => World.Current.Assets.Load<GridLayout[]>("grid-layouts") ?? []);

    public static LevelSetup? instance => Latest.Value;

    public List<Vector3>? listBox { get; set; }
    public List<Vector3>? listWall { get; set; }
    public List<Vector3>? listNoBornEnemy { get; set; }
    public Vector3 posBornPlayer { get; set; }

    // For a level that it lacks a map gives an empty list, except that map 1 gives no list of boxes or walls.
    public List<Vector3>? GetListBox(int _idMap, int _idLevel) => Find(_idMap, _idLevel)?.Boxes() ?? (_idMap is 2 or 3 ? [] : null);
    public List<Vector3>? GetListWall(int _idMap, int _idLevel) => Find(_idMap, _idLevel)?.Walls() ?? (_idMap is 2 or 3 ? [] : null);
    /// <summary>
    /// Map 1 is included here, unlike for boxes and walls: a missing level 99 gives an empty list
    /// for map 1, and null for map 4.
    /// </summary>
    public List<Vector3>? GetListNoBornEnemy(int _idMap, int _idLevel) =>
        Find(_idMap, _idLevel)?.NoBornCells() ?? (_idMap is 1 or 2 or 3 ? [] : null);
    public Vector3 GetPosBornPlayer(int _idMap, int _idLevel) => Find(_idMap, _idLevel)?.StartCell() ?? Nowhere;

    public List<Vector3>? GetListBoxIdMap1(int _idLevel) => GetListBox(1, _idLevel);
    public List<Vector3>? GetListBoxIdMap2(int _idLevel) => GetListBox(2, _idLevel);
    public List<Vector3>? GetListBoxIdMap3(int _idLevel) => GetListBox(3, _idLevel);

    public List<Vector3>? GetListWallIdMap1(int _idLevel) => GetListWall(1, _idLevel);
    public List<Vector3>? GetListWallIdMap2(int _idLevel) => GetListWall(2, _idLevel);
    public List<Vector3>? GetListWallIdMap3(int _idLevel) => GetListWall(3, _idLevel);

    public List<Vector3>? GetListNoBornEnemyIdMap1(int _idLevel) => GetListNoBornEnemy(1, _idLevel);
    public List<Vector3>? GetListNoBornEnemyIdMap2(int _idLevel) => GetListNoBornEnemy(2, _idLevel);
    public List<Vector3>? GetListNoBornEnemyIdMap3(int _idLevel) => GetListNoBornEnemy(3, _idLevel);

    public Vector3 GetPosBornPlayerIdMap1(int _idLevel) => GetPosBornPlayer(1, _idLevel);
    public Vector3 GetPosBornPlayerIdMap2(int _idLevel) => GetPosBornPlayer(2, _idLevel);
    public Vector3 GetPosBornPlayerIdMap3(int _idLevel) => GetPosBornPlayer(3, _idLevel);

    /// <summary>
    /// The component created last becomes instance.
    /// </summary>
    protected override void OnCreate() => Latest.Value = this;

    /// <summary>
    /// The first match wins if two layouts share a map and level.
    /// </summary>
    private static GridLayout? Find(int map, int level) => Array.Find(Layouts.Value, layout => layout.Map == map && layout.Level == level);
}
