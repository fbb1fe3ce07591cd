/*
 * Defines the foes that fire bullets: plain and shielded pairs, three tridents that differ by
 * pattern, and three with guns of their own. Every template builds its copy in a lambda, making a
 * new rule, passing it to Foe and holding the rule's muzzles under the body so that shots leave
 * from the moving foe. PlainPincer and PlainBulwark serve two templates each, and TridentFiring
 * three, so a figure changed there changes the whole group.
 */
using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

// Those that fire bullets.
public static partial class Enemies
{
    /// <summary>
    /// NoseFirst is left out of PlainPincer and applied last, here and in the shielded kind, where
    /// the shield is held before it.
    /// </summary>
    public static readonly Template Pincer = new("Pincer", () => PlainPincer().NoseFirst()) { Stock = 8 };
    public static readonly Template ShieldedPincer = new("Shielded Pincer", () => PlainPincer().Holding(Shield(0.8f, swing: 115)).NoseFirst()) { Stock = 4 };

    public static readonly Template Bulwark = new("Bulwark", () => PlainBulwark().NoseFirst()) { Stock = 4 };
    /// <summary>
    /// The shield is larger than the Pincer's, 1.15 against 0.8, for a body 1.24 wide instead of a
    /// circle of radius 0.38.
    /// </summary>
    public static readonly Template ShieldedBulwark = new("Shielded Bulwark", () => PlainBulwark().Holding(Shield(1.15f, swing: 115)).NoseFirst()) { Stock = 2 };

    /// <summary>
    /// Three bullets over three ways make one bullet a way. With 20 degrees between neighbours the
    /// fan is 40 degrees across.
    /// </summary>
    public static readonly Template Trident = TridentFiring("Trident", period: 2.4f, () => new YarvNwayShot
    {
        _BulletPrefab = EnemyShots.PinkOrb,
        _BulletNum = 3,
        _WayNum = 3,
        _BetweenAngle = 20,
        _BulletSpeed = 3.2f,
    });

    /// <summary>
    /// Twelve bullets over three ways come to 12 / 3 = 4 lines. At 0.11 apart, the last leaves 3 *
    /// 0.11 = 0.33 after the first, well within the period of 3.2. Keep that room when adding
    /// bullets.
    /// </summary>
    public static readonly Template WeavingTrident = TridentFiring("Weaving Trident", period: 3.2f, () => new YarvSinWaveBulletNwayShot
    {
        _BulletPrefab = EnemyShots.PinkOrb,
        _BulletNum = 12,
        _WayNum = 3,
        _BetweenAngle = 28,
        _BulletSpeed = 3,
        _WaveRangeSize = 50,
        _WaveSpeed = 16,
        _NextLineDelay = 0.11f,
    });

    /// <summary>
    /// Nine bullets over three ways come to 3 lines, the last 2 * 0.14 = 0.28 after the first,
    /// within the period of 3.
    /// </summary>
    public static readonly Template LashingTrident = TridentFiring("Lashing Trident", period: 3, () => new YarvOverTakeNwayShot
    {
        _BulletPrefab = EnemyShots.PinkNeedle,
        _BulletNum = 9,
        _WayNum = 3,
        _BetweenAngle = 24,
        _BulletSpeed = 2.4f,
        _DiffSpeed = 1,
        _NextLineDelay = 0.14f,
    });

    /// <summary>
    /// Eight guns stand 360 / 8 = 45 degrees apart, and the first angle of 22.5 is half such a
    /// step, so no gun points straight along the body's axes.
    /// </summary>
    public static readonly Template Urchin = new("Urchin", () =>
    {
        var rule = new GameEnemy9
        {
            initHP = 140,
            initDEF = 10,
            initDMG = 20,
            initSPD = 1.5f,
            initProjectile = EnemyShots.PinkBall,
            initW_DMG = 9,
            initW_SPD = 3,
            initW_FR = 2.8f,
            ATKClip = "foe/shot2",
            Bullet2 = EnemyShots.Spine,
            SPDBullet2 = 2.8f,
            attackDirections = GunRing(8, radius: 0.34f, firstAngle: 22.5f),
            initCoinRate = 90,
            initCoinDropMin = 16,
            initCoinDropMax = 39,
            initBuffRate = 3,
            initBoxRate = 1.5f,
            initGemRate = 4,
        };
        // The guns are held by the body itself, so when Aiming turns the foe the whole ring turns
        // with it.
        return Foe(rule, "foes/urchin", Collider.Circle(0.36f), Effects.SmallBlast, barBelow: 0.58f)
            .Holding(rule.attackDirections).Aiming();
    })
    { Stock = 6 };

    public static readonly Template Arbalest = new("Arbalest", () =>
    {
        var rule = new GameEnemy11
        {
            initHP = 200,
            initDEF = 12,
            initDMG = 22,
            initSPD = 1.5f,
            initProjectile = EnemyShots.Bouncer,
            initW_DMG = 13,
            initW_SPD = 3.4f,
            initW_FR = 3,
            attackClip = "foe/shot3",
            initCoinRate = 95,
            initCoinDropMin = 21,
            initCoinDropMax = 48,
            initBuffRate = 4,
            initBoxRate = 2,
            initGemRate = 5,
            FireDirection = Muzzle(0, -0.45f, Down),
        };

        // It aims, or its bullet would only ever bounce up and down.
        return Foe(rule, "foes/arbalest", Collider.Box(0.92f, 0.6f), Effects.MediumBlast, barBelow: 0.64f)
            .Holding(rule.FireDirection).Aiming();
    })
    { Stock = 4 };

