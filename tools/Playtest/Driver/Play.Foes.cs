using Content;

namespace Playtest;

public sealed partial class Play
{
    /// <summary>In a level whose one wave never comes, with the craft's guns and wingmen silent: a place to try foes out.</summary>
    public static Play Range(PlayOptions? options = null)
    {
        var game = Waves(0, options, """{ "EnemyPrefab": "Dart", "Number": 1000, "TimeDelay": 1e6 }""").Wait(0.1f);
        game.Craft.SetAttack(false);
        game.Manager.StopChildFighterFire();
        return game.Until(() => World.Current.Physics.CollidersOn(Layers.PlayerShot).Count == 0);
    }

    /// <summary>Releases one foe as a level's row does, on a straight path through the points.</summary>
    public Node Release(string template, ReadOnlySpan<Vector2> points, bool drifts = false)
    {
        var foe = TemplateLibrary.All[template];
        var path = new WaypointPath("test", [.. points.ToArray().Select(point => point.XY0)], true);
        var earlier = foe.GetSpawned();
        Manager.SpawnEnemyInWave([new EnemySetup(foe, Path: path, IsMoveRandom: drifts)]);
        Until(() => foe.CountSpawned() > earlier.Count, atMost: 1);
        return foe.GetSpawned().Except(earlier).Single();
    }
}
