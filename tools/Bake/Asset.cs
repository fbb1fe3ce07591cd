namespace Bake;

/// <summary>A source file, and the name that the game knows it by: its path within its kind's folder, without the extension.</summary>
public sealed record Asset(string Name, string Path);
