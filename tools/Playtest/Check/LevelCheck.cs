/*
 * Finds faults in level data by reading the managers of the running game and computing geometry,
 * without playing a level. Problems compares table sizes, then loads the levels and passes their
 * rows to ProblemsOf, which hands rows with a usable foe and path to PlacementProblemsOf. Levels
 * that load are also kept in a dictionary, because repeated waves and unused foes show only across
 * the whole set. The results are lazy, so the game must stay alive until they have been
 * enumerated.
 */
using Content;

namespace Playtest;

/// <summary>Checks the levels and tables of a running game at every shape of screen.</summary>
public static class LevelCheck
{
    /// <summary>How far outside the view a foe must appear, and how far inside it come to rest.</summary>
    private const float Clearance = 0.5f;

    private static readonly (string Name, float Aspect)[] Shapes = [("9:19.5", 9 / 19.5f), ("9:16", 9 / 16f), ("3:4", 3 / 4f)];

    public static IEnumerable<string> Problems()
    {
        var manager = GameManagers.Instance;
        var lastLevel = Controllers.Instance.LevelMax;
        // Level indexes run up to lastLevel inclusive, so a last index of 30 needs at least 31
        // rewards.
        if (manager.CampaignRewards.Count <= lastLevel) yield return "a level has no reward";
        if (manager.UpgradeFighters.Count != Controllers.Instance.Heros.Count) yield return "the fighters and their upgrade table differ";
        if (manager.CoinUpgradeChildFighter.Count != Controllers.Instance.ChildsFighter.Count) yield return "the wingmen and their upgrade table differ";

        var levels = new Dictionary<string, DataLevelDesign>();
        for (var index = -1; index <= lastLevel; index++)
        {
            var name = GameManagers.NameOfLevel(index);
            // A level that fails to load stays out of the dictionary, so foes that only it would
            // send are reported as absent too.
            if (manager.GetLevel(index) is not { } level) yield return $"{name} is missing or bad";
            else
            {
                levels[name] = level;
                foreach (var problem in level.Wave.SelectMany(wave => wave.Enemy).SelectMany(ProblemsOf)) yield return $"{name}: {problem}";
            }
        }

        foreach (var problem in RepeatsIn(levels).Concat(AbsenteesFrom(levels.Values))) yield return problem;
    }

    /// <summary>A boss may come alone in several levels; any other wave is composed for one.</summary>
    private static IEnumerable<string> RepeatsIn(Dictionary<string, DataLevelDesign> levels) =>
        from pair in levels
        from wave in pair.Value.Wave
        where !wave.Enemy.Any(IsBoss)
        group pair.Key by KeyOf(wave) into same
        where same.Distinct().Count() > 1
        select $"{string.Join(" and ", same.Distinct())} share a wave";

    /// <summary>Every kind of foe and every boss comes in some level. Rockets in flight and mines are launched by others.</summary>
    private static IEnumerable<string> AbsenteesFrom(IEnumerable<DataLevelDesign> levels)
    {
        var named = levels.SelectMany(level => level.Wave).SelectMany(wave => wave.Enemy).Select(row => row?.EnemyPrefab).ToHashSet();
        return TemplateLibrary.All.Values
            .Where(template => template.PrototypeNode.Get<IBoss>() is not null || template.PrototypeNode.Get<EnemyController>() is not (null or Rockets or GameBoss4Bullet3))
            .Where(template => !named.Contains(template))
            .Select(template => $"no level sends {template}");
    }

    private static bool IsBoss(EnemySetup? row) => row?.EnemyPrefab?.PrototypeNode.Get<IBoss>() is not null;

    /// <summary>
    /// Rows are sorted, so two waves with the same rows in another order get the same key. Paths
    /// count by name alone, and waves without rows share the empty key.
    /// </summary>
    private static string KeyOf(WaveSetup wave) => string.Join(';', wave.Enemy.Select(row =>
        row is null ? "" : FormattableString.Invariant($"{row.EnemyPrefab}|{row.Number}|{row.Path?.Name}|{row.TimeDelay}|{row.SpawnRate}|{row.IsMoveRandom}")).Order());

    /// <summary>
    /// The order matters: a boss may lack a path, so it is settled before the path is demanded. A
    /// null row or missing prefab leaves foe null and ends at "spawns no foe", which is why later
    /// lines can use row directly.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(EnemySetup? row)
    {
        var foe = row?.EnemyPrefab?.PrototypeNode;
        if (foe?.Get<IBoss>() is not null) return row!.Path is null ? [] : PlacementProblemsOf(row, row.Path, foe);
        if (foe?.Get<EnemyController>() is not { } rule || rule is Rockets) return ["a row spawns no foe"];
        if (row!.Path is not { } path) return [$"{foe} has no path"];
        if (rule is WarningRocket && row.Number > 1) return [$"the copies of {foe} would all come at once, in one lane"];
        if (row.IsMoveRandom && foe.Get<PathMover>() is null) return [$"{foe} follows no path, and so cannot drift"];
        return PlacementProblemsOf(row, path, foe);
    }

    /// <summary>
    /// Yields at most one problem per screen shape. A boss without an EnemyController has a null
    /// rule, so only the test of its starting point applies.
    /// </summary>
    private static IEnumerable<string> PlacementProblemsOf(EnemySetup row, WaypointPath path, Node foe)
    {
        var rule = foe.Get<EnemyController>();
        var followsPath = rule is not null && foe.Get<PathMover>() is not null;
        var comesToRest = followsPath && (row.IsMoveRandom || rule is GameEnemy4);
        foreach (var (shape, aspect) in Shapes)
        {
            var view = Rect.Around(default, new Vector2(aspect, 1) * Camera.Height);
            var (outer, inner) = (view.Grown(Clearance), view.Grown(-Clearance));
            // Paths scale with the aspect in both axes, relative to 9:16, while the view keeps its
            // height. At 3:4 the factor is 0.75 * 16 / 9 = 1.33, so (3, 6) becomes (4, 8); at
            // 9:19.5 it is about 0.82.
            var points = path.Points.Select(point => point.XY * aspect * 16 / 9).ToArray();
            var (start, end) = (points[0], points[^1]);
            // The first match wins, so the general tests of start and end precede those for
            // particular foes. Setting X or Y to 0 leaves only the other coordinate to decide
            // whether a straight flight crosses the view: a sideways rocket starting at (-8, 3) is
            // tested as (0, 3).
            var problem = rule switch
            {
                _ when outer.Contains(start) => "enters inside the view",
                _ when comesToRest && !inner.Contains(end) => "comes to rest outside the view",
                _ when followsPath && !comesToRest && outer.Contains(end) => "vanishes inside the view",
                WarningRocket { direction: DIRECTION.LEFT or DIRECTION.RIGHT } when !inner.Contains(start with { X = 0 }) => "misses the view",
                WarningRocket { direction: DIRECTION.UP or DIRECTION.DOWN } or FallingEnemy or VornMiniBoss4
                    when !inner.Contains(start with { Y = 0 }) => "misses the view",
                FallingEnemy or VornMiniBoss4 or GameEnemy6 when start.Y < outer.Max.Y => "does not start above the view",
                _ => null,
            };
            if (problem is not null) yield return $"{foe} {problem} on '{path.Name}' at {shape}";
        }
    }
}
