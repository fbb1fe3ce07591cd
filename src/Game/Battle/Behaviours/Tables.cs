namespace Game.Tools;

/// <summary>Lookups in authored tables.</summary>
public static class Tables
{
    /// <summary>The row at the index, or the nearest one; the default of an empty table.</summary>
    public static T? Clamped<T>(this IReadOnlyList<T> rows, int index) =>
        rows.Count > 0 ? rows[Math.Clamp(index, 0, rows.Count - 1)] : default;

    /// <summary>Shows the node at the index, and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node?> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++) nodes[i]?.Show(i == index);
    }
}
