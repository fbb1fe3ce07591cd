/*
 * Five templates whose factories each build one mini-boss. A factory fills in its own rule, passes
 * it through Heavy for the shared figures, then hands it to Foe, or to FreeFoe when it moves by
 * itself, for rig, body, health and blast. Guns and shots are created once and used twice: the
 * rule keeps a reference to aim or fire with, and the node tree holds the same object so that it
 * moves with the boss. NoseFirst or Aiming, where used, closes the chain, since it wraps the
 * children present at that moment.
 */
using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

/// <summary>The five mini-bosses. Their figures are those of the first level.</summary>
public static class MiniBosses
{
    /// <summary>
    /// TemplateLibrary finds these fields by reflection, so each must stay public and static to get
    /// a pool and be named by levels. The name in quotes is the dictionary key and must be unique
    /// among all templates, or building that dictionary throws.
    /// </summary>
    public static readonly Template Gorgon = new("Gorgon", () =>
    {
        // The two guns splay slightly outward: the left one points along -94 degrees and the right
        // one along -86, with -90 being straight down.
        var rule = Heavy(new VornMiniBoss1
        {
            initHP = 2200,
            initSPD = 1,
            initW_DMG = 11,
            initW_FR = 2.4f,
            helixProjectile = EnemyShots.Helix,
            NumberBullet = 4,
            initTimeDelay = 0.22f,
            ATKClip = "miniboss/attack1",
            FireDirection = Part("Guns").Holding(Muzzle(-0.76f, -0.93f, Down - 4), Muzzle(0.76f, -0.93f, Down + 4)),
        });

        // It alone drifts along its own down, so its nose leads as it is drawn.
        return Foe(rule, "foes/gorgon", Collider.Box(2, 1.3f), Effects.LargeBlast, barBelow: 1.2f).Holding(rule.FireDirection!);
    })
    { Stock = 1 };

    public static readonly Template Bastion = new("Bastion", () =>
    {
        // The muzzles form a fan in steps of 8 degrees, from -106 at the far left through -90 in
        // the middle to -74 at the far right.
        var rule = Heavy(new VornMiniBoss2
        {
            initHP = 2700,
            initSPD = 0.9f,
            initProjectile = EnemyShots.OrangeBolt,
            initW_DMG = 12,
            initW_SPD = 3.8f,
            initW_FR = 1.2f,
            attackClip = "miniboss/attack2",
            FireDirections =
            [
                Muzzle(0, -0.96f, Down), Muzzle(-0.55f, -0.83f, Down - 8), Muzzle(0.55f, -0.83f, Down + 8),
                Muzzle(-1.07f, -0.65f, Down - 16), Muzzle(1.07f, -0.65f, Down + 16),
            ],
        });
        // The guns have to be held before NoseFirst, which moves the children under a hull turned
        // by +90 degrees. The middle muzzle at -90 then points along 0, the foe's own right, and
        // the box of 2.28 by 1.16 is swapped to 1.16 by 2.28 to match.
        return Foe(rule, "foes/bastion", Collider.Box(2.28f, 1.16f), Effects.LargeBlast, barBelow: 1.16f).Holding(rule.FireDirections).NoseFirst();
    })
    { Stock = 1 };

