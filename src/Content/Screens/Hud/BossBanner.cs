/*
 * Builds the band that warns of a boss, with washes of colour, striped edges and pulsing text. It
 * starts hidden, and its component is stored in UIWarningBoss so that other code can reach it.
 */
namespace Content.Screens;

/// <summary>The band that announces a boss.</summary>
internal static class BossBanner
{
    public static Widget Build(VornUIMains screens) => Box("BossBanner",
        Wash(Palette.Void.WithAlpha(0.75f)),
        Wash(Palette.Danger.WithAlpha(0.35f)).Breathing(0.2f, 0.3f),
        Stripes(Edge.Top, 1),
        Stripes(Edge.Bottom, -1),
        Column(0,
            Row(22, Icon("icons/warning", 72), Text("WARNING", Lettering.Alarm), Icon("icons/warning", 72)).Pulsing(1.04f, 0.3f),
            Text("BOSS APPROACHING", Lettering.Heading.In(Palette.Hull).Sized(26))))
        .Sized(0, 230).Wide().At(0, -40).FadingIn()
        .With(screens.UIWarningBoss = new VornUIWarningBoss { Siren = "ui/boss-warning" }).Hidden();

    /// <summary>
    /// The direction is the sign of the scroll speed: 1 gives 0.12 and -1 gives -0.12, so the upper
    /// and lower stripes run opposite ways.
    /// </summary>
    private static Widget Stripes(Vector2 edge, float direction) =>
        Picture("ui/warning-stripes").Docked(edge).With(new OffsetScroller { ScrollSpeed = 0.12f * direction });
}
