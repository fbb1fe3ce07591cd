/*
 * Defines four templates of foes that carry missiles, beams or flames. Each template wraps a
 * lambda that makes a new rule component with its figures and weapons, then passes it to Foe or
 * FreeFoe for the body, collider, blast and health bar. A rule merely refers to its muzzles, beams
 * and warning signs, so each lambda must also hold their nodes under the foe, or they would not
 * move with it.
 */
using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

// Those that carry missiles, beams and flames.
public static partial class Enemies
{
    /// <summary>
    /// Its two muzzles mirror each other at x = -0.39 and 0.39, turned 22 degrees to either side of
    /// straight down, so a pair of missiles starts out spread.
    /// </summary>
    public static readonly Template Quiver = new("Quiver", () =>
    {
        var rule = new GameEnemy7
        {
            initHP = 390,
            initDEF = 14,
            initDMG = 26,
            initSPD = 1.05f,
            TimeToLive = 25,
            isVibrateCamera = true,
            bulletEnemy7 = EnemyShots.Missile,
            initW_DMG = 13,
            initW_FR = 3,
            fireClip = "foe/missile",
            SPDMove = 3.2f,
            SPDRotation = 75,
            bulletTimeToLive = 4.5f,
            vectorUp = Muzzle(-0.39f, -0.33f, Down - 22),
            vectorDown = Muzzle(0.39f, -0.33f, Down + 22),
            initCoinRate = 100,
            initCoinDropMin = 34,
            initCoinDropMax = 76,
            initBuffRate = 7,
            initBoxRate = 5,
            initGemRate = 9,
        };
        return FreeFoe(rule, "foes/quiver", Collider.Box(1.08f, 0.76f), Effects.MediumBlast, barBelow: 0.72f).Holding(rule.vectorUp, rule.vectorDown);
    })
    { Stock = 3 };

    /// <summary>
    /// The beam and its sight share the point (0, -0.45) and the length 14, so the warning lies
    /// where the beam will; change them together. At thickness 0.8 the beam hurts in a band 0.22 *
    /// 0.8 = 0.176 wide.
    /// </summary>
    public static readonly Template Lancer = new("Lancer", () =>
    {
        // Its beam hurts in every frame of a touch.
        var rule = new GameEnemy8
        {
            initHP = 290,
            initDEF = 12,
            initDMG = 24,
            initSPD = 1.05f,
            TimeToLive = 25,
            laze = EnemyShots.Beam(0, -0.45f, length: 14, thickness: 0.8f),
            initW_DMG = 1,
            attackClip = "foe/laser",
            TimeOnAttack = 1.2f,
            TimeOffAttack = 2.2f,
            warningSign = EnemyShots.Sight(0, -0.45f, length: 14).Hidden(),
            initCoinRate = 100,
            initCoinDropMin = 28,
            initCoinDropMax = 62,
            initBuffRate = 6,
            initBoxRate = 4,
            initGemRate = 7,
        };
        // Beam returns the component, not its node, so the node is taken from it and hidden here.
        // The sight was already hidden when it was made.
        return FreeFoe(rule, "foes/lancer", Collider.Box(0.56f, 1.04f), Effects.MediumBlast, barBelow: 0.78f)
            .Holding(rule.laze.Node.Hidden(), rule.warningSign);
    })
    { Stock = 4 };

    /// <summary>
    /// A flame of length 3 reaches 3 * 0.9 = 2.7 when it hurts, a little short of its picture.
    /// </summary>
    public static readonly Template Kiln = new("Kiln", () =>
    {
        var rule = new GameEnemy10
        {
            initHP = 340,
            initDEF = 16,
            initDMG = 24,
            initSPD = 1.3f,
            flameThrower = EnemyShots.Flame(0, -0.46f, length: 3),
            initW_DMG = 6,
            initW_FR = 0.15f,
            timeOnAttack = 1.5f,
            timeOffAttack = 1.6f,
            warningSign = EnemyShots.PilotLight(0, -0.5f),
            initCoinRate = 100,
            initCoinDropMin = 28,
            initCoinDropMax = 62,
            initBuffRate = 6,
            initBoxRate = 4,
            initGemRate = 7,
        };
        // PilotLight hides itself, so the flame's node alone has to be hidden here.
        return Foe(rule, "foes/kiln", Collider.Circle(0.42f), Effects.MediumBlast, barBelow: 0.66f)
            .Holding(rule.flameThrower.Node.Hidden(), rule.warningSign).NoseFirst();
    })
    { Stock = 4 };

    public static readonly Template Gantry = new("Gantry", () =>
    {
        const float Reach = 5.5f;
        // The beams and their sights are both laid out from this array and from Reach, so each
        // warning falls on its beam. A third arm would need one more entry here and nothing else
        // in this lambda.
        float[] arms = [-0.63f, 0.63f];
        // The spread runs the Select once and stores the beams. Were it left lazy, the nodes held
        // below would belong to a second set of beams that the rule does not know.
        var rule = new GameEnemy13
        {
            initHP = 430,
            initDEF = 16,
            initDMG = 28,
            initSPD = 1.1f,
            isVibrateCamera = true,
            Lazes = [.. arms.Select(x => EnemyShots.Beam(x, -0.37f, Reach, thickness: 0.6f))],
            initW_DMG = 6,
            initW_FR = 0.15f,
            initCoinRate = 100,
            initCoinDropMin = 37,
            initCoinDropMax = 80,
            initBuffRate = 8,
            initBoxRate = 5,
            initGemRate = 10,
            myAnim = new GameAnimationEnemy { Idle = "attack", ATK = "attack" },
        };
        // Gathers the beams under one part and the sights under another, each hidden as a whole,
        // so that LitInView deals with two nodes however many arms there are. The beams' nodes
        // come from the rule, which must be made first.
        var lighting = new LitInView
        {
            weapon = Part("Beams").With(Effects.Sounding("foe/laser")).Holding(rule.Lazes.Select(beam => beam.Node)).Hidden(),
            warningSign = Part("Sights").Holding(arms.Select(x => EnemyShots.Sight(x, -0.37f, Reach))).Hidden(),
        };
        // The two groups are given twice: to LitInView as references, and to the foe as children,
        // so that they follow it.
        return Foe(rule, "foes/gantry", Collider.Box(1.5f, 0.56f).Shifted(0, 0.06f), Effects.MediumBlast, barBelow: 0.6f)
            .With(lighting).Holding(lighting.weapon, lighting.warningSign).NoseFirst();
    })
    { Stock = 3 };
}
