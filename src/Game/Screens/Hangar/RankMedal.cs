namespace Game.Screens;

/// <summary>The medal of a fighter's rank, with its letter.</summary>
public sealed class RankMedal : Screen
{
    /// <summary>One for each rank.</summary>
    public Sprite[] Medals = [];

    public Image? Medal;
    public Label? Letter;

    public void Init(int rank)
    {
        Medal?.Sprite = Medals.Clamped(rank);
        Letter?.Text = Manager.GetFighterRank(rank);
    }
}
