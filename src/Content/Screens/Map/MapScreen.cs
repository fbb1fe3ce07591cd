/*
 * Builds the campaign map as one tall scrolling picture, with its foot bar, promotions and level
 * popups. Build flattens the level positions of all regions into one array of stops, measured up
 * from the foot of the whole map. That array drives the scroll positions, the dotted road and the
 * level buttons, so a level's index in it is also its id. Beacon adds each Level to the
 * VornUICampaign that Build creates, and the finished layer starts hidden.
 */
namespace Content.Screens;

/// <summary>The campaign map: one road that winds up through five regions.</summary>
internal static class MapScreen
{
    private const float RegionHeight = 1500, StepLength = 25;

    /// <summary>How far below the top of the window the current level is brought.</summary>
    private const float CurrentLevelDepth = 620;

    /// <summary>
    /// Listed from the foot of the map upwards. The position in this list sets a region's height on
    /// the map, its sector number and its picture names, so the first entry uses map/region1,
    /// map/landmark1a and map/landmark1b. Reordering the entries therefore moves their levels to
    /// other ids.
    /// </summary>
    private static readonly Region[] Regions =
    [
        new("Violet Drift", 200, 132, [-40, 110, 200, 90, -70, -190, -80, -200, -60, 90], new(220, 1080), new(-260, 420)),
        new("Teal Shoals", 190, 132, [190, 60, -90, -190, -70, 30, 150, 210, 70, -70], new(-260, 1040), new(260, 710)),
        new("Ember Belt", 190, 132, [-150, 70, 200, 80, -80, -170, -20, 120, 210, 80], new(-255, 1080), new(-200, 380)),
        new("Frost Reach", 190, 132, [-70, -190, -80, 50, 190, 60, -60, -190, -80, 70], new(265, 980), new(-260, 730)),
        new("Geode Heart", 170, 98, [160, 10, -140, -20, -170, -20, 130, 240, 120, 0], new(225, 450), new(0, 1290)),
    ];

    private static float Height => Regions.Length * RegionHeight;

    public static Widget Build(VornUIMains screens)
    {
        var map = screens.UICampaign = new VornUICampaign();
        Vector3[] stops =
            [.. Regions.SelectMany((region, index) => region.Stops.Select(stop => new Vector3(stop.X, stop.Y + index * RegionHeight, 0)))];
        // Turns a height from the foot into a distance from the top, less the wanted depth. The
        // map is 5 x 1500 = 7500 tall, so the first level, at height 200, gives 7500 - 200 - 620 =
        // 6680. Entries stay in the order of level ids.
        map.contentsPosY = [.. stops.Select(stop => Height - stop.Y - CurrentLevelDepth)];
        // Scenery comes first, then the road, then the beacons, so that the level buttons lie over
        // both.
        var content = Box("Regions",
            [.. Regions.Select(Scenery), Road(stops), .. stops.Select((stop, id) => Beacon(map, id).On(Edge.Bottom, stop.X, stop.Y))]);
        map.contentMap = content.Sized(0, Height).Wide();

        // The scroller's insets are slightly smaller than the bars, so the map runs a little way
        // under their edges and leaves no gap.
        return Layer("Map",
        [
            Scroller(content).Between(TopBarHeight - 8, TabBarHeight - 6),
            Box("Foot", Skin("ui/tab-bar"), SpreadRow(0, 20,
                Button.Plain("BACK", map._BackClick, "icons/back", 200, 80).OnKey(Key.Escape),
                Spring(),
                Button.Buy("FREE GOLD", map._WatchVideoClick, "icons/video", 280, 80))).Sized(0, TabBarHeight).Wide().Docked(Edge.Bottom).Solid(),
            Promotions.Build(map),
            .. LevelPopups.Build(map),
        ]).With(map).Solid().Hidden();
    }

