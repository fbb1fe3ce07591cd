/*
 * Builds the popup that offers gold or gems for watching a video, with buttons to the daily gift
 * and the lucky wheel. Build creates the page component first, because the offers take its click
 * handlers and hand back their labels and buttons through out parameters into its fields. Granted
 * adds a hidden panel over the popup for the reward. Nothing here writes an amount or a countdown
 * into those labels.
 */
namespace Content.Screens;

/// <summary>The popup of free gold and gems for videos, with the ways to the daily gift and the wheel.</summary>
internal static class FreeCoins
{
    /// <summary>
    /// Width is shared by the paragraph, the offers and the lower buttons. Those two buttons split
    /// it around their gap of 16, so each is (580 - 16) / 2 = 282 wide; a change to the gap has to
    /// be made in both places.
    /// </summary>
    private const float Width = 580, RowHeight = 148, WatchWidth = 206, WatchHeight = 74;

    private static readonly ParticleStyle Burst = new("fx/star")
    {
        Burst = 24, Life = (0.5f, 1.1f), Distance = 40, Speed = (260, 700), Drag = 3, Size = (0.4f, 1), EndColour = Palette.Coin, Additive = true,
    };

    public static Widget Build(VornUIMains screens)
    {
        // The reward amounts and pictures are set on the page, while the offers below name their
        // pictures again, so a new picture has to be changed in both.
        var page = screens.UIFree = new VornUIFreeCoin
        {
            timeType = Times.hours,
            GoldWatchVideo = 500,
            GemWatchVideo = 5,
            ClipSuccessful = "ui/free-reward",
            sprGold = "goods/gold3",
            sprGem = "goods/gems2",
        };
        return Popup("FREE COINS", Column(16,
                Paragraph("Watch a short video for a gift.", Width, Lettering.Quiet.Sized(22)),
                Offer("Gold Video", "goods/gold3", Palette.Coin, Lettering.Gold.Sized(46), page._WatchVideoGoldClick,
                    out page.txtGoldWatchVideo, out page.txtCountTimeGold, out page.btnGoldVideo),
                Offer("Gem Video", "goods/gems2", Palette.Gem, Lettering.Gold.In(Colour.Hex(0xE6C8FF)).Sized(46), page._WatchVideoGemClick,
                    out page.txtGemWatchVideo, out page.txtCountTimeGem, out page.btnGemVideo),
                Row(16,
                    Button.Plain("DAILY GIFT", page._DailyGiftClick, "icons/calendar", (Width - 16) / 2, 80),
                    Button.Plain("LUCKY WHEEL", page._SpinClick, "icons/wheel", (Width - 16) / 2, 80))),
            page._CloseClick).Holding(Granted(page)).Named("FreeCoins").With(page);
    }

    /// <summary>An amount for a video, with the button that asks for it; while it cools down, the time left.</summary>
    private static Widget Offer(string name, Sprite picture, Colour light, TextStyle amountStyle, Action watch,
        out Label amount, out Label countdown, out Node button)
    {
        // The button goes out as a Node for the page to keep, and the same button is placed in the
        // Video box below.
        var watchButton = Button.Buy("WATCH", watch, "icons/video", WatchWidth, WatchHeight);
        button = watchButton;
        // The well is docked 12 from the left and is 124 wide, so it ends at 136 and the text
        // column at 158 clears it by 22. The clock icon is held by the countdown label and so
        // belongs to it.
        return Plate(Width, RowHeight,
            Well(124, 124, Glow(light.Faded(0.55f), 150), Icon(picture, 110)).Docked(Edge.Left, 12),
            LeftColumn(2, Text(out amount, amountStyle), Text("for one video", Lettering.Quiet.Sized(20))).Docked(Edge.Left, 158),
            Box("Video",
                watchButton,
                Text(out countdown, Lettering.Accent.Sized(22)).Holding(Icon("icons/clock", 24).On(Edge.Left, -18)).On(Edge.Bottom, 12, -20))
                .Sized(WatchWidth, WatchHeight).Docked(Edge.Right, 18, 10)).Named(name);
    }

    /// <summary>Shows for a moment what a video has just given.</summary>
    private static Widget Granted(VornUIFreeCoin page)
    {
        // The icon has no picture and the number no text yet; both are handed to the page, so one
        // panel can serve gold and gems alike.
        var amount = Row(12,
            Icon(null, 96).Giving(out page.iconSuccessful),
            Text("+", Lettering.Triumph.Sized(60)),
            Text(out page.txtNumberSuccessful, Lettering.Triumph.Sized(60)));
        // The page gets the panel as popupSuccessful, and it starts hidden because there is no
        // reward to show when the screen is built.
        var granted = Box("Granted", Rays(Palette.Coin.Faded(0.7f), 560), Sparks(Burst), Framed("ui/panel", 40, 24, amount).PoppingIn());
        page.popupSuccessful = granted;
        return granted.At(0, 20).Hidden();
    }
}
