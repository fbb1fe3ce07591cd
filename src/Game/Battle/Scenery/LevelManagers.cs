namespace Game.Battle;

/// <summary>Switches the battle's scenery on and off: the backdrop, and the items that drift down it.</summary>
public sealed class LevelManagers : Singleton<LevelManagers>
{
    public Node?[] Backgrounds = [];
    public Node? parallax;

    /// <summary>Seconds between scenery items.</summary>
    public float spawnRate = 0.3f;

    public Template?[] listItemMaps = [];

    public void PlayGame()
    {
        CancelCalls();
        CallEvery(spawnRate, SpawnItems, firstAfter: 0.5f);
        SetActiveParallax(true);
    }

    public void OffGame()
    {
        CancelCalls();
        SetActiveParallax(false);
    }

    public void SetActiveParallax(bool state)
    {
        parallax?.Show(state);
        RandomBackground();
    }

    public void RandomBackground() => Backgrounds.ShowOnly(Dice.Show.Range(0, Backgrounds.Length));

    public void SpawnItems() => Dice.Show.Pick(listItemMaps)?.Spawn(new Vector3(Dice.Show.Range(-4f, 4), 8, 0));

    protected override void OnFirstFrame() => OffGame();
}
