/*
 * Finds the craft by the fighter's X, its class index, and fills the plate from it. Z is the level
 * counted from 0, so 4 shows as "Lv. 5". An unknown class leaves the plate unchanged.
 */
namespace Game.Screens;

/// <summary>A fighter's name, level, experience and rank at a glance.</summary>
public sealed class FighterPlate : Screen
{
    public Label? Name, Level, Rank;
    public Image? Experience;

    public void Init(Vector4 fighter)
    {
        if (Controllers.Heros.ElementAtOrDefault((int)fighter.X)?.Prototype is not { } craft) return;
        var rank = craft.GetRankWithLevel((int)fighter.Z);
        Name?.Text = craft.GetNameFighter().ToUpperInvariant();
        Level?.Text = $"Lv. {(int)fighter.Z + 1}";
        Experience?.Fill = Manager.GetPercentFighterExp(fighter) / 100;
        Rank?.Text = $"RANK {Manager.GetFighterRank(rank)}";
        Rank?.Tint = Manager.GetRankColor(rank);
    }
}
