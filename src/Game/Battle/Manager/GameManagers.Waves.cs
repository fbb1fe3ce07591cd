namespace Game.Battle;

public sealed partial class GameManagers
{
    private static readonly Vector3 PathlessSpawn = new(0, 20, 0);

    /// <summary>The most gift boxes that the enemies of one level may drop.</summary>
    public int NumberMaxBoxSpawn = 2;

    public List<WaveSetup> Waves { get; private set; } = [];
    public List<int> TotalEnemyInWaves { get; private set; } = [];
    public int TotalNumberEnemies { get; private set; }
    public int NumberWaveCurrent { get; private set; }

    /// <summary>Enemies that are gone, killed or escaped. Each adds itself exactly once; nothing else ends a wave or a level.</summary>
    public int NumberEnemiesDie { get; set; }

    /// <summary>Kills since the last praise.</summary>
    public int NumberEnemiesKillInWave { get; set; }

    public int NumberCoinEarn { get; set; }
    public int NumberGemEarn { get; set; }
    public int NumberBoxEarn { get; set; }
    public int NumberBoxSpawned { get; set; }
    public int NumberPlayerDie { get; set; }

    public static string NameOfLevel(int idLevel) => idLevel < 0 ? "LevelTutorial" : $"Level{idLevel}";

    public DataLevelDesign? GetLevel(int idLevel) => new ReadLevel().GetLevelData(NameOfLevel(idLevel));

    /// <param name="index">Counts from 1.</param>
    public WaveSetup? GetWave(DataLevelDesign? level, int index) => level?.Wave.ElementAtOrDefault(index - 1);

    public void CreateLevel(int lvl, float timeDelay) => StartRoutine(IECreateLevel(lvl, timeDelay));

    /// <summary>Every enemy of the waves up to that one is gone.</summary>
    public bool CheckCompleWave(int lvl)
    {
        var released = 0;
        for (var wave = 0; wave <= lvl; wave++) released += TotalEnemyInWaves[wave];
        return NumberEnemiesDie >= released;
    }

    public void CheckWinner() => IsWinner |= NumberEnemiesDie >= TotalNumberEnemies;

    public void SpawnEnemyInWave(EnemySetup?[] enemies)
    {
        if (IsDecided) return;
        foreach (var row in enemies.OfType<EnemySetup>()) StartRoutine(SpawnEnemy(row));
    }

    private Routine IECreateLevel(int lvl, float time)
    {
        IsReplayGameWhenSaveMe = IsCtrlPlayer = IsWinner = IsDefeat = isCraftDown = isSettled = false;
        NumberEnemiesDie = NumberEnemiesKillInWave = NumberWaveCurrent = NumberPlayerDie = 0;
        NumberCoinEarn = NumberGemEarn = NumberBoxEarn = NumberBoxSpawned = 0;

        // A level without a design does not run, or it would be won at once.
        IsPlayGame = SetupLevel(lvl);
        GetTotalEnemyInLevel();
        RehearseInterruptions(Waves);
        yield return Wait.Seconds(time);
        if (Waves.Count > 0) StartRoutine(StartWave());
    }

    private bool SetupLevel(int lvl)
    {
        var design = GetLevel(lvl);
        Waves = [.. design?.Wave ?? []];
        return design is not null;
    }

    /// <summary>
    /// Makes ready what shows in the middle of a level's fight: the offer to continue, and a boss with its banner. The loading
    /// screen hides the work; the level's start asks again, which costs next to nothing once it is done.
    /// </summary>
    public void RehearseLevel(int lvl) => RehearseInterruptions(GetLevel(lvl)?.Wave ?? []);

    private void RehearseInterruptions(IEnumerable<WaveSetup> waves)
    {
        if (Hud.UISaveMe is { } offer) World.Current.Rehearse(offer.Node);
        var bosses = waves.SelectMany(wave => wave.Enemy).OfType<EnemySetup>().Select(row => row.EnemyPrefab).OfType<Template>().Distinct()
            .SelectMany(template => template.GetPooled()).Where(copy => copy.Get<IBoss>() is not null).ToList();
        if (bosses.Count == 0) return;
        if (Screens.UIWarningBoss is { } banner) World.Current.Rehearse(banner.Node);
        bosses.ForEach(World.Current.Rehearse);
    }

    private void GetTotalEnemyInLevel()
    {
        TotalEnemyInWaves = [.. Waves.Select(wave => wave.EnemyCount)];
        TotalNumberEnemies = TotalEnemyInWaves.Sum();
    }

    private Routine StartWave()
    {
        while (!IsDecided)
        {
            var wave = Waves[NumberWaveCurrent];
            while (!CheckCompleWave(NumberWaveCurrent - 1)) yield return Wait.PhysicsStep;
            SetTextAnimation();
            yield return Wait.Seconds(wave.WaveDelay);
            SpawnEnemyInWave(wave.Enemy);
            if (NumberWaveCurrent == Waves.Count - 1) yield break;
            NumberWaveCurrent++;
        }
    }

    private Routine SpawnEnemy(EnemySetup row)
    {
        yield return Wait.Seconds(row.TimeDelay);
        if (row.EnemyPrefab is null || IsDecided) yield break;
        for (var i = 0; i < row.Number; i++)
        {
            var copy = row.EnemyPrefab.SpawnInBattle(row.Path is null ? PathlessSpawn : row.Path.Points[0] * MainRatio)!;
            if (copy.Get<EnemyController>() is { } enemy)
            {
                enemy.Init(Controllers.Level, row.IsMoveRandom);
                enemy.SetPathMove(row.Path, row.SpawnRate * i);
            }
            else if (copy.Get<IBoss>() is { } boss)
            {
                Announce(boss);
                boss.Init();
            }
        }
    }

    private void Announce(IBoss boss)
    {
        if (boss.EndsTheTutorial && Controllers.IsTutorial) FreezeForTutorial(tutorial => tutorial.OnPopupShowBoss());
        else Screens.SetActiveUIWarningBoss(true);
    }

    private void SetTextAnimation()
    {
        if (NumberWaveCurrent == 0) return;
        var total = TotalEnemyInWaves[NumberWaveCurrent - 1];
        var percent = total == 0 ? 0 : Maths.Round((float)NumberEnemiesKillInWave / total * 100);
        NumberEnemiesKillInWave = 0;
        Hud.SetTextAnim(percent <= 60 ? 0 : percent < 99 ? 1 : 2);
    }
}
