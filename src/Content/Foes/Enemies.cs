/*
 * Defines the foes that have no gun: two darts, and the Shrike, Auger and Wraith. A template's
 * lambda makes a rule component with health, speed and drop figures, and Foe or FreeFoe builds the
 * node around it; Banking or Aiming is then chained on where the foe needs it. Shots and effects
 * are read inside the lambdas of this class, not while its static fields are being set, so the
 * order of the fields does not matter.
 */
using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

/// <summary>The kinds of wave enemy. Their figures are those of the first level.</summary>
/// <remarks>Here are those that hurt by their body.</remarks>
public static partial class Enemies
{
    public static readonly Template Dart = new("Dart", () => PlainDart().Banking()) { Stock = 16 };
    /// <summary>
    /// The shield is held before Banking is applied, which is why PlainDart leaves Banking to its
    /// callers.
    /// </summary>
    public static readonly Template ShieldedDart = new("Shielded Dart", () => PlainDart().Holding(Shield(0.7f, swing: 0)).Banking()) { Stock = 4 };

    /// <summary>
    /// The sight is made hidden and is 14 long, to mark the line of the dash before it starts.
    /// </summary>
    public static readonly Template Shrike = new("Shrike", () =>
    {
        var rule = new GameEnemy4
        {
            initHP = 80,
            initDEF = 6,
            initDMG = 20,
            initSPD = 3,
            TimeDelayAttack = 1.1f,
            factorSpeed = 3,
            initCoinRate = 85,
            initCoinDropMin = 9,
            initCoinDropMax = 25,
            initBuffRate = 1.5f,
            initBoxRate = 1,
            initGemRate = 2.5f,
            warningSign = EnemyShots.Sight(0, -0.45f, length: 14).Hidden(),
        };
        // The sight is a child of the foe, so it keeps pointing along the body while
        // GameRotateTarget turns it.
        return Foe(rule, "foes/shrike", Collider.Circle(0.33f), Effects.SmallBlast, barBelow: 0.58f)
            .With(new GameRotateTarget { SpeedRotation = 10 }).Holding(rule.warningSign).Banking();
    })
    { Stock = 8 };

    /// <summary>
    /// The rule needs no local variable, since it has no muzzle or sign that must also be held as a
    /// child. Give it one and it has to be built first, as in the Shrike.
    /// </summary>
    public static readonly Template Auger = new("Auger", () => FreeFoe(
        new GameEnemy6
        {
            initHP = 80,
            initDEF = 8,
            initDMG = 18,
            initSPD = 2.3f,
            initCoinRate = 85,
            initCoinDropMin = 9,
            initCoinDropMax = 25,
            initBuffRate = 1.5f,
            initBoxRate = 1,
            initGemRate = 2.5f,
        },
        "foes/auger", Collider.Circle(0.3f), Effects.SmallBlast, barBelow: 0.6f)
        .Aiming(agility: 9))
    { Stock = 8 };

    /// <summary>
    /// The collider sits 0.06 below the centre of the node, so a change to the sprite may call for
    /// a new shift as well as a new radius.
    /// </summary>
    public static readonly Template Wraith = new("Wraith", () => FreeFoe(
        new GameEnemy14
        {
            initHP = 120,
            initDEF = 8,
            initDMG = 22,
            initSPD = 1.6f,
            HideShowRate = 1.3f,
            TimeHideShow = 0.5f,
            Distance = 5,
            initCoinRate = 90,
            initCoinDropMin = 14,
            initCoinDropMax = 37,
            initBuffRate = 3,
            initBoxRate = 1.5f,
            initGemRate = 5,
        },
        "foes/wraith", Collider.Circle(0.32f).Shifted(0, -0.06f), Effects.SmallBlast, barBelow: 0.6f))
    { Stock = 6 };

    /// <summary>
    /// Both darts take their figures from here, and each call makes its own rule and node, so
    /// copies share no state.
    /// </summary>
    private static Node PlainDart() => Foe(
        new GameEnemy1
        {
            initHP = 35,
            initDEF = 4,
            initDMG = 14,
            initSPD = 3.2f,
            initCoinRate = 70,
            initCoinDropMin = 5,
            initCoinDropMax = 16,
            initBuffRate = 1,
            initBoxRate = 0.6f,
            initGemRate = 1.5f,
        },
        "foes/dart", Collider.Circle(0.29f), Effects.SmallBlast, barBelow: 0.5f);
}
