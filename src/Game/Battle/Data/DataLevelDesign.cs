namespace Game.Battle;

/// <summary>One level: its waves in playing order.</summary>
public sealed record DataLevelDesign(WaveSetup[] Wave, string nameWave = "");

/// <summary>Spawn rows that start together.</summary>
/// <param name="WaveDelay">Seconds from the last enemy of the earlier waves being gone to the release.</param>
public sealed record WaveSetup(EnemySetup?[] Enemy, float WaveDelay = 0, string nameWave = "")
{
    public int EnemyCount => Enemy.Sum(row => row?.Number ?? 0);
}

/// <summary>Copies of one enemy or boss on one path.</summary>
/// <param name="TimeDelay">Seconds from the release of the wave.</param>
/// <param name="SpawnRate">Seconds between the starts of the copies.</param>
/// <param name="IsMoveRandom">At the end of the path the copies drift off instead of leaving play.</param>
public sealed record EnemySetup(
    Template? EnemyPrefab,
    int Number = 1,
    WaypointPath? Path = null,
    float TimeDelay = 0,
    float SpawnRate = 0,
    bool IsMoveRandom = false,
    string nameEnemy = "");
