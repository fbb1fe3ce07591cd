/*
 * Builds the boss, its crest shots and its mines as templates, each a tree of nodes round a rule
 * component that holds the attack figures. Build makes the rule first, then the parts that fill in
 * its remaining fields: the two emitters give their shot controllers, and the beam's turret gives
 * the rotation that its sights follow. Assemble joins the rule to the rig, the patrol and the
 * animation. Muzzles, shots and effects are shared by reference between the rule and the tree, so
 * one instance must serve in both places.
 */
using Content.Battle;
using Content.Foes;
using static Content.Bosses.BossParts;
using static Content.Bosses.BossShots;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>The fourth boss. Its spirals and mines narrow the ways out of its beam and its crests.</summary>
public static class Matriarch
{
    public static readonly Template<Projectile> Crest = new("Matriarch crest", () =>
    {
        var rule = new GameBoss4Bullet2
        {
            TimeAttack = 0.5f, myCollider = Collider.Circle(0.16f), IdleCollider = new(0.16f, 0.32f), AttackCollider = new(0.18f, 1.5f),
            BulletAnimation = new() { Idle = "idle", Attack1 = "attack1", Attack2 = "attack2", EndAttack1 = "end-attack1" },
        };
        // The rule and the shot get the same collider, and the rule and the picture the same
        // animation component, so what the rule changes is what collides and what is seen.
        return Shot(rule, rule.myCollider).Holding(Ornament("boss4-wave").With(rule.BulletAnimation));
    })
    { Stock = 2 };

    /// <summary>A mine has the figures of its template, so each difficulty has its own.</summary>
    public static readonly IReadOnlyList<Template<GameBoss4Bullet3>> Mines =
    [
        .. BossFigures.Matriarch.Select((figures, level) =>
            new Template<GameBoss4Bullet3>($"Matriarch mine {level + 1}", () => Mine(figures)) { Stock = 6 }),
    ];

    public static readonly Template<GameBoss4> Boss = new("Boss4", Build) { Stock = 1 };

    private static Node Build()
    {
        // Each weapon list below has one entry for each of these rows, in the same order, and the
        // mines are picked by the same index. The second entry often drops the argument names, so
        // it depends on the parameter order that the first one spells out.
        var (first, second) = (BossFigures.Matriarch[0], BossFigures.Matriarch[1]);
        var rule = new GameBoss4
        {
            Levels = [first.Row<VornInforBoss4>(), second.Row<VornInforBoss4>()],
            shield = Ornament("boss4-shield"),

            ClipATK1 = "boss4/attack1",
            Weapon1s = [new(EnemyShots.PinkOrb, first.Hit, FireRateAttackRight: 1.7f), new(EnemyShots.PinkOrb, second.Hit, 0.8f)],

            Direction2 = Muzzle(0, 0, Down), ClipATK2 = "boss4/attack2",
            Weapon2s = [new(Crest, first.Heavy, SPD: 3.4f, FR: 4.2f, TimeDelayAttack: 1), new(Crest, second.Heavy, 3.7f, 3.6f, 1)],

            ClipATK3 = "boss4/attack3",
            Direction3s = [new(-2.2f, -1.6f, 0), new(2.2f, -1.6f, 0), new(0, -0.6f, 0), new(-1.2f, -0.1f, 0), new(1.2f, -0.1f, 0), new(0, -2.2f, 0)],
            Weapon3s = [new(Mines[0], FR: 11, TimeToLive: 7, TimeDelayAttack: 0), new(Mines[1], 10, 7, 0)],

            AudioWarning = Drone("boss4/warning"), AudioATK4 = Drone("boss4/beam"), LazeWarning = Part("Warning").Drawn(Depth.Warnings).Hidden(),
            Weapon4s =
            [
                new(first.Hit, FR: 0.2f, TimeOnAttack: 1.5f, TimeOffAttack: 5.1f, TimeOnWarning: 1.8f, TimeDelayAttack: 4, TimeLockTarget: 0.8f),
                new(second.Hit, FR: 0.2f, TimeOnAttack: 1.7f, TimeOffAttack: 3.9f, TimeOnWarning: 1.6f, TimeDelayAttack: 3, TimeLockTarget: 0.7f),
            ],
        };
        var left = Emitter(-1).Giving(out rule.yarvShotCtrl_Left);
        var right = Emitter(1).Giving(out rule.yarvShotCtrl_Right);
        // Gathers four shots, two from each emitter. The emitters name neither bullet nor damage;
        // those stand in Weapon1s, on the rule.
        rule.Guns = [.. left.GetAll<YarvSpiralShot>(), .. right.GetAll<YarvSpiralShot>()];

        rule.Laze = EnemyShots.Beam(0, 0, length: 14, thickness: 1.7f);
        // The beam and its warning hang on one turret, so they turn together. This must come
        // before the sights, which are handed the value that rotation4 has at that moment.
        var beam = Turret(0, -1.26f, agility: 7, rule.Laze.Node, rule.LazeWarning).Giving(out rule.rotation4);
        rule.LazeWarning.Holding(Sight("warning-beam", rule.rotation4, marksTarget: false), Sight("aim-mark", rule.rotation4, marksTarget: true));
        var animation = new GameBoss4Animation
        {
            Charge = "charge", Beam = "attack4", Recoils = { [left] = "attack1-left", [right] = "attack1-right", [rule.Direction2] = "attack2" },
        };

        var patrol = Patrol(18, (0.95f, 0.05f), (0, 0.2f), (-0.95f, 0.05f)).Calling(rule.StartAttack1, 0, 1, 2, 3);
        var boss = Assemble(rule, animation, new Rig("bosses/boss4"), "GEODE MATRIARCH", BossEffects.Finales[3], patrol, rule.StartMove2);
        // The boss node exists only once Assemble has returned, so this entry cannot join the
        // others in the initialiser above.
        animation.Recoils[boss] = "attack3";
        return boss
            .With(Collider.Box(4, 1.1f).Shifted(0, 0.1f), Collider.Circle(0.95f).Shifted(0, -0.2f), rule.AudioWarning, rule.AudioATK4)
            .Holding(rule.shield, left, right, Turret(0, -1.28f, agility: 8, rule.Direction2), beam);
    }

