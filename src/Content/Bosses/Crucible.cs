/*
 * Builds the third boss and the shell, bomb and ball it fires. Build creates the rule with its two
 * levels and four attacks, hangs the muzzles and beams on nodes that turn or stay still, and
 * passes it all to BossParts.Assemble for the health, entry and drops. The end of the entry calls
 * StartMove2, and a point on the patrol path starts the fourth attack. The rule and the node tree
 * share the same muzzle, beam and sound objects, so replacing one means replacing it in both.
 */
using Content.Foes;
using static Content.Bosses.BossParts;
using static Content.Bosses.BossShots;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>The third boss. Its gun and its bombs keep the craft moving, and its beams take half of the room to move in.</summary>
public static class Crucible
{
    /// <summary>
    /// Uses the default life of Shot, 12 seconds, as the shell is meant to leave the view first.
    /// </summary>
    public static readonly Template<Projectile> Shell = new("Crucible shell", () =>
        Shot(new GameBoss3Bullet1(), "boss3-shell", 0.12f))
    { Stock = 5 };

    /// <summary>
    /// The bomb is given no collider and no layer, unlike the shell and the ball. Its rule holds
    /// the mask for the craft instead.
    /// </summary>
    public static readonly Template<GameBoss3Bullet2> Bomb = new("Crucible bomb", () =>
    {
        var rule = new GameBoss3Bullet2 { ColliderMask = TheCraft, effectDie = BossEffects.BombBlast };
        // The shrink of 1 / 1.5, about 0.67, is on the inner ornament, so setting the scale of
        // blastZone itself leaves it in place.
        rule.blastZone = Part("Blast zone").Drawn(Depth.Warnings).Holding(Ornament("blast-zone").Scaled(1 / 1.5f));
        return Thing(Depth.FoeShots).With(rule).Holding(
            rule.blastZone,
            Ornament("boss3-bomb"),
            Text(out rule.txtTimeToLive, Lettering.Gold.Sized(22), 80).InWorld(Depth.FoeShots));
    })
    { Stock = 2 };

    /// <summary>
    /// The collider and the rule are on the top node, while the animation and the spin are on the
    /// picture below it, so the spin turns only the picture.
    /// </summary>
    public static readonly Template<GameBoss3Bullet4> Ball = new("Crucible ball", () =>
    {
        var rule = new GameBoss3Bullet4
        {
            ColliderMask = TheCraft, TimeToLive = 5.4f, effectIdle = Ornament("boss3-ball-gather"), rotates = new() { speedRotate = -300 },
        };
        // Set after the rule exists because it points back to it: myParent gives the animation on
        // the child node its link to the rule above.
        rule.myAnim = new() { Idle = "idle", Attack = "attack", EventEndIdle = "end-idle", myParent = rule };
        return Thing(Depth.FoeShots, Layers.FoeShot)
            .With(Collider.Circle(0.32f), rule)
            .Holding(rule.effectIdle, Ornament("boss3-ball").With(rule.myAnim, rule.rotates));
    })
    { Stock = 14 };

    public static readonly Template<GameBoss3> Boss = new("Boss3", Build) { Stock = 1 };

