using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

/// <summary>The kinds of wave enemy. Their figures are those of the first level.</summary>
public static class Enemies
{
    public static readonly Template Dart = new("Dart", () => Foe(
        new GameEnemy1
        {
            initHP = 50, initDEF = 4, initDMG = 14, initSPD = 3.2f,
            initCoinRate = 70, initCoinDropMin = 2, initCoinDropMax = 7, initBuffRate = 1, initBoxRate = 0.6f, initGemRate = 1.5f,
        },
        "foes/dart", Collider.Circle(0.29f), Effects.SmallBlast, barBelow: 0.5f))
    { Stock = 16 };

    public static readonly Template Pincer = new("Pincer", () =>
    {
        var rule = new GameEnemy2
        {
            initHP = 150, initDEF = 8, initDMG = 18, initSPD = 2,
            initProjectile = EnemyShots.PinkBall, initW_DMG = 9, initW_SPD = 3.4f, initW_FR = 2.2f, ATKClip = "foe/shot2",
            initCoinRate = 90, initCoinDropMin = 5, initCoinDropMax = 14, initBuffRate = 2, initBoxRate = 1.2f, initGemRate = 3,
            FireDirection = Part("Guns").Holding(Muzzle(0, -0.36f, Down)),
        };
        return Foe(rule, "foes/pincer", Collider.Circle(0.38f), Effects.SmallBlast, barBelow: 0.58f).Holding(rule.FireDirection);
    })
    { Stock = 8 };

    public static readonly Template Bulwark = new("Bulwark", () =>
    {
        var rule = new GameEnemy3
        {
            initHP = 700, initDEF = 16, initDMG = 28, initSPD = 1.1f, isVibrateCamera = true,
            initProjectile = EnemyShots.OrangeBolt, initW_DMG = 11, initW_SPD = 4, initW_FR = 1.5f, ATKClip = "foe/shot1",
            initCoinRate = 100, initCoinDropMin = 18, initCoinDropMax = 39, initBuffRate = 8, initBoxRate = 6, initGemRate = 10,
            FireDirection = Part("Guns").Holding(Muzzle(-0.49f, -0.5f, Down), Muzzle(0.49f, -0.5f, Down)),
        };
        return Foe(rule, "foes/bulwark", Collider.Box(1.24f, 0.76f), Effects.MediumBlast, barBelow: 0.68f).Holding(rule.FireDirection);
    })
    { Stock = 4 };
}