    public static readonly Template Maelstrom = new("Maelstrom", () =>
    {
        // This one object goes into the rule, into the salvo and onto the foe below, so a change
        // to it reaches all three.
        var spiral = new YarvSpiralMultiShot
        {
            _BulletPrefab = EnemyShots.PinkOrb,
            _SpiralWayNum = 3,
            _BulletNum = 48,
            _ShiftAngle = 13,
            _BetweenDelay = 0.11f,
            _BulletSpeed = 2.6f,
        };
        var ring = new YarvHoleCircleShot { _BulletPrefab = EnemyShots.OrangeNeedle, _BulletNum = 24, _HoleSize = 20, _BulletSpeed = 2.2f };
        var rule = Heavy(new VornMiniBoss3
        {
            initHP = 2600,
            initSPD = 1.2f,
            initW_DMG = 10,
            initW_FR = 4,
            timePauseMove = 2,
            attackClip = "miniboss/attack3",
            yarvSppiralShot = spiral,
            yarvShotCtrl = Salvo((spiral, 2), (ring, 0)),
        });
        // The controller and both shots are components of the foe itself, not of a muzzle, so
        // their origin is its centre. Salvo neither starts on awake nor loops, so the rule has to
        // start each round.
        return Foe(rule, "foes/maelstrom", Collider.Circle(0.86f), Effects.LargeBlast, barBelow: 1.22f).With(rule.yarvShotCtrl!, spiral, ring);
    })
    { Stock = 1 };

    public static readonly Template Arsenal = new("Arsenal", () =>
    {
        var rule = Heavy(new VornMiniBoss4
        {
            initHP = 2600,
            initSPD = 0.62f,
            initW_DMG = 13,
            initW_FR = 2.6f,
            fireRateBullet = 0.55f,
            clipAttack = "miniboss/attack4",
            bullet = EnemyShots.Missile,
            SPDMove = 3.4f,
            SPDRotation = 80,
            BulletTimeToLive = 4.5f,
            Directions = [Muzzle(-0.51f, -0.7f, Down - 32), Muzzle(0.51f, -0.7f, Down + 32)],
        });
        // Without a PathMover the row's path only gives the place of entry, and the rule does the
        // moving.
        return FreeFoe(rule, "foes/arsenal", Collider.Box(1.7f, 1.7f), Effects.LargeBlast, barBelow: 1.32f).Holding(rule.Directions);
    })
    { Stock = 1 };

    public static readonly Template Stalker = new("Stalker", () =>
    {
        var line = new YarvLinearLockOnShot { _BulletPrefab = EnemyShots.PinkNeedle, _BulletNum = 7, _BetweenDelay = 0.09f, _BulletSpeed = 5.6f };
        var flanks = new YarvSpreadNwayLockOnShot
        {
            _BulletPrefab = EnemyShots.OrangeOrb,
            _WayNum = 4,
            _BulletNum = 12,
            _BetweenAngle = 22,
            _BulletSpeed = 3.4f,
            _DiffSpeed = 0.45f,
        };
        var rule = Heavy(new VornMiniBoss5
        {
            initHP = 2400,
            initSPD = 1.2f,
            initW_DMG = 10,
            initW_FR = 2.8f,
            clipAttack = "miniboss/attack5",
            yarvLinearLockOnShot = line,
            yarvShotCtrl = Salvo((line, 1), (flanks, 0)),
        });
        // Both shots share the muzzle at the nose. Aiming turns the hull by +90 degrees, which
        // carries (0, -1.12) to (1.12, 0), ahead along the foe's right, the side that is kept
        // towards the craft.
        return Foe(rule, "foes/stalker", Collider.Circle(0.72f).Shifted(0, 0.1f), Effects.LargeBlast, barBelow: 1.3f)
            .With(rule.yarvShotCtrl!).Holding(Muzzle(0, -1.12f).With(line, flanks)).Aiming();
    })
    { Stock = 1 };

    /// <summary>What all five have in common. Ramming does not bring one down, or a shield would be all that it takes.</summary>
    private static T Heavy<T>(T rule) where T : MiniBoss
    {
        (rule.initDEF, rule.initDMG, rule.DieWhenImpact, rule.isVibrateCamera) = (24, 36, false, true);
        (rule.initCoinRate, rule.initCoinDropMin, rule.initCoinDropMax) = (100, 230, 300);
        (rule.initBuffRate, rule.initBoxRate, rule.initGemRate) = (50, 40, 60);
        // Heavy runs after the object initialiser, so its figures win over any of the same fields
        // set there. It changes the given rule and returns it under its own type, which lets the
        // factories still reach fields such as FireDirection.
        return rule;
    }
}
