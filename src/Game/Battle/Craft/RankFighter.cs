namespace Game.Battle;

/// <summary>A fighter's stats by level: each grows in a straight line, and jumps by its factor with every rank.</summary>
public sealed record RankFighter(
    int HP = 0, float factorHPRankUp = 0, int HPGrow = 0,
    int DEF = 0, float factorDEFRankUp = 0, int DEFGrow = 0,
    int DMG = 0, float factorDMGRankUp = 0, int DMGGrow = 0)
{
    /// <summary>The level, counted from 0, at which each rank above the first begins.</summary>
    public static IReadOnlyList<int> RankLevels { get; } = [20, 30, 50, 70, 100];

    public int GetRank(int lvl) => RankLevels.Count(first => lvl >= first);

    public int GetHP(int lvl) => Stat(HP, HPGrow, factorHPRankUp, lvl, GetRank(lvl));

    public int GetDEF(int lvl) => Stat(DEF, DEFGrow, factorDEFRankUp, lvl, GetRank(lvl));

    public int GetDMG(int lvl) => Stat(DMG, DMGGrow, factorDMGRankUp, lvl, GetRank(lvl));

    internal static int Stat(int start, int growth, float factor, int lvl, int rank) =>
        Maths.Round(MathF.Pow(factor, rank) * (start + lvl * growth));
}
