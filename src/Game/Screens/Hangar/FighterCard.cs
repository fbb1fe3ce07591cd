namespace Game.Screens;

/// <summary>What the hangar tells of a fighter class at one level.</summary>
/// <param name="Level">Counted from 0.</param>
public sealed record FighterCard(string Name, int Rank, string Letter, Colour Colour, int Level, int HP, int ATK, int DEF)
{
    /// <summary>A class without a template has no rank, letter or stats.</summary>
    public static FighterCard Of(int classIndex, int level)
    {
        var craft = Controllers.Instance.Heros.ElementAtOrDefault(classIndex)?.Prototype;
        if (craft is null) return new("", -1, "", Colour.White, level, 0, 0, 0);
        var (manager, rank) = (GameManagers.Instance, craft.GetRankWithLevel(level));
        return new(
            craft.GetNameFighter().Trim(), rank, manager.GetFighterRank(rank), manager.GetRankColor(rank),
            level, craft.GetHPWithLevel(level), craft.GetDMGWithLevel(level), craft.GetDEFWithLevel(level));
    }

    public static FighterCard Of(Vector4 fighter) => Of((int)fighter.X, (int)fighter.Z);

    /// <summary>The highest of each stat that any class has at that level.</summary>
    public static (int HP, int ATK, int DEF) BestAt(int level)
    {
        var cards = Controllers.Instance.Heros.Select((_, classIndex) => Of(classIndex, level)).DefaultIfEmpty(Of(-1, level)).ToList();
        return (cards.Max(card => card.HP), cards.Max(card => card.ATK), cards.Max(card => card.DEF));
    }
}
