using Configure.Tips;
using Platform.Dialogs;

namespace Content.Dialogs;

/// <summary>What every kind of dialog shares: the tip banner, and the sign that a request is under way.</summary>
public static class CommonPackage
{
    public static Package Package { get; } = new Package(TipsConst.UiPkg)
        .Pane(TipsConst.UiName, Tip)
        .Pane("请求中提示", Requesting);

    /// <summary>A band of dark glass, as wide as it is made and as high as its words.</summary>
    public static void Tip(Pane pane) => pane.With(new Stack(Axes.Y, 0) { Padding = new Vector2(0, 22) }).Holding(
        Wash(Palette.Void),
        Skin("ui/fade").Tinted(Palette.Glass),
        Skin("ui/glow").Tinted(Palette.Edge.Faded(0.3f)).Luminous(),
        Rule(0).Wide(-120).Docked(Edge.Top),
        Rule(0).Wide(-120).Docked(Edge.Bottom),
        Paragraph("", 640, Lettering.Number).Named("title"));

    public static void Requesting(Pane pane) => pane.Enclose(Framed("ui/panel", 56, 40, Column(22,
        Box("Busy", Glow(Palette.Edge.Faded(0.5f), 190), Icon("ui/spinner", 96).Spinning(1)).Sized(96, 96),
        Text("Please wait", Lettering.Body))).PoppingIn());
}
