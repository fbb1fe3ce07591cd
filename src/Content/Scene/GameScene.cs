namespace Content;

/// <summary>The one scene, which holds the menus and the battle.</summary>
public static class GameScene
{
    /// <summary>The developers' scenes that can be opened in place of the game.</summary>
    public static IReadOnlyList<string> DeveloperScenes { get; } = [];

    /// <summary>Brings the game, or a developers' scene, to life in a world that has its services.</summary>
    public static void Build(World world, string? developerScene = null)
    {
    }
}
