namespace Game.Foes;

/// <summary>A boss, as the wave spawner knows it.</summary>
public interface IBoss
{
    /// <summary>In the tutorial level its entry brings a hint in place of the warning banner.</summary>
    bool EndsTheTutorial { get; }

    void Init();
}
