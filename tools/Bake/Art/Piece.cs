namespace Bake.Art;

/// <summary>A moving piece of a drawing, and the point that it turns about.</summary>
public sealed record Piece(string Id, Vector2 Pivot);
