/*
 * Builds the screen where rare boxes are opened and, held above it, the overlay that plays an
 * opening. Build creates the VornUIOpenBox, and each section fills its fields: the boxes on show,
 * the drifting strip of prizes, the two opening cards and the two video buttons. Clicks go to that
 * component. Opening links the overlay and its box animation back to the same component, which is
 * how the end of an opening gets back to the screen.
 */
using Content.Tables;
using static Content.Screens.HangarPieces;

namespace Content.Screens;

/// <summary>The screen on which rare boxes are opened, and the overlay in which each opening plays.</summary>
internal static class BoxOpening
{
    private const float Width = 680, Gap = 14, CardHeight = 300, VideoHeight = 112, PrizeWidth = 118, PrizeGap = 10;

    /// <summary>
    /// Read afresh on each use, both for the length of the strip and for its cards, so the two
    /// agree as long as the contents stay the same while the screen is built.
    /// </summary>
    private static IReadOnlyList<BoxRare> Prizes => Economy.RareBoxContents;

    public static Widget Build(VornUIMains screens)
    {
        // StripLength is the width of one set of prizes, with one gap counted for each card. Six
        // prizes would give 6 x (118 + 10) = 768. It has to equal the distance from a card to its
        // copy in the second set, or the strip would visibly jerk when it jumps back.
        var screen = screens.UIOpenBox = new VornUIOpenBox
        {
            Speed = -34,
            StripLength = Prizes.Count * (PrizeWidth + PrizeGap),
            sprOpenOn = "ui/button-amber",
            sprOpenOff = "ui/button-green",
            gem1Price = ShopOffers.OneBoxToOpen,
            gem10Price = ShopOffers.TenBoxesToOpen,
            timeType = Times.hours,
        };
        // Half of what the gap leaves: (680 - 14) / 2 = 333, so two cards or two video buttons and
        // their gap fill the full width.
        var (half, cards) = ((Width - Gap) / 2, new Widget[2]);
        cards[0] = OpenCard("Open 1", "goods/boxes1", half, screen._Open1BoxClick,
            out screen.txtNumberBox1, out screen.txtNumberOpen1, out screen.txtGem1, out screen.iconGem1, out screen.txtOpen1, out screen.btnOpen1);
        cards[1] = OpenCard("Open 10", "goods/boxes3", half, screen._Open10BoxClick,
            out screen.txtNumberBox10, out screen.txtNumberOpen10, out screen.txtGem10, out screen.iconGem10, out screen.txtOpen10, out screen.btnOpen10);
        // The stage takes the height that the other rows leave over. The overlay is held by the
        // whole screen and not by the column, so it takes no room there and can cover everything.
        return FullScreen("RARE BOX", screen._BackClick,
            Column(Gap,
                Stage(screen).Sized(Width, 0).Growing(),
                Strip(screen),
                Row(Gap, cards),
                Row(Gap, DailyVideo(screen, half), BonusVideo(screen, half)),
                Space(Gap))
                .Filling()).Holding(Opening(screen)).Named("RareBoxes").With(screen);
    }

    /// <summary>The boxes on show, what is owned, and the way to the shop.</summary>
    private static Widget Stage(VornUIOpenBox screen)
    {
        // Makes a new animation component for each call, since each of the three boxes on show
        // needs its own. These have no event names and no link to the screen, unlike the one made
        // in Opening.
        GameAnimationOpenBox Idler() => new() { IdleBoxRare = "idle", IdleBoxRare1 = "idle-hop", OpenRareBox = "open" };
        screen.animBoxs = [Idler(), Idler(), Idler()];
        // Index 0 is the large box in the middle, 1 the left and 2 the right. The large one is
        // added last so that it stands in front of the other two.
        return Box("Stage",
            Layer("Light", Rays(Palette.Gem.Faded(0.55f), 820), Glow(Palette.Gem.Faded(0.45f), 560), Twinkles(620, 360, Palette.Coin)).Clipping(),
            Box("Showcase",
                Picture("scenes/pad", 420, 160).At(0, -162).Faded(0.85f),
                Figure("ui/rare-box", 0.5f, "idle").With(screen.animBoxs[1]).At(-222, -116),
                Figure("ui/rare-box", 0.5f, "idle").With(screen.animBoxs[2]).At(222, -116),
                Figure("ui/rare-box", 0.92f, "idle").With(screen.animBoxs[0]).At(0, -48)).On(Edge.Centre, 0, -10).With(new FitsStage(1.15f, 440)),
            Backed("ui/label", 232, 54,
                Row(10, Icon("icons/chest", 40), Text("OWNED", Lettering.Heading.Sized(20)), Text(out screen.txtNumberBox, Lettering.Number.Sized(30))))
                .Named("Owned").Docked(Edge.TopLeft, 0, 10),
            Button.Plain("MORE", screen._GoToShopClick, "icons/shop", 190, 60).Docked(Edge.TopRight, 0, 7));
    }

    /// <summary>What a box can hold, drifting past for ever: the prizes twice over, so that the strip can jump back by one set.</summary>
    private static Widget Strip(VornUIOpenBox screen)
    {
        // Takes the picture and colour from the kind of goods, and writes the amount at once,
        // because nothing on these cards changes later. A prize of 5 reads "+5".
        Widget Prize(BoxRare prize)
        {
            var goods = Goods.Of(VornUIOpenBox.KindOf(prize.item));
            var card = Card("", goods.Accent, Icon(goods.Picture, 62), out var amount, PrizeWidth, 112);
            amount.Text = $"+{prize.Number.Plain}";
            return card;
        }

        // Each half builds its own cards, as a widget can stand in only one place. The gap and the
        // card width must be the ones used for StripLength.
        var strip = Row(PrizeGap, [.. Prizes.Select(Prize), .. Prizes.Select(Prize)]).Named("Prizes");
        // The component gets the row itself to move, while the well around it stays still and
        // clips what drifts out.
        screen.myRectItems = strip;
        return Column(8,
            Heading("WHAT'S INSIDE", 560),
            Well(Width, 130, strip).Clipping());
    }

