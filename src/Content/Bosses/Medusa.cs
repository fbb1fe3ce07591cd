/*
 * Builds the boss and its shots as templates. Build gathers muzzles, effects and figures for each
 * difficulty in one rule, maps muzzles to recoil clips, and hands both to Assemble with the rig
 * and the patrol. The muzzles are then hung on the boss or on its turrets, and must be the very
 * instances that the rule lists. The orb and the boss are tied by a layer: the orb's heal mask
 * names the one on which the boss carries a separate capsule.
 */
using Content.Battle;
using static Content.Bosses.BossParts;
using static Content.Bosses.BossShots;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>The second boss. Its swelling shots close on the craft like tongs, while its clusters take the room beside them.</summary>
public static class Medusa
{
    public static readonly Template<Projectile> Swell = new("Medusa swell", () =>
        Shot(new GameBoss2Bullet1 { SpeedRun = 0.7f, TimeUpPower = 0.8f, scaleNormal = 0.25f }, "boss2-swell", 0.34f))
    { Stock = 6 };

    /// <summary>
    /// An alias, not a copy: a change to that template also reaches whatever else fires it.
    /// </summary>
    public static readonly Template<Projectile> Seed = Foes.EnemyShots.OrangeBall;

    public static readonly Template<Projectile> Cluster = new("Medusa cluster", () =>
    {
        // Twelve muzzles, 30 degrees apart from 0 to 330, close the circle. They are listed in the
        // rule and also held by the shot, so that they travel with it.
        var rule = new GameBoss2Bullet2
        {
            Bullet = Seed, PercentDMGChild = 67, PercentSPDChild = 130,
            Directions = [.. Enumerable.Range(0, 12).Select(step => Muzzle(0, 0, 30 * step))],
        };
        return Shot(rule, "boss2-cluster", 0.22f, life: 1.5f).Holding(rule.Directions);
    })
    { Stock = 3 };

    public static readonly Template<GameBoss2Bullet4> Orb = new("Medusa orb", () =>
    {
        // Harm and healing have separate masks, so touching the craft and touching the brood layer
        // can be told apart.
        var rule = new GameBoss2Bullet4
        {
            AngleMin = 45, AngleMax = 135, factorHeal = 3, myChangeColor = new() { colorAuto = Palette.HitFlash },
            TakeDamageMask = TheCraft, HealMask = LayerMask.Of(Layers.Brood),
        };
        var health = new GameBoss2Bullet4Health { EffectDestroy = BossEffects.OrbBurst, BarHealth = Effects.FoeBar, distanceBarHealth = 0.62f };
        return Thing(Depth.FoeShots, Layers.Foe).With(Collider.Circle(0.34f), rule, health).Holding(Ornament("boss2-orb").With(rule.myChangeColor));
    })
    { Stock = 3 };

    public static readonly Template<GameBoss2> Boss = new("Boss2", Build) { Stock = 1 };

    private static Node Build()
    {
        var (first, second) = (BossFigures.Medusa[0], BossFigures.Medusa[1]);
        // The two muzzles of the first attack sit at zero because their turrets, at 0.77 to either
        // side, give them their place. The weapon lists follow the order of Levels.
        var rule = new GameBoss2
        {
            Levels = [first.Row<VornInforBoss2>(), second.Row<VornInforBoss2>()],
            shield = Ornament("boss2-shield"), effectHeal = Ornament("boss2-heal").With(Effects.Sounding("boss5/revival")).Hidden(),

            DirATK1 = [Muzzle(0, 0, Down), Muzzle(0, 0, Down)], clipATK1 = "boss2/attack1", volumeATK1 = 0.7f, timeDelayATK1 = 0,
            WeaponsATK1 = [new(Swell, Number: 1, first.Hit, SPD: 4.6f, FR: 2.1f), new(Swell, 1, second.Hit, 5, 1.3f)],

            DirATK2 = Pair(1.69f, -1.12f, splay: -8), clipATK2 = "boss2/attack2", timeDelayATK2 = 2,
            WeaponsATK2 = [new(Cluster, Number: 1, first.Heavy, SPD: 1.9f, FR: 1.7f), new(Cluster, 1, second.Heavy, 2, 2.7f)],

            DirATK3 = Pair(1.22f, 1.34f), clipATK3 = "boss2/attack3", timeDelayATK3 = 2,
            WeaponsATK3 = [new(Missile, Number: 1, first.Hit, SPDMove: 3.3f, SPDRotate: 50, FR: 7), new(Missile, 1, second.Hit, 3.5f, 60, 6)],

            DirATK4 = [Muzzle(0, -0.88f, Down)], clipATK4 = "boss2/attack4", timeDelayATK4 = 2,
            WeaponsATK4 =
            [
                new(Orb, first.Heavy, HP: first.Share(1.2f), DEF: 0, SPD: 2.3f, FR: 8),
                new(Orb, second.Heavy, HP: second.Share(1.2f), DEF: 0, SPD: 2.3f, FR: 8),
            ],
        };
        // Keyed by the muzzle itself. The first and third attacks list only the first of their two
        // muzzles, so it stands for the pair, while the second has a clip for each side.
        var animation = new GameBoss2Animations
        {
            Recoils =
            {
                [rule.DirATK1[0]] = "attack1", [rule.DirATK2[0]] = "attack2-left", [rule.DirATK2[1]] = "attack2-right",
                [rule.DirATK3[0]] = "attack3", [rule.DirATK4[0]] = "attack4",
            },
        };

        // The last three points mirror the first three across the middle, so change them in pairs.
        var patrol = Patrol(13, (0.9f, -0.35f), (1.35f, 0), (0.8f, 0.2f), (-0.9f, -0.35f), (-1.35f, 0), (-0.8f, 0.2f));
        // The brood capsule needs a part of its own, as its layer differs from that of the boss's
        // other colliders.
        return Assemble(rule, animation, new Rig("bosses/boss2"), "PERIDOT MEDUSA", BossEffects.Finales[1], patrol, rule._StartLineMove2)
            .With(Collider.Box(3.7f, 1.1f).Shifted(0, -0.25f), Collider.Circle(1.05f).Shifted(0, 0.25f))
            .Holding(rule.shield, rule.effectHeal, Part("Brood", Layers.Brood).With(Collider.Capsule(3.2f, 1.4f)))
            .Holding(Turret(-0.77f, -1.1f, agility: 8, rule.DirATK1[0]), Turret(0.77f, -1.1f, agility: 8, rule.DirATK1[1]))
            .Holding([.. rule.DirATK2, .. rule.DirATK3, .. rule.DirATK4]);
    }
}
