namespace Game.Tools;

/// <summary>Fixes where its node is drawn: at an order within a named layer.</summary>
public sealed class GameSortingLayer : Component
{
    private static readonly WorldStatic<Dictionary<string, int>> Named = new(() => []);

    public string sortingLayerName = "";
    public int sortingOrder;

    /// <summary>The draw order at which each layer begins, as content names them. Any other begins at 0.</summary>
    public static Dictionary<string, int> Layers => Named.Value;

    protected override void OnFirstFrame() => Node.DrawOrder = Layers.GetValueOrDefault(sortingLayerName) + sortingOrder;
}
