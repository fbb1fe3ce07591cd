namespace Game.Foes;

/// <summary>The stats of one life of an enemy. The rates are percentages.</summary>
public sealed record EnemyInformation(
    int InitHP, int InitDEF, float InitSPD, int InitDMG, int InitCoinDrop,
    float InitCoinRate, float InitBuffRate, float InitBoxRate, float InitGemRate, WeaponInformation Weapon);

/// <param name="InitFR">Seconds between shots.</param>
public sealed record WeaponInformation(Template<Projectile>? Projectile, int InitDMG, float InitSPD, float InitFR);

// The template's values are those of level 0. Later levels scale them, and so does the remote enemy strength.
public abstract partial class EnemyController
{
    private const float FastestBullet = 10;
    private const int LevelOfRarestBuffs = 29;

    public int initHP, initDEF, initDMG;
    public float initSPD;

    [Optional] public Template<Projectile>? initProjectile;
    public int initW_DMG;
    public float initW_SPD, initW_FR;

    public EnemyInformation myInformation { get; private set; } = null!;

    private static float Strength => Wf_Interface.Current.EnemyStrength;

    public EnemyInformation GetInformation(int lvl) => new(
        GetHP(lvl), GetDEF(lvl), initSPD, GetDMG(lvl), Dice.Play.Range(initCoinDropMin, initCoinDropMax),
        initCoinRate, GetBuffRate(lvl), initBoxRate, initGemRate,
        new WeaponInformation(initProjectile, GetW_DMG(lvl), GetW_SPD(lvl), GetW_FR(lvl)));

    private static int Toughness(int start, float exponent, int lvl) =>
        lvl <= 0 ? start : Maths.Round(Strength * (MathF.Pow(lvl + 1, exponent) * MathF.Log2(lvl + 2) * start));

    private static int Force(int start, int lvl) => lvl <= 0 ? start : Maths.Round(MathF.Pow(1.11f, lvl) * start * Strength);

    /// <summary>Guns gain a twentieth in pace with every fifth level.</summary>
    private static float Haste(int lvl) => MathF.Pow(1.05f, (lvl + 1) / 5);

    private int GetHP(int lvl) => Toughness(initHP, 0.33333334f, lvl);

    private int GetDEF(int lvl) => Toughness(initDEF, 0.25f, lvl);

    private int GetDMG(int lvl) => Force(initDMG, lvl);

    private int GetW_DMG(int lvl) => Force(initW_DMG, lvl);

    private float GetW_FR(int lvl) => initW_FR / Haste(lvl);

    private float GetW_SPD(int lvl) => lvl <= 0 ? initW_SPD : MathF.Min(FastestBullet, initW_SPD * Haste(lvl));

    private float GetBuffRate(int lvl) => initBuffRate / MathF.Pow(1.1f, Math.Clamp(lvl, 0, LevelOfRarestBuffs));
}
