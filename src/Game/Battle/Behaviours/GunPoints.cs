namespace Game.Tools;

/// <summary>Guns are marked by empty nodes.</summary>
public static class GunPoints
{
    /// <summary>Every shown node below the parent, depth first; none without a parent.</summary>
    public static List<Node> Below(Node? parent) =>
        [.. parent?.Children.Where(child => child.IsShown).SelectMany(child => Below(child).Prepend(child)) ?? []];
}
