using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>What every boss is put together from. Bosses are drawn facing down, and their guns fire along their right.</summary>
internal static class BossParts
{
    /// <summary>How far above the centre of the view a boss fights, at every shape of screen: just under its bar.</summary>
    private const float Station = 2.95f;

    /// <summary>The banner is over by then.</summary>
    private const float SecondsOfEntry = 3;

    public static readonly LayerMask TheCraft = LayerMask.Of(Layers.Craft);

    private static readonly WaypointPath Descent = WaypointPath.Through("Descent", (0, 7.5f), (0, 0));

    /// <summary>Gives a rule its rig, health, bar, paths, drops and death. The top node still wants its colliders.</summary>
    /// <param name="entered">Called at the end of the entry, for the bosses that do not see to that themselves.</param>
    public static Node Assemble(Boss rule, BossAnimation animation, Rig rig, string title, Template finale, PathMover patrol, Action? entered)
    {
        (animation.Idle, animation.Die, animation.BlastClip) = ("idle", "die", "foe/explode-medium");
        (animation.EventBlast, animation.StartEffectDie, animation.EventDie) = ("blast", "start-destroy", "end-die");
        (rule.ColliderMask, rule.myAnim, rule.myChangeColor) = (TheCraft, animation, Flash());
        (rule.itemCoins, rule.itemGem, rule.itemBox) = (Pickups.Coins, Pickups.Gem, Pickups.Box);
        (rule.effectsDie, rule.effectsDestroy) = ([Effects.LargeBlast], [BossEffects.BreakUp]);

        var entry = new PathMover
        {
            pathContainer = Descent, sizeToAdd = Station, timeValue = PathMover.TimeValue.time, speed = SecondsOfEntry, easeType = Ease.OutQuad,
        };
        if (entered is not null) entry.events[1] = entered;

        var health = new HealthBoss { EffectDestroy = finale, BarHealth = new HealthCanvas() };
        return Thing(Depth.Foes, Layers.Foe)
            .With(rule, health, entry, patrol, new SilentInPause())
            .Holding(Part("Rig").With(rig, animation, rule.myChangeColor), TitleBar(title, health.BarHealth));
    }

    /// <summary>A round from the end of the entry through the points and back. Waypoint 0 is where it starts and ends.</summary>
    public static PathMover Patrol(float seconds, params (float X, float Y)[] points) => new()
    {
        pathContainer = WaypointPath.Through("Patrol", [(0, 0), .. points]), sizeToAdd = Station,
        timeValue = PathMover.TimeValue.time, speed = seconds, closeLoop = true, loopType = PathMover.LoopType.loop,
    };

    public static PathMover Calling(this PathMover path, Action action, params int[] waypoints)
    {
        foreach (var waypoint in waypoints) path.events[waypoint] = action;
        return path;
    }

    /// <summary>Gentler than a small foe's: a boss is under fire all the time.</summary>
    public static GameChangeColorSkeleton Flash() => new() { colorAuto = Palette.BossFlash };

    /// <summary>A gun on each side, left first. Both point down, or outwards from that by the splay.</summary>
    public static Node[] Pair(float x, float y, float splay = 0) => [Muzzle(-x, y, Down - splay), Muzzle(x, y, Down + splay)];

    /// <summary>A mount that keeps its bottom turned towards the craft.</summary>
    public static Node Turret(float x, float y, float agility, params IEnumerable<Node> carried) =>
        Part("Turret").At(x, y).With(new GameRotateTarget { initAngle = 90, SpeedRotation = agility }).Holding(carried);

    /// <summary>A rig that only plays by itself.</summary>
    public static Node Ornament(string rig, string? loop = null) => Part(rig).With(new Rig($"bosses/{rig}") { StartsWith = loop });

    /// <summary>An ornament over the battle, hidden until an attack is near.</summary>
    public static Node Warning(string rig, string? loop = null) => Ornament(rig, loop).Drawn(Depth.Warnings).Hidden();

    public static Node Drawn(this Node node, int depth)
    {
        node.DrawOrder = depth;
        return node;
    }

    /// <summary>A sound that lasts until it is stopped.</summary>
    public static SoundSource Drone(Clip clip) => new() { Clip = clip, Loop = true };

    // On a canvas of its own, so that it stays under the top strip wherever the boss flies.
    private static Node TitleBar(string title, HealthCanvas health)
    {
        var extras = new BossBar();
        var gauge = Picture("ui/boss-frame", 548, 28).Holding(
            Picture("ui/bar-amber", 516, 16).Giving(out extras.Trail).At(-4, 0),
            Picture("ui/bar-red", 516, 16).Giving(out extras.Fill).At(-4, 0)
                .Holding(Enumerable.Range(-1, 3).Select(i => Picture("ui/tick", 8, 16).At(129 * i, 0))));
        health.barHealth = extras.Fill;

        return Box("BossBar", Box("Bar",
                gauge.Docked(Edge.BottomRight, 0, 9),
                Picture("ui/boss-badge").Holding(Icon("icons/skull", 34)).Docked(Edge.Left),
                Text(title, Lettering.Menace).Docked(Edge.TopLeft, 62, 2),
                Text("100%", Lettering.Menace, 80).Giving(out extras.Percent).Aligned(Edge.Right).Docked(Edge.TopRight, 4, 2))
            .Sized(592, 64).Docked(Edge.Top, 0, 76).FadingIn())
            .With(new Canvas(), health, extras).Drawn(Depth.BossBar);
    }
}
