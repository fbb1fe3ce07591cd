/*
 * Works out the stats of a fighter level from the authored numbers, and keeps those of the current
 * life in Information. Init stores them there through StatsAt, after clamping the level. The
 * getters without a level read that snapshot, while those that take a level calculate anew and
 * leave it alone.
 */
namespace Game.Battle;

/// <summary>The stats of one life of the craft.</summary>
public sealed record LevelFighter(int Rank, int HP, int DMG, int DEF);

public abstract partial class HeroController
{
    /// <summary>Seconds between volleys, and between the robot's shots or aura hits.</summary>
    public float FRNormal, FRRobot;

    /// <summary>Multiplies damage and defence in robot form.</summary>
    public float factorRobot = 1;

    public int HP, HPGrow, DEF, DEFGrow, DMG, DMGGrow;
    public float factorHPRankUp = 1, factorDEFRankUp = 1, factorDMGRankUp = 1;

    /// <summary>
    /// All zero until the first Init.
    /// </summary>
    public LevelFighter Information { get; private set; } = new(0, 0, 0, 0);

    /// <summary>
    /// Built at each use, so a changed field shows in the next query by level, but in the current
    /// life only after another Init.
    /// </summary>
    private RankFighter Formula => new(HP, factorHPRankUp, HPGrow, DEF, factorDEFRankUp, DEFGrow, DMG, factorDMGRankUp, DMGGrow);

    public int GetRank() => Information.Rank;
    public int GetHP() => Information.HP;
    public int GetDMGNormal() => Information.DMG;
    public int GetDEFNormal() => Information.DEF;
    /// <summary>
    /// Rounded before any further factor: 1.25 times 41 gives 51, and the first fighter's heavy
    /// bullet then deals 5 times that, 255.
    /// </summary>
    public int GetDMGRobot() => Maths.Round(factorRobot * Information.DMG);
    public int GetDEFRobot() => Maths.Round(factorRobot * Information.DEF);
    public float GetFireRateNormal() => FRNormal;
    public float GetFireRateRobot() => FRRobot;
    public float GetFactorRobot() => factorRobot;

    public int GetRankWithLevel(int lvl) => Formula.GetRank(lvl);
    public int GetHPWithLevel(int lvl) => Formula.GetHP(lvl);
    public int GetDMGWithLevel(int lvl) => Formula.GetDMG(lvl);
    public int GetDEFWithLevel(int lvl) => Formula.GetDEF(lvl);

    private LevelFighter StatsAt(int lvl) => new(GetRankWithLevel(lvl), GetHPWithLevel(lvl), GetDMGWithLevel(lvl), GetDEFWithLevel(lvl));
}
