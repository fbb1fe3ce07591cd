using Content.Battle;
using Game.DevTools;
using static Content.Parts;

namespace Content.DevScenes;

/// <summary>Two foes on paths of their own, a fighter that can switch between these, and the zones that all three fly through.</summary>
internal static class PathScene
{
    private static readonly WaypointPath Ring = WaypointPath.Through("Ring",
        (0, 3.6f), (2.3f, 2.4f), (2.7f, 0), (2.3f, -2.4f), (0, -3.6f), (-2.3f, -2.4f), (-2.7f, 0), (-2.3f, 2.4f));
    private static readonly WaypointPath Eight = WaypointPath.Through("Eight",
        (0, 0), (1.4f, 1.5f), (0, 2.7f), (-1.4f, 1.5f), (1.4f, -1.5f), (0, -2.7f), (-1.4f, -1.5f));
    // It rises into the lower half of the pausing zone, where movers are held, and keeps clear of its caption.
    private static readonly WaypointPath Sweep = WaypointPath.Through("Sweep", (-1.8f, -3.3f), (-1.8f, -2.2f));

    /// <summary>Movers scale their paths to the screen, so whatever lies on a path is scaled too.</summary>
    private static float Ratio => GameManagers.Instance.MainRatio;

    public static Node Build()
    {
        var (first, second) = (Circling(Ring), Circling(Eight));
        var follower = Circling(Ring);
        follower.startPoint = 3;

        // A mover that is paused cannot reach a zone, so this one comes to it.
        var sweeper = new PathMover { pathContainer = Sweep, onStart = true, loopType = PathMover.LoopType.yoyo, speed = 1.2f };
        return new Node("Paths").Holding(
            Thing(Depth.Backdrop).With(Backdrops.Sky("teal")),
            Dotted(Ring, Palette.Bullet2),
            Dotted(Eight, Palette.Fighter2),
            Zone("SLOW", Accent.Gold, new test { IsSlow = true }, 240, 130).At(1.8f * Ratio, 1.7f * Ratio),
            Zone("PAUSE", Accent.Violet, new test { IsPause = true }, 240, 120, captionAt: 30).At(-1.8f * Ratio, -1.9f * Ratio),
            Zone("RESUME", Accent.Green, new test { IsResume = true }, 280, 50).With(sweeper),
            Flyer("First", "foes/pincer", "idle", first),
            Flyer("Second", "foes/rotor", "idle", second),
            Flyer("Follower", Fighters.RigOf(0), "idle1", follower).With(new TestGame { liveMove1 = first, liveMove2 = second }),
            DevSceneLibrary.Overlay("Notes", DevSceneLibrary.Header("PATH ZONES", "V puts the fighter on the ring, B on the figure of eight")));
    }

    private static PathMover Circling(WaypointPath path) =>
        new() { pathContainer = path, onStart = true, closeLoop = true, loopType = PathMover.LoopType.loop };

    private static Node Flyer(string name, RigData rig, string flight, PathMover mover) =>
        Thing(Depth.Foes, Layers.Foe).Named(name).With(Collider.Circle(0.2f), mover)
            .Holding(Part("Rig").With(new Rig(rig) { StartsWith = flight }));

    private static Node Zone(string caption, Accent accent, test rule, float width, float height, float captionAt = 0) => Part(caption, Layers.Aura)
        .Scaled(Ratio)
        .With(Collider.Box(width / Camera.PixelsPerUnit, height / Camera.PixelsPerUnit), rule)
        .Holding(Backed(CardSkin(accent), width, height, Text(caption, Lettering.Heading.In(Palette.Hull)).At(0, captionAt)).Faded(0.85f).InWorld(Depth.Scenery + 1));

    private static Widget Dotted(WaypointPath path, Colour colour)
    {
        var track = new Track([.. path.Points], PathType.CatmullRom, closed: true);
        var count = (int)(track.Length * 4);
        var points = Enumerable.Range(0, count).Select(i => track.PointAt(track.Length * i / count) * Ratio * Camera.PixelsPerUnit);
        return Box(path.Name, points.Select(point => Icon("ui/glow", 20).Tinted(colour).At(point.X, point.Y))).InWorld(Depth.Scenery);
    }
}