    /// <summary>
    /// Five guns stand 360 / 5 = 72 degrees apart. The second angle is 36, half a step, past the
    /// first, so shots at that angle go through the gaps between those at the first.
    /// </summary>
    public static readonly Template Rotor = new("Rotor", () =>
    {
        var rule = new GameEnemy12
        {
            initHP = 150,
            initDEF = 10,
            initDMG = 18,
            initSPD = 1.6f,
            initProjectile = EnemyShots.OrangeBall,
            initW_DMG = 8,
            initW_SPD = 2.6f,
            initW_FR = 2.4f,
            attackClip = "foe/shot1",
            Directions = GunRing(5, radius: 0.2f),
            AngleStart = Down,
            AttackAngle2 = Down + 36,
            FireRate2 = 0.45f,
            initCoinRate = 90,
            initCoinDropMin = 16,
            initCoinDropMax = 39,
            initBuffRate = 3,
            initBoxRate = 1.5f,
            initGemRate = 4,
        };
        // The guns go under a "Ring" part, which is also stored in the rule within this
        // expression. Turning that part swings all five guns and leaves the body and its health
        // bar as they are.
        return Foe(rule, "foes/rotor", Collider.Circle(0.34f), Effects.SmallBlast, barBelow: 0.54f)
            .Holding(rule.rotation = Part("Ring").Holding(rule.Directions));
    })
    { Stock = 6 };

    /// <summary>
    /// Returns a new node and a new rule at every call, so a shield added by one template cannot
    /// end up on the other's foes.
    /// </summary>
    private static Node PlainPincer()
    {
        var rule = new GameEnemy2
        {
            initHP = 100,
            initDEF = 8,
            initDMG = 18,
            initSPD = 2,
            initProjectile = EnemyShots.PinkBall,
            initW_DMG = 9,
            initW_SPD = 3.4f,
            initW_FR = 2.2f,
            ATKClip = "foe/shot2",
            initCoinRate = 90,
            initCoinDropMin = 12,
            initCoinDropMax = 32,
            initBuffRate = 2,
            initBoxRate = 1.2f,
            initGemRate = 3,
            FireDirection = Part("Guns").Holding(Muzzle(0, -0.36f, Down)),
        };
        // FireDirection is a "Guns" part around the muzzle, here as in PlainBulwark, so holding
        // that one part brings along whatever muzzles it has. The Arbalest's FireDirection is the
        // muzzle itself.
        return Foe(rule, "foes/pincer", Collider.Circle(0.38f), Effects.SmallBlast, barBelow: 0.58f).Holding(rule.FireDirection);
    }

    /// <summary>
    /// Made like PlainPincer, but with two muzzles under "Guns", at x = -0.49 and 0.49, both
    /// pointing straight down, so their shots run side by side.
    /// </summary>
    private static Node PlainBulwark()
    {
        var rule = new GameEnemy3
        {
            initHP = 490,
            initDEF = 16,
            initDMG = 28,
            initSPD = 1.1f,
            isVibrateCamera = true,
            initProjectile = EnemyShots.OrangeBolt,
            initW_DMG = 11,
            initW_SPD = 4,
            initW_FR = 1.5f,
            ATKClip = "foe/shot1",
            initCoinRate = 100,
            initCoinDropMin = 41,
            initCoinDropMax = 90,
            initBuffRate = 8,
            initBoxRate = 6,
            initGemRate = 10,
            FireDirection = Part("Guns").Holding(Muzzle(-0.49f, -0.5f, Down), Muzzle(0.49f, -0.5f, Down)),
        };
        return Foe(rule, "foes/bulwark", Collider.Box(1.24f, 0.76f), Effects.MediumBlast, barBelow: 0.68f).Holding(rule.FireDirection);
    }

    /// <summary>
    /// Gives the three tridents one body and one set of figures, leaving the name, the period and
    /// the pattern to the caller. The pattern comes as a function, not an object, because it is
    /// called for each copy: a single component could not sit on the muzzles of several foes.
    /// </summary>
    private static Template TridentFiring(string name, float period, Func<YarvNwayShot> fan) => new(name, () =>
    {
        var rule = new GameEnemy5
        {
            initHP = 180,
            initDEF = 10,
            initDMG = 20,
            initSPD = 1.6f,
            yarvNwayShot = fan(),
            initW_DMG = 9,
            initW_FR = period,
            attackClip = "foe/shot3",
            initCoinRate = 95,
            initCoinDropMin = 18,
            initCoinDropMax = 46,
            initBuffRate = 4,
            initBoxRate = 2,
            initGemRate = 5,
        };
        // One pattern object is used in three places: the rule, the salvo that times it and the
        // muzzle it sits on, which makes it fire from 0.5 below the centre. The period likewise
        // goes to both rule and salvo, so the two agree.
        return Foe(rule, "foes/trident", Collider.Circle(0.4f), Effects.MediumBlast, barBelow: 0.72f)
            .With(Salvo((rule.yarvNwayShot, period))).Holding(Muzzle(0, -0.5f).With(rule.yarvNwayShot)).Aiming();
    })
    { Stock = 4 };
}