    private static Widget OpenCard(string name, Sprite picture, float width, Action clicked,
        out Label count, out Label caption, out Label price, out Node gem, out Label open, out Image skin)
    {
        // These three are made ahead of the layout because each is needed both as a widget inside
        // the button and as a field of the screen. The labels are taken out of their widgets; the
        // gem is handed over as a node.
        Widget gemIcon = Icon(Goods.Gems.Picture, 40), priceText = Text("", Lettering.OnButton), openText = Text("OPEN", Lettering.OnButton);
        (gem, price, open) = (gemIcon, priceText.Get<Label>()!, openText.Get<Label>()!);
        return Backed(CardSkin(Accent.Violet), width, CardHeight,
            Glow(Palette.Gem.Faded(0.55f), 250).At(0, 20),
            Text(out caption, Lettering.Title.Sized(27) with { LineHeight = 1.05f }).On(Edge.Top, 0, -42),
            Icon(picture, 120).At(0, 8).Holding(
                Backed("ui/count", 64, 40, Text(out count, Lettering.Number.Sized(26), 56)).On(Edge.BottomRight, 0, 14)),
            PayButton("Open", clicked, width - 28, 76, out skin, gemIcon, priceText, openText).Docked(Edge.Bottom, 0, 14)).Named(name);
    }

    /// <summary>One box a day for a video; the button stays dim with the time left until the next.</summary>
    private static Widget DailyVideo(VornUIOpenBox screen, float width)
    {
        // Shares its place on the button with the countdown, so only one of them may be seen at a
        // time.
        var hint = Text("Watch a video", Lettering.Quiet.Sized(20).In(Palette.Hull));
        var look = Layer("Look", Skin("ui/button-green"), VideoCaption("FREE BOX", hint));
        // Only the look goes to the screen as btnOpenDay, not the whole button. The countdown lies
        // outside it and so stays readable when the look is dimmed.
        screen.btnOpenDay = look;
        var countdown = Text(out screen.txtTimeCountDown, Lettering.Number.Sized(24)).Holding(Icon("icons/clock", 26).On(Edge.Left, -22)).At(60, -22);
        // The hint follows the countdown's own state, so it comes back when the countdown is
        // hidden, without the screen having to switch it.
        return Button.Bare("Daily Box", screen._WatchVideoDayClick, width, VideoHeight, look, countdown)
            .With(new Shows(hint, () => !countdown.IsShown));
    }

    /// <summary>A box for every so many videos, with how far they have come, and a mark once they are all watched.</summary>
    private static Widget BonusVideo(VornUIOpenBox screen, float width)
    {
        // The bar's four segments are fixed here and do not follow NumberVideo1Watch, which sets
        // when the mark appears.
        var (ready, progress) = (Alert(), Row(10,
            Bar(out screen.barVideoCount, "ui/bar-cyan", 118, 18, segments: 4), Text(out screen.txtVideoCount, Lettering.Number.Sized(20))));
        // The mark appears when the watched count reaches the number needed and stays for any
        // higher count: if 4 were needed, 3 would hide it, and 4 or 5 would show it.
        return Button.Skinned("Bonus Box", "ui/button-blue", screen._WatchVideo1Click, width, VideoHeight, VideoCaption("BONUS BOX", progress))
            .Wearing(ready).With(new Shows(ready, () => GameManagers.Instance.GetVideoOpenBox1() >= screen.NumberVideo1Watch));
    }

    private static Widget VideoCaption(string title, Widget below) => Row(14,
        Icon("icons/video", 64),
        LeftColumn(4, Text(title, Lettering.OnButton.Sized(28)), Box("Below", below).Sized(180, 26)));

    /// <summary>Over the whole screen while a box opens. The screen hears the end of the opening from the box.</summary>
    private static Widget Opening(VornUIOpenBox screen)
    {
        // Beyond the idle and opening animations, this box names two events of its animation and
        // the sound for the burst. The event names must match those in the ui/rare-box figure, or
        // the burst and the end of the opening would go unnoticed.
        var box = new GameAnimationOpenBox
        {
            IdleBoxRare = "idle",
            IdleBoxRare1 = "idle-hop",
            OpenRareBox = "open",
            eventEndOpenRareBox = "end-open",
            eventBurst = "burst",
            clipBurst = "ui/box-open",
            UIOpenBox = screen,
        };
        // Completes the chain: the screen holds the OpenBox, that holds the box animation, and the
        // animation holds the screen. The same animation object must also be attached to the
        // figure below, and the OpenBox to the layer.
        screen.openBox = new OpenBox { myAnimOpenBox = box, ClipShake = "ui/box-shake" };
        return Layer("Opening",
            Shade(),
            Rays(Palette.Gem.Faded(0.6f), 900).At(0, 60),
            Glow(Palette.Gem.Faded(0.5f), 640).At(0, 60),
            Twinkles(640, 560, Palette.Coin).At(0, 60),
            Figure("ui/rare-box", 1.5f, "idle").With(box).At(0, 150)).With(screen.openBox).Hidden();
    }
}
