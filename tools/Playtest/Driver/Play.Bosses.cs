namespace Playtest;

public sealed partial class Play
{
    /// <summary>The boss in play, alive or dying.</summary>
    public Boss? Boss => VornObjectPool.AllSpawned().Select(node => node.Get<Boss>()).FirstOrDefault(boss => boss is not null);

    /// <summary>In the level of a boss, counted from 1, at the moment when it appears. Nothing comes before it.</summary>
    /// <param name="difficulty">0 or 1.</param>
    /// <param name="appearances">Each is a wave of its own, which waits until the wreck of the one before has gone.</param>
    public static Play BossFight(int boss, int difficulty, PlayOptions? options = null, int appearances = 1)
    {
        var waves = Enumerable.Range(0, appearances).Select(wave => $$"""{ "EnemyPrefab": "Boss{{boss}}", "TimeDelay": {{(wave == 0 ? 1 : 12)}} }""");
        var game = Waves(10 * boss - 6 + 5 * difficulty, options, [.. waves]);
        return game.Until(() => game.Boss is not null);
    }

    /// <summary>Deals the boss a fatal hit as soon as it can take one.</summary>
    public Play ShootDownBoss()
    {
        Until(() => Boss is { myHealth.IsTakeDMG: true });
        Boss!.myHealth.TakeDamage(1_000_000_000, null, null);
        return this;
    }
}
