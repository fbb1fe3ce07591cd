/*
 * Builds the battle's moving background and the pool templates for the rocks, crystals and wrecks
 * in front of it. Build makes one node per name in Skies, gives it the Parallax that Sky lays out,
 * and puts the nodes under one scrolling parent that starts hidden. LevelManagers gets that same
 * parent and array, so both work on the same nodes.
 */
using static Content.Parts;

namespace Content.Battle;

/// <summary>The five skies, and what drifts down them.</summary>
public static class Backdrops
{
    private const float SkyHeight = 1280;

    public static readonly IReadOnlyList<Template> Scenery =
    [
        .. new[] { "rock1", "rock2", "rock3", "rock4", "rock5", "rock6", "crystal1", "crystal2", "crystal3", "wreck1", "wreck2" }.Select(name =>
            new Template($"Scenery {name}", () => Thing(Depth.Scenery).With(new SpriteView($"scenery/{name}"), new SceneryItem())) { Stock = 2 }),
    ];

    /// <summary>
    /// A name also picks the pictures: teal needs backdrops/teal and backdrops/teal-planet.
    /// </summary>
    private static readonly string[] Skies = ["violet", "teal", "ember", "frost", "geode"];

    public static Node Build()
    {
        Node[] skies = [.. Skies.Select(name => Part(name).With(Sky(name)))];
        var parallax = Thing(Depth.Backdrop).Named("Sky").With(Scrolling()).Holding(skies).Hidden();
        return new Node("Scenery").Holding(parallax).With(new LevelManagers { Backgrounds = skies, parallax = parallax, spawnRate = 0.9f, listItemMaps = [.. Scenery] });
    }

    public static VornParallax Scrolling() => new() { IsHorizontal = false };

    /// <summary>A nebula, its planet, and stars and streaks at many depths.</summary>
    public static Parallax Sky(string name)
    {
        // The seed is the sum of the letters' codes, 422 for teal, so it does not change between
        // runs. The specks share this stream, so adding one shifts the draws of those after it.
        var scatter = new RandomStream(name.Sum(letter => letter));
        // The third argument grows with the pace: 1280 * (1.3 + 0.1) = 1792 at a pace of 0.1, and
        // 1280 * (1.3 + 4) = 6784 at a pace of 4.
        ParallaxLayer Speck(Sprite sprite, float pace, float opacity) => new(sprite, pace, SkyHeight * (1.3f + pace), new(scatter.Range(-480f, 480), scatter.Range(0f, 6000)))
        {
            Scale = scatter.Range(0.5f, 1),
            Tint = Palette.Hull.WithAlpha(opacity),
        };

        return new Parallax(
        [
            new($"backdrops/{name}", 0.07f, SkyHeight),
            .. Enumerable.Range(0, 40).Select(i => Speck(i % 6 == 0 ? "scenery/sparkle" : "scenery/star", scatter.Range(0.08f, 0.1f), 0.55f)),
            new($"backdrops/{name}-planet", 0.11f, 2500, new(235, 260)),
            .. Enumerable.Range(0, 18).Select(_ => Speck("scenery/star", scatter.Range(0.2f, 0.6f), 0.45f)),
            .. Enumerable.Range(0, 9).Select(_ => Speck("fx/streak", scatter.Range(2.2f, 4f), 0.1f)),
        ]);
    }
}
