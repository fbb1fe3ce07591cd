/*
 * Builds the screen that covers the change into and out of a battle, with streaks, the logo, a
 * fighter inside a turning dial and a progress bar. Its component is stored in UILoading and holds
 * the timings; the label and the bar are handed to it while the column is built, before it is
 * attached to the layer.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>Covers the way into a battle and out of it.</summary>
internal static class LoadingScreen
{
    public static Widget Build(VornUIMains screens)
    {
        var loading = screens.UILoading = new VornUILoading
        {
            Speed = 105, SpeedFast = 150, Delays = [new TimeLoading(times: 70, timeDelay: 0.08f, SpeedDown: 1)],
        };
        // Starts hidden, so nothing covers the game until the screen is shown.
        return Layer("Loading",
            Picture("scenes/backdrop"),
            Sparks(new ParticleStyle("fx/streak")
            {
                Burst = 14, Rate = 40, Life = 0.5f, Area = new Vector2(960, 1700), Direction = -90, Speed = (1200, 2400), Size = (0.8f, 2),
                Colour = Palette.Ice.WithAlpha(0.35f), Fade = (0.3f, 0.4f), Additive = true,
            }),
            Picture("scenes/logo", 480, 165).At(0, 340),
            Picture("ui/dial").Spinning(12).At(0, -10),
            Figure(Fighters.RigOf(0), 1.9f, "idle1").At(0, 10),
            Column(14,
                Box("Words", SpreadRow(0, 6,
                    Text("LOADING", Lettering.Heading), Spring(), Text(out loading.txtPercent, Lettering.Number.Sized(26)))).Sized(520, 30),
                Bar(out loading.imgLoading, "ui/bar-cyan", 520, 30, segments: 10)).At(0, -380)).With(loading).Solid().Hidden();
    }
}
