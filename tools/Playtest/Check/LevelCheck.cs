namespace Playtest;

/// <summary>Checks the levels and tables of a running game at every shape of screen.</summary>
internal static class LevelCheck
{
    /// <summary>How far outside the view a foe must appear, and how far inside it come to rest.</summary>
    private const float Clearance = 0.5f;

    private static readonly (string Name, float Aspect)[] Shapes = [("9:19.5", 9 / 19.5f), ("9:16", 9 / 16f), ("3:4", 3 / 4f)];

    public static IEnumerable<string> Problems()
    {
        var manager = GameManagers.Instance;
        var lastLevel = Controllers.Instance.LevelMax;
        if (manager.CampaignRewards.Count <= lastLevel) yield return "a level has no reward";
        if (manager.UpgradeFighters.Count != Controllers.Instance.Heros.Count) yield return "the fighters and their upgrade table differ";
        if (manager.CoinUpgradeChildFighter.Count != Controllers.Instance.ChildsFighter.Count) yield return "the wingmen and their upgrade table differ";

        for (var index = -1; index <= lastLevel; index++)
        {
            var name = GameManagers.NameOfLevel(index);
            if (manager.GetLevel(index) is not { } level) yield return $"{name} is missing or bad";
            else
            {
                foreach (var problem in level.Wave.SelectMany(wave => wave.Enemy).SelectMany(ProblemsOf)) yield return $"{name}: {problem}";
            }
        }
    }

    private static IEnumerable<string> ProblemsOf(EnemySetup? row)
    {
        if (row?.EnemyPrefab?.PrototypeNode is not { } foe || (foe.Get<EnemyController>() is null && foe.Get<IBoss>() is null))
        {
            yield return "a row spawns no foe";
            yield break;
        }

        if (row.Path is not { } path) yield break;
        foreach (var (shape, aspect) in Shapes)
        {
            var view = Rect.Around(default, new Vector2(aspect, 1) * Camera.Height);
            var ratio = aspect * 16 / 9;
            if (view.Grown(Clearance).Contains(path.Points[0].XY * ratio)) yield return $"{foe} enters inside the view on '{path.Name}' at {shape}";
            if (row.IsMoveRandom && !view.Grown(-Clearance).Contains(path.Points[^1].XY * ratio)) yield return $"{foe} comes to rest outside the view on '{path.Name}' at {shape}";
        }
    }
}
