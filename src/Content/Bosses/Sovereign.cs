/*
 * Builds the boss with a turning halo of four satellites, and the star and shard templates they
 * fire. Build makes the two shot patterns first, since the rule's shot list and the boss's heart
 * must hold the same instances. Pylon takes the rule as the satellite's parent, and each satellite
 * is then given back to the rule under the side where it starts. Assemble comes last, when the
 * rule is complete, and the halo, heart and colliders are added to its result.
 */
using Content.Battle;
using Content.Foes;
using static Content.Bosses.BossParts;
using static Content.Bosses.BossShots;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>The last boss. Its satellites guard it and rain shards; shooting one down buys a quiet spell.</summary>
public static class Sovereign
{
    /// <summary>
    /// Distance from the halo's centre to each satellite, which Pylon applies downwards before the
    /// pylon is turned.
    /// </summary>
    private const float Orbit = 2.6f;

    public static readonly Template<Projectile> Shard = new("Sovereign shard", () =>
        Shot(new GameBoss5SatelliteBullet(), "boss5-shard", 0.09f))
    { Stock = 32 };
    public static readonly Template<VornYarvBullet> Star = EnemyShots.Pattern("boss5-star", 0.09f, stock: 48);

    public static readonly Template<GameBoss5> Boss = new("Boss5", Build) { Stock = 1 };

    private static Node Build()
    {
        var (first, second) = (BossFigures.Sovereign[0], BossFigures.Sovereign[1]);
        var spray = new YarvRandomLockOnShot
        {
            _BulletPrefab = Star, _BulletNum = 12, _RandomRangeSize = 44,
            _RandomSpeedMin = 3, _RandomSpeedMax = 4.2f, _RandomDelayMin = 0.03f, _RandomDelayMax = 0.06f,
        };
        // Thirty orbs round the full circle stand 12 degrees apart.
        var ring = new YarvCircleShot { _BulletPrefab = EnemyShots.PinkOrb, _BulletNum = 30, _BulletSpeed = 2.4f, Damage = first.Hit };
        var rule = new GameBoss5
        {
            Levels = [first.Row<VornInforBoss5>(), second.Row<VornInforBoss5>()],

            rotates = new GameRotates { speedRotate = -24, IsResetRotation = false }, AudioHeal = Drone("boss5/heal"),
            Weapon1s =
            [
                new(HP: first.Share(3.5f), DEF: 0, first.Hit, HPHeal: first.Share(0.1f), HealRate: 1, TimeRevival: 8,
                    W_Number: 2, first.Hit, W_FR: 2.2f, W_SPD: 2.9f),
                new(HP: second.Share(3.5f), DEF: 0, second.Hit, HPHeal: second.Share(0.1f), HealRate: 1, TimeRevival: 6,
                    W_Number: 3, second.Hit, W_FR: 2.2f, W_SPD: 3.1f),
            ],

            yarvRandomLockOnShot = spray,
            yarvShotCtrl = new() { _StartOnAwake = false, _Loop = false, _ShotList = [new(ring, 0.1f), new(spray, 0.7f)] },
            Weapon2s = [new(first.Heavy, FR: 2, NumberAttack: 2, TimeAttack: 1.3f), new(second.Heavy, FR: 2, NumberAttack: 3, TimeAttack: 1.2f)],
        };
        var animation = new GameBoss5Animation { Halo = new Rig("bosses/boss5-halo") };
        // The rotation sits on the halo, so the ring and all four pylons turn as one. A satellite
        // hangs at (0, -2.6) in its pylon: turned by 180 it comes to (0, 2.6), above, and by 90 to
        // (2.6, 0), on the right. The names hold for the starting pose only.
        var halo = Part("Halo").With(rule.rotates, new NarrowedToView()).Holding(
            Part("Ring").With(animation.Halo).Drawn(Depth.Foes - 1),
            Pylon(rule, 180).Giving(out rule.SatelliteAbove),
            Pylon(rule, 0).Giving(out rule.SatelliteBelow),
            Pylon(rule, 90).Giving(out rule.SatelliteRight),
            Pylon(rule, -90).Giving(out rule.SatelliteLeft));

        var patrol = Patrol(12, (0.4f, -0.1f), (0, -0.25f), (-0.4f, -0.1f));
        var boss = Assemble(rule, animation, new Rig("bosses/boss5"), "AMETHYST SOVEREIGN", BossEffects.Finales[4], patrol, rule.StartMove2);
        // Keyed by the boss node, which does not exist before Assemble returns.
        animation.Recoils[boss] = "attack2";

        // Its satellites need more room overhead.
        foreach (var path in boss.GetAll<PathMover>()) path.sizeToAdd = 2.2f;
        return boss
            .With(Collider.Circle(1.25f), Collider.Box(3.3f, 1.3f).Shifted(0, 0.35f), rule.AudioHeal)
            .Holding(halo, Part("Heart").With(rule.yarvShotCtrl, ring, spray));
    }

    /// <summary>A satellite, and the beam that revives it, turned by degrees from straight down.</summary>
    private static Node Pylon(GameBoss5 boss, float angle)
    {
        // The effects made here are stored in the rule and also placed in the tree below. One that
        // is left out of the tree would be driven by the rule but not hang on the satellite.
        var rule = new GameBoss5Satellite
        {
            myParent = boss, AngleMin = 65, AngleMax = 115, W_Projectile = Shard, ClipATK = "boss5/attack1", ClipRevival = "boss5/revival",
            myAnim = new() { Idle = "idle", Attack = "attack", Die = "die", EffectWreck = Effects.MediumBlast },
            myChangeColor = new() { colorAuto = Palette.HitFlash },
            Shields = [Ornament("boss5-satellite-shield")], effectHeal = Ornament("boss5-satellite-heal"), laze = Ornament("boss5-heal-beam"),
        };
        // The bar's component must exist before the tree is built, because Bar writes the widget
        // that it makes into its field through an out argument.
        var health = new GameBoss5SatelliteHealth { EffectDestroy = Effects.MediumBlast, myBarHealth = new HealthCanvas() };
        // The beam is held by the pylon, beside the satellite and not under it, so it keeps to the
        // centre of the halo while sharing the pylon's angle.
        return Part("Pylon").Turned(angle).Holding(
            rule.laze,
            Part("Satellite", Layers.Foe).At(0, -Orbit).With(Collider.Circle(0.46f), rule, health).Holding(
                Ornament("boss5-satellite").With(rule.myAnim, rule.myChangeColor),
                rule.Shields[0],
                rule.effectHeal,
                Bar(out health.myBarHealth.barHealth, "ui/bar-red", 76, 13).With(health.myBarHealth).InWorld(Depth.Bars).At(0, 0.76f)));
    }
}
