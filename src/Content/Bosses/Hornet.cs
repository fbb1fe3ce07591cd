using Content.Foes;
using static Content.Bosses.BossParts;
using static Content.Bosses.BossShots;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>The first boss. Its volleys make a corridor, its fan asks for a sidestep, and its lances for a look at the warning.</summary>
public static class Hornet
{
    public static readonly Template<Projectile> Lance = new("Hornet lance", () =>
        Shot(new SimpleProjectile(), "boss1-lance", 0.22f))
    { Stock = 1 };
    public static readonly Template<Projectile> FanOrb = Bullet("orb-pink-large", 0.14f, stock: 20);

    /// <summary>A missile keeps the direction that it was last given, so those of the lances have a pool of their own.</summary>
    public static readonly Template<GameHomingMissile> SideMissile =
        EnemyShots.Homing("Hornet side missile", DIRECTION.LEFT, life: 3.2f, stock: 2, margin: 2);

    public static readonly Template<GameBoss1> Boss = new("Boss1", Build) { Stock = 1 };

    private static Node Build()
    {
        var (first, second) = (BossFigures.Hornet[0], BossFigures.Hornet[1]);
        var rule = new GameBoss1
        {
            Levels = [first.Row<VornInforBoss1>(), second.Row<VornInforBoss1>()],
            shield = Ornament("boss1-shield"),

            ATK1 = [.. Pair(0.9f, -1.04f), .. Pair(1.21f, -0.98f, splay: 4)], ATK1Clip = "boss1/attack1",
            WeaponATK1 =
            [
                new(EnemyShots.OrangeBolt, first.Hit, InitSpeed: 4.4f, InitFireRate: 1.1f),
                new(EnemyShots.OrangeBolt, second.Hit, 4.8f, 0.95f),
            ],

            ATK2 = Pair(1.71f, -1.38f), ATK2Clip = "boss1/attack2", timePauseATK2 = 1.3f,
            WarningLeft = Warning("warning-lane").At(-1.71f, -1.38f), WarningRight = Warning("warning-lane").At(1.71f, -1.38f),
            WeaponATK2 =
            [
                new(null, Lance, first.Crushing, InitSPDMove: 12),
                new(SideMissile, null, second.Heavy, InitSPDMove: 3.3f, InitSPDRotate: 170),
            ],

            ATK3 = [.. Enumerable.Range(-4, 9).Select(step => Muzzle(0, 0, Down + 12 * step))], ATK3Clip = "boss1/attack3",
            WeaponATK3 = [new(FanOrb, first.Heavy, InitSpeed: 3.1f, InitFireRate: 2.4f), new(FanOrb, second.Heavy, 3.5f, 1.9f)],

            ATK4 = Pair(0.84f, 0.04f), ATK4Clip = "boss1/attack4",
            WeaponATK4 = [new(null, null, 0, 0), new(Missile, null, second.Hit, InitSPDMove: 3.2f, InitSPDRotate: 55, InitFR: 7)],
        };
        var animation = new GameBoss1Animation
        {
            ATK1 = "attack1", ATK3 = "attack3", StartATK3 = "start-attack3", EndATK3 = "end-attack3",
            Recoils = { [rule.ATK1[0]] = "volley", [rule.ATK2[0]] = "attack2-left", [rule.ATK2[1]] = "attack2-right", [rule.ATK4[0]] = "attack4" },
        };

        // The first call is let pass. After it the left lance fires from the right of the view, and the right one from the left.
        var patrol = Patrol(7, (-1.1f, -0.1f), (0, -0.45f), (1.1f, -0.1f)).Calling(rule.Attack2, 1, 3);
        return Assemble(rule, animation, new Rig("bosses/boss1"), "CITRINE HORNET", BossEffects.Finales[0], patrol, entered: null)
            .With(Collider.Box(3.9f, 1.1f).Shifted(0, -0.2f), Collider.Box(1.1f, 3).Shifted(0, 0.2f))
            .Holding([rule.shield, rule.WarningLeft, rule.WarningRight, .. rule.ATK1, .. rule.ATK2, .. rule.ATK4])
            .Holding(Turret(0, -1.4f, agility: 8, rule.ATK3));
    }
}
