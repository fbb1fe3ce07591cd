/*
 * Computes a wingman's damage with the formula of RankFighter but its own rank levels, while fire
 * rate and speed ignore the level.
 */
namespace Game.Battle;

/// <summary>A wingman's stats by level. Only the damage grows.</summary>
public sealed record SetupChildFighter(int initDMG = 0, float factorDMGRankUp = 0, int DMGGrow = 0, float initFR = 0, float initSPD = 0)
{
    private static readonly int[] RankLevels = [15, 20, 25, 30, 35];

    public int GetRank(int lvl) => RankLevels.Count(first => lvl >= first);

    /// <summary>
    /// With start 10, growth 2 and factor 2, level 20 has passed 15 and 20, so its rank is 2 and
    /// the damage is 2 × 2 × (10 + 20 × 2) = 200.
    /// </summary>
    public int GetDMG(int lvl) => RankFighter.Stat(initDMG, DMGGrow, factorDMGRankUp, lvl, GetRank(lvl));

    public float GetFR() => initFR;

    public float GetSPD() => initSPD;
}
