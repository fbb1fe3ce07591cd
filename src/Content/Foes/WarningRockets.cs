using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

/// <summary>The rocket, and the signs by which a level calls it in from each edge.</summary>
public static class WarningRockets
{
    public static readonly Template<Rockets> InFlight = new("Rocket in flight", () =>
    {
        var rule = new Rockets
        {
            initHP = 80,
            initDEF = 8,
            initDMG = 30,
            initSPD = 9,
            TimeToLive = 1.7f,
            initCoinRate = 100,
            initCoinDropMin = 12,
            initCoinDropMax = 32,
            initGemRate = 5,
            myAnim = new GameAnimationEnemy { Idle = "attack", ATK = "attack" },
        };
        var rocket = FreeFoe(rule, "foes/rocket", Collider.Box(0.3f, 1.08f), Effects.MediumBlast, barBelow: 0.74f);

        // It is launched where the sign stood, inside the view, so its picture comes rushing up from beyond the edge.
        rocket.Find("Rig")!.With(new TweenPlayer(rig => rig.MoveLocalYTo(0, 0.16f).From(2.2f)))
            .Holding(new Node("Trail") { DrawOrder = Depth.Foes - 1 }.At(0, 0.9f).With(EnemyShots.Smoke(0.6f)));
        return rocket;
    })
    { Stock = 6 };

    public static readonly IReadOnlyList<Template> Signs =
    [
        Sign("Rocket", DIRECTION.UP, follows: true),
        Sign("Fixed Rocket", DIRECTION.UP),
        Sign("Left Rocket", DIRECTION.LEFT),
        Sign("Right Rocket", DIRECTION.RIGHT),
        Sign("Rising Rocket", DIRECTION.DOWN),
    ];

    private static Template Sign(string name, DIRECTION edge, bool follows = false) => new(name, () =>
    {
        // At the top it stands clear of the bars and buttons.
        var rule = new WarningRocket
        {
            direction = edge,
            IsMoveTarget = follows,
            Speed = 1.6f,
            TimeToLive = 1.8f,
            PosX = 0.55f,
            PosY = edge == DIRECTION.UP ? 1.5f : 0.6f,
            rocket = InFlight,
            AttackClips = ["foe/rocket1", "foe/rocket2"],
        };
        var lane = EnemyShots.Lane("foes/warning-lane", width: 0.72f, tile: 0.96f, length: Camera.Height).Breathing(0.5f, 0.25f);
        return Thing(Depth.FoeShots).With(rule).With(Effects.Sounding("foe/warning"))
            .Holding(Looks(rule, "foes/warning"), lane.Turned(edge.Vector.Angle + Down));
    })
    { Stock = 4 };
}