    /// <summary>
    /// The order matters. The rule comes first, because the animation, turret and wheel use its
    /// muzzles and its Laze. The turret and the beams are then written back into the rule, before
    /// Assemble puts everything together.
    /// </summary>
    private static Node Build()
    {
        // The first appearance and the return. Their damage comes from Hit: the first has 170 for
        // shells and beams, 255 for balls and 425 for bombs, and the second has 330, 495 and 825.
        var (first, second) = (BossFigures.Crucible[0], BossFigures.Crucible[1]);
        // Levels and the four weapon lists have two entries each, in the same order: first
        // appearance, then return. A new level needs an entry in every one.
        var rule = new GameBoss3
        {
            Levels = [first.Row<VornInforBoss3>(), second.Row<VornInforBoss3>()],
            shield = Ornament("boss3-shield"),

            ATKDir1 = Muzzle(0, -0.78f, Down), ClipAttack1 = "boss3/attack1",
            Weapon1s = [new(Shell, first.Hit, SPD: 4.8f, FR: 0.8f), new(Shell, second.Hit, 5.2f, 0.7f)],

            DirATK2 = Muzzle(0, 1.19f), ClipAttack2 = "boss3/attack2",
            Weapon2s =
            [
                new(Bomb, TimeDelayAttack: 1.5f, Radius: 1.3f, timeToLive: 4.4f, first.Crushing, SPD: 1.9f, FR: 10.5f),
                new(Bomb, TimeDelayAttack: 0, Radius: 1.4f, timeToLive: 4.2f, second.Crushing, SPD: 2, FR: 6),
            ],

            // A lower beam sweeps from the side to just past the middle, and back as it goes out.
            Laze = new GameRotates { IsResetRotation = false }, AudioWarningAttack3 = Drone("boss3/warning"), AudioAttack3 = Drone("boss3/beam"),
            attack3Warning = Part("Warning").Holding(Lenses(() => Ornament("warning-beam", "idle"))).Drawn(Depth.Warnings).Hidden(),
            Weapon3s =
            [
                new(TimeDelayAttack: 2, SPDRotate: 16, TimeWarning: 1.5f, TimeChangeDirection: 6.5f, TimeToLive: 6.5f, TimeOff: 3.5f, first.Hit, FR: 0.25f),
                new(TimeDelayAttack: 2, SPDRotate: 17, TimeWarning: 1.3f, TimeChangeDirection: 6.5f, TimeToLive: 6.5f, TimeOff: 3.5f, second.Hit, FR: 0.25f),
            ],

            attack4AboveDirections = Wall(4.4f), attack4BelowDirections = Wall(0.4f), ClipAttack4 = "boss3/attack4",
            Weapon4s =
            [
                .. BossFigures.Crucible.Select(figures =>
                    new WeaponBoss3ATK4(Ball, TimeDelayAfterAttack: 4, figures.Heavy, SPD: 2.9f, TimeDelayAttackAbove: 1.2f, TimeDelayAttackBelow: 0.4f)),
            ],
        };
        // The recoils are keyed by the muzzle nodes themselves, so these must be the very nodes
        // that the rule fires from.
        var animation = new GameBoss3Animation
        {
            Beams = "attack3", Volleys = "attack4", Recoils = { [rule.ATKDir1] = "attack1", [rule.DirATK2] = "attack2" },
        };

        // The muzzle is a child of the turret, so it turns with the aim. Unturned, it ends up at
        // -1.1 - 0.78 = -1.88, below the hull.
        var turret = Turret(0, -1.1f, agility: 6, rule.ATKDir1).Giving(out rule.rotateTarget);
        // Lenses takes a function and calls it four times, because each lens needs a beam node of
        // its own. They sit at 45, 135, 225 and 315 degrees and turn together with the wheel,
        // which stays hidden until it is used.
        var wheel = Part("Wheel").With(rule.Laze).Holding(Lenses(() => EnemyShots.Beam(0, 0, length: 14, thickness: 1.2f).Node)).Hidden();
        // Can only be filled once the wheel is built, and the wheel itself needs rule.Laze.
        rule.Lazes = [.. wheel.GetAllBelow<QeldBeam>()];
        var rig = new Rig("bosses/boss3");
        // Ties the drawn bones to the nodes that aim, so the picture turns with the muzzle and the
        // beams. The names have to match bones in the rig.
        rig.TurnBoneWith("turret", turret);
        rig.TurnBoneWith("wheel", wheel);

        // One round is time for one burning of the beams. The walls come just before its end: a new round would undo their pause.
        var patrol = Patrol(11, (-0.9f, 0.1f), (0, 0.25f), (0.9f, 0.1f), (0.15f, 0)).Calling(rule.StartAttack4, 4);
        // StartAttack4 is on waypoint 4 because Patrol puts (0, 0) before the four points, which
        // makes the last one, (0.15, 0), number 4. Adding a point before it means changing that
        // number. The two sounds are added as components here because the rule only refers to
        // them. The wall muzzles hang under a node pinned to the view, so the volleys come from
        // the same places on the screen wherever the boss has moved.
        return Assemble(rule, animation, rig, "CINDER CRUCIBLE", BossEffects.Finales[2], patrol, rule.StartMove2)
            .With(Collider.Box(4, 2).Shifted(0, 0.05f), Collider.Circle(0.45f).Shifted(0, -1.05f), rule.AudioWarningAttack3, rule.AudioAttack3)
            .Holding(rule.shield, turret, rule.DirATK2, wheel, rule.attack3Warning)
            .Holding(Part("Walls").With(new PinnedToView()).Holding([.. rule.attack4AboveDirections, .. rule.attack4BelowDirections]));
    }

    /// <summary>One thing at the tip of each lens of the wheel, pointing outwards.</summary>
    private static IEnumerable<Node> Lenses(Func<Node> thing) =>
        Enumerable.Range(0, 4).Select(lens => Part("Lens").Turned(45 + 90 * lens).Holding(thing().At(0, -1.04f)));

    /// <summary>
    /// Eight muzzles, 0.9 apart and centred on 0, from 0.9 * (0 - 3.5) = -3.15 to 3.15. The middle
    /// two are at -0.45 and 0.45, so none is at the centre itself.
    /// </summary>
    private static Node[] Wall(float y) => [.. Enumerable.Range(0, 8).Select(place => Muzzle(0.9f * (place - 3.5f), y, Down))];
}
