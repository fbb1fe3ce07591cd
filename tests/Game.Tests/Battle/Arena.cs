namespace Game.Tests.Battle;

/// <summary>Battles small enough to test one thing in.</summary>
internal static class Arena
{
    /// <summary>A dart that dives into the craft's fire soon after the start.</summary>
    public const string OneDart = """{ "EnemyPrefab": "Dart", "Path": "dive" }""";

    /// <summary>Keeps the level open, and the view empty.</summary>
    public const string Nobody = """{ "EnemyPrefab": "Dart", "Path": "dive", "TimeDelay": 9999 }""";

    public static Play Empty(PlayOptions? options = null) => Play.Waves(0, options, Nobody);

    public static PlayOptions WithWingmen => new PlayOptions { Save = store => store.SetVector2("ChildFighter1", Vector2.UnitX) }
        .With(("ChildFighterLeftSelected", 0), ("ChildFighterRightSelected", 1));

    public static PlayOptions WithSecondFighter => new()
    {
        Save = store =>
        {
            store.SetVector4List("Fighters", [new Vector4(1, 0, 0, 0)]);
            store.SetVector2("FighterEquipped", Vector2.UnitX);
        },
    };

    /// <summary>Counts every enemy of the level as gone.</summary>
    public static Play ClearLevel(this Play game)
    {
        game.Manager.NumberEnemiesDie = game.Manager.TotalNumberEnemies;
        return game;
    }
}
