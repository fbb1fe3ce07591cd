namespace Bake;

/// <summary>A source file, and its name in the game: the path within its kind's folder, without the extension.</summary>
public sealed record Asset(string Name, string Path);
