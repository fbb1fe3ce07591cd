/*
 * Builds the title screen: a scrolling sky, a fighter between two wingmen, the logo and the
 * invitation to tap. Build stores the screen's component in UIHome and attaches it to the outer
 * layer. The only control is the button in the Play layer, which calls _TabToPlay on a press or on
 * Enter.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>The title, over a squadron in flight.</summary>
internal static class HomeScreen
{
    public static Widget Build(VornUIMains screens)
    {
        var home = screens.UIHome = new VornUIHomes();
        // The wingmen share a rig but bob with different timings, 1.3 and 1.5, so they do not move
        // in step.
        return Layer("Home",
            Box("Sky").With(Backdrops.Sky("violet"), Backdrops.Scrolling()),
            Box("Squadron",
                Glow(Palette.Edge.Faded(0.35f), 760),
                Box("Left", Figure(Wingmen.RigOf(1), 2.2f, "idle").Bobbing(10, 1.3f)).At(-255, -130),
                Box("Right", Figure(Wingmen.RigOf(1), 2.2f, "idle").Bobbing(10, 1.5f)).At(255, -130),
                Figure(Fighters.RigOf(0), 2.7f, "menu2")).At(0, -30),
            Box("Logo",
                Rays(Palette.Gem.Faded(0.4f), 900),
                Picture("scenes/logo").Bobbing(5, 1.8f),
                Twinkles(620, 240, Palette.Ice)).At(0, 370).PoppingIn(),
            Column(14, Rule(440), Text("TAP TO PLAY", Lettering.Title.Sized(44)), Rule(440))
                .Breathing(0.55f, 0.8f).Pulsing(1.04f, 0.8f).At(0, -490),
            Layer("Play").With(new Button(home._TabToPlay) { Key = Key.Enter })).With(home);
    }
}