    /// <summary>Sweeps a string of orbs inwards across the view, and a second one back.</summary>
    /// <param name="side">-1 on the left, 1 on the right.</param>
    private static Node Emitter(int side)
    {
        // On the left the first string starts at 135 degrees and its eleven orbs, 11 degrees
        // apart, end at 245. The second starts at 239.5 and its ten orbs come back to 140.5,
        // midway between the first string's angles. Changing a start angle, a step or a count
        // breaks this interleaving; side mirrors it on the right.
        var inwards = new YarvSpiralShot
        {
            _BulletNum = 11, _BulletSpeed = 2.7f, _StartAngle = 180 + 45 * side, _ShiftAngle = -11 * side, _BetweenDelay = 0.07f,
        };
        var outwards = new YarvSpiralShot
        {
            _BulletNum = 10, _BulletSpeed = 2.7f, _StartAngle = 180 - 59.5f * side, _ShiftAngle = 11 * side, _BetweenDelay = 0.07f,
        };
        var list = new YarvShotCtrl { _StartOnAwake = false, _Loop = false, _ShotList = [new(inwards, 0.85f), new(outwards, 0.8f)] };
        return Part("Emitter").At(1.47f * side, -0.78f).With(list, inwards, outwards);
    }

    private static Node Sight(string rig, GameRotateTarget? aim, bool marksTarget) =>
        Ornament(rig).With(new AimWarning { Following = "idle", Locked = "lock", Aim = aim, MarksTarget = marksTarget });

    private static Node Mine(BossFigures figures)
    {
        var rule = new GameBoss4Bullet3
        {
            initHP = figures.Share(0.8f), initDMG = figures.Heavy, initCoinRate = 100, initCoinDropMin = 5, initCoinDropMax = 11,
        };
        var body = Collider.Circle(0.34f);
        var mine = Foe(rule, "bosses/boss4-mine", body, Effects.SmallBlast, barBelow: 0.6f);
        // Foe has filled in myAnim by now. Its clip and the materialising effect must be set
        // through it before the field is cleared below. The effect gets the same collider that the
        // foe was built with.
        rule.myAnim!.ATK = "idle";
        rule.myAnim.Node.With(new Materialising { Appear = "appear", Idle = "idle", Body = body, Seconds = 0.6f });

        // Its rig plays from the start: it has no path to wait for.
        rule.myAnim = null;
        return mine;
    }
}