    /// <summary>
    /// The sign stands on the side away from the region's first level, so that it does not cover
    /// it: Teal Shoals starts at x 190, so its sign goes to -190. The first region has its sign in
    /// the middle and a little higher, and no border line.
    /// </summary>
    private static Widget Scenery(Region region, int index) => Picture($"map/region{index + 1}").Docked(Edge.Bottom, 0, index * RegionHeight).Holding(
        Picture($"map/landmark{index + 1}a").On(Edge.Bottom, region.FirstLandmark.X, region.FirstLandmark.Y),
        Picture($"map/landmark{index + 1}b").On(Edge.Bottom, region.SecondLandmark.X, region.SecondLandmark.Y).Pulsing(1.03f, 2.2f),
        Twinkles(720, RegionHeight, Palette.Ice.Faded(0.6f)),
        Border(index),
        Framed("ui/plate", 22, 10, Column(0,
            Text($"SECTOR {index + 1}", Lettering.Heading.Sized(18)),
            Text(region.Name.ToUpperInvariant(), Lettering.Title.Sized(28))))
            .On(Edge.Bottom, index == 0 ? 0 : -MathF.Sign(region.Across[0]) * 190, index == 0 ? 76 : 44));

    /// <summary>The line that a region's sign stands on, so that the sign reads as the way into it and not as the region in view.</summary>
    private static Widget Border(int region) => region == 0
        ? Space(0)
        : Box("Border", Wash(Palette.Edge.Faded(0.55f))).Sized(0, 2).Wide().On(Edge.Bottom, 0, 44);

    private static Widget Road(Vector3[] stops)
    {
        var track = new Track(stops, PathType.CatmullRom);
        // Lays the dots between two neighbouring levels. Each stretch is a node of its own with
        // its own Line, and stretch 0 joins levels 0 and 1, so there is one stretch fewer than
        // there are levels.
        Widget Stretch(int from)
        {
            var (start, length) = (track.DistanceOf(from), track.DistanceOf(from + 1) - track.DistanceOf(from));
            // Rounded down, then the length is shared out evenly, so the dots sit at least
            // StepLength apart. A length of 160 gives 6 steps and 5 dots about 26.7 apart; both
            // ends are left out because the beacons stand there. A stretch shorter than StepLength
            // would give 0 steps and make Range throw, but a climb of 98 or more keeps these
            // levels further apart than that.
            var steps = (int)(length / StepLength);
            return Box("Stretch", Enumerable.Range(1, steps - 1)
                .Select(step => track.PointAt(start + length * step / steps))
                .Select(point => Picture("map/step-off").At(point.X, point.Y))).With(new Line());
        }

        return Box("Road", Enumerable.Range(0, stops.Length - 1).Select(Stretch)).On(Edge.Bottom)
            .With(new LineMap { sprLineOn = "map/step-on", sprLineOff = "map/step-off" });
    }

    private static Widget Beacon(VornUICampaign map, int id)
    {
        // Ids count from 0, so ids 4, 9, 14 and so on are bosses, shown as levels 5, 10 and 15.
        // With ten levels to a region, that is the fifth and the last of each.
        var isBoss = id % 5 == 4;
        var (kind, size) = isBoss ? ("map/level-boss", 112) : ("map/level", 92);
        var level = new Level { IdLevel = id, sprUnlock = $"{kind}-open", sprLock = $"{kind}-locked" };
        map.Levels.Add(level);
        // Starts in the locked look, with the lock shown and the marker hidden. The Level receives
        // the nodes it needs to change that: the picture, the number, the lock and the marker.
        var beacon = Button.Bare($"Level {id + 1}", level._Click, size, size,
            level.selected = Box("Marker",
                Glow(Palette.Action.Faded(0.45f), size * 2.4f).Breathing(),
                Icon("map/marker", size + 56).Spinning(8)).Hidden(),
            Icon(level.sprLock, size).Giving(out level.BG),
            Text(out level.txtLevel, Lettering.Number),
            level.iconLock = Icon("icons/lock", 32).Faded(0.55f)).With(level);
        return isBoss ? beacon.Wearing(Icon("icons/skull", 42).On(Edge.TopRight, -10, -14)) : beacon;
    }

    /// <summary>Heights count from the foot of the region.</summary>
    /// <param name="Across">The x of each of its ten levels.</param>
    private sealed record Region(string Name, float FirstHeight, float Climb, float[] Across, Vector2 FirstLandmark, Vector2 SecondLandmark)
    {
        /// <summary>
        /// The third level of Violet Drift is at x 200 and height 200 + 2 x 132 = 464. The last one
        /// must stay below RegionHeight, or it would run into the region above.
        /// </summary>
        public IEnumerable<Vector2> Stops => Across.Select((x, step) => new Vector2(x, FirstHeight + step * Climb));
    }
}
