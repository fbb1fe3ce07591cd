namespace Bake.Art;

/// <summary>A rasterised drawing or piece that has no place on a page yet.</summary>
sealed record Sprite(string Name, int Width, int Height, byte[] Png, SpriteEntry Entry);
