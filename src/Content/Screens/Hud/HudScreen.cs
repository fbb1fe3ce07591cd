/*
 * Builds the layer over a battle: health and earnings, boosters, praise, the countdown of the
 * robot, and the popups for pausing, continuing and running short of gems. Build creates the hud
 * component first, and the helpers then take their click handlers from it and store their widgets
 * in it. The result screens and the shop are built against the same component, so it is the one
 * link between these parts. The whole layer starts hidden.
 */
namespace Content.Screens;

/// <summary>What lies over a battle.</summary>
internal static class HudScreen
{
    public static Widget Build(VornUIMains screens)
    {
        var hud = screens.UIPlay = new VornUIPlay();
        // The elements are evaluated in order, and several create their component in the argument
        // itself, so that the hud holds a reference to it before the helper fills it in.
        return Layer("Hud",
        [
            hud.UITakeDamageFighter = HitFlash(),
            Praise(hud.textAnimation = new TextAnimation { idle = "idle", good = "good", great = "great", perfect = "perfect" }),
            RobotTime(hud.CountDownRobot = new CountDown()),
            Boosters(hud.UIBooster = new VornUIBooster()),
            ResultScreens.Victory(hud),
            hud.UITop = TopStrip(hud),
            Text(out hud.txtFPS, Lettering.Accent).Docked(Edge.Left, 16),
            ResultScreens.Defeat(hud),
            hud.UIPause = PausePanel(hud),
            ContinuePanel(hud.UISaveMe = new VornUISaveMe { sprFalse = "ui/button-grey", sprGemTrue = "ui/button-green" }),
            hud.UINotEnoughGem = ShortOfGems(hud),
            .. ShopScreens.InBattle(hud),
        ]).With(hud).Hidden();
    }

    private static Widget TopStrip(VornUIPlay hud)
    {
        // Two components serve the strip: health belongs to the panel with the bar, while earnings
        // is attached to the whole strip because its two labels sit in separate plates.
        var (health, earnings) = (hud.BarHPFighter = new HealthCanvas(), new EarningsCounter());
        return Box("Top", SpreadRow(10, 12,
            Panel(306, 60,
                Row(10, Icon("icons/heart", 34).Pulsing(1.08f), Bar(out health.barHealth, "ui/bar-green", 232, 26, segments: 10))).With(health),
            Spring(),
            Earned("icons/coin", out earnings.Coins, Lettering.Gold, 166),
            Earned("icons/gem", out earnings.Gems, Lettering.Number, 118),
            hud.btnPause = Button.Square("Pause", "icons/pause", hud._PauseClick, 62).OnKey(Key.Escape)))
            .Sized(0, 82).Wide().Docked(Edge.Top).With(earnings).FadingIn();
    }

    /// <summary>
    /// The label gets the width of the plate less 66 for the icon and the margins: 100 of the 166
    /// for coins, 52 of the 118 for gems. A wider number needs a wider plate.
    /// </summary>
    private static Widget Earned(Sprite currency, out Label amount, TextStyle style, float width) => Plate(width, 58,
        Icon(currency, 34).On(Edge.Left, 30),
        Text(out amount, style.Sized(26), width - 66).Aligned(Edge.Right).Docked(Edge.Right, 14));

    /// <summary>
    /// The bar is created by the caller, and this method fills its rings, counts and buttons
    /// through out arguments before attaching it to the layer. A new booster needs its own set of
    /// these fields, since none of them is looked up by name.
    /// </summary>
    private static Widget Boosters(VornUIBooster bar) => Layer("Boosters",
        Booster(Goods.Shield, Key.Z, bar._ShieldClick, out bar.countDonwShield, out bar.txtShield, out bar.effectButtonShield)
            .Giving(out bar.btnShield).On(Edge.BottomLeft, 78, 100),
        Booster(Goods.Robot, Key.X, bar._TransformClick, out bar.countDonwTransform, out bar.txtTransform, out bar.effectButtonTransform)
            .Giving(out bar.btnTransform).On(Edge.BottomRight, -78, 100),
        bar.btnWin = Button.Danger("WIN", bar._WinClick, width: 140, height: 64).On(Edge.Bottom, 0, 60)).With(bar).FadingIn();

    // While a use runs, the ring is dark for its remaining time.
    private static Widget Booster(Goods booster, Key key, Action used, out Image ring, out Label count, out Node attention) =>
        Button.Bare(booster.Name, used, 112, 112,
            attention = Box("Attention", Glow(Palette.Action, 230).Breathing(0.3f, 0.5f), Icon("map/marker", 156).Spinning(5), BoosterTips.For(booster, key)),
            Skin("ui/booster-back"),
            Skin("ui/booster-ring"),
            Layer("Running").With(ring = new Image("ui/booster-ring") { FillStyle = FillStyle.Radial, Tint = Palette.Glass }),
            Icon(booster.Picture, 62),
            Backed("ui/count", 44, 32, Text(out count, Lettering.Number.Sized(24))).At(38, -42),
            Backed("ui/label", 30, 28, Text(key.ToString(), Lettering.Caption.In(Palette.TextDim))).At(-42, 44)).OnKey(key);

    /// <summary>
    /// The countdown is attached to the same row that holds its bar, and the row starts hidden, so
    /// it has to be shown before the remaining time can be seen.
    /// </summary>
    private static Widget RobotTime(CountDown countDown) =>
        Row(10, Icon(Goods.Robot.Picture, 40), Bar(out countDown.Bar, "ui/bar-amber", 260, 22, segments: 7))
            .On(Edge.Bottom, 0, 44).With(countDown).Hidden();

    /// <summary>
    /// Each run starts again from an opacity of 0.9 and fades out in 0.35 seconds. Hiding at the
    /// end matters: it leaves the flash ready to be shown anew at the next hit.
    /// </summary>
    private static Widget HitFlash() => Skin("ui/vignette").Tinted(Palette.Danger)
        .Playing(flash => flash.FadeTo(0, 0.35f).From(0.9f).OnComplete(flash.Hide)).Hidden();

    // Each animation of the rig raises its word as an event.
    private static Widget Praise(TextAnimation praise)
    {
        // The word grows for 0.3 seconds while it fades in during the first 0.15, stays for 0.7
        // and fades out in 0.3, so it is gone after 1.3 seconds. The label is caught in a variable
        // because the handler below changes its text.
        var figure = Figure("ui/praise").With(praise).Holding(Text(out var word, Lettering.Triumph.Sized(64)).Hidden()
            .Playing(text => new Sequence(text)
                .Then(text.ScaleTo(1, 0.3f).From(0.3f).Eased(Ease.OutBack)).Alongside(text.FadeTo(1, 0.15f).From(0))
                .Pause(0.7f).Then(text.FadeTo(0, 0.3f)).Play().OnComplete(text.Hide)).With(Battle.Effects.Sounding("ui/praise")));
        // The figure must have a rig by now; without one this line throws while the hud is being
        // built. The name of the event is used directly as the text on screen, so renaming an
        // event in the rig changes what the player reads.
        figure.Get<Rig>()!.EventReached += said =>
        {
            // Hidden first, so that a word arriving while the last one is still up counts as newly
            // shown and plays from its start, rather than taking over a half-faded label.
            word.Hide();
            word.Text = said;
            word.Show();
        };
        return figure.At(0, 300);
    }

    /// <summary>
    /// Escape resumes here and pauses in the top strip. To keep one key for both, change the two
    /// bindings together.
    /// </summary>
    private static Widget PausePanel(VornUIPlay hud) => Popup("PAUSED", Column(18,
        Button.Main("RESUME", hud._ResumeClick, "icons/play").OnKey(Key.Escape),
        Button.Plain("RESTART", hud._ReplayClick, "icons/replay"),
        Button.Plain("MENU", hud._MenuClick, "icons/home")));

    /// <summary>
    /// The two gem offers differ only in the fields they fill, so the component can set each price
    /// and button face separately.
    /// </summary>
    private static Widget ContinuePanel(VornUISaveMe offer) => Popup("CONTINUE?", Column(18,
        Box("Emblem", Rays(Palette.Edge.Faded(0.6f), 330), Icon("icons/heart", 130).Pulsing(1.1f, 0.45f)).Sized(200, 180),
        Paragraph("Fly on from here,\nfully repaired and shielded.", 440),
        Space(0),
        GemOffer(offer, out offer.btnGem1, out offer.txtGem1),
        GemOffer(offer, out offer.btnGem2, out offer.txtGem2),
        Button.Plain("WATCH A VIDEO", offer._VideoClick, "icons/video", 400).Named("Video"),
        Button.Danger("GIVE UP", offer._CloseClick, width: 240, height: 68))).Named("Continue").With(offer);

    /// <summary>
    /// Reads sprGemTrue while the button is built, so the offer must already have that sprite, as
    /// Build sees to. The exclamation mark only quiets the compiler and checks nothing.
    /// </summary>
    private static Widget GemOffer(VornUISaveMe offer, out Image face, out Label price) =>
        Button.Skinned("Gems", offer.sprGemTrue!, offer._GemClick, 400, 92,
            Row(10,
                Text("CONTINUE", Lettering.OnButton.Sized(34)),
                Icon(Goods.Gems.Picture, 44),
                Text(out price, Lettering.OnButton.Sized(34)))).Giving(out face);

    private static Widget ShortOfGems(VornUIPlay hud) => Popup("NOT ENOUGH GEM!", Column(24,
        Icon(Goods.Gems.Picture, 120),
        Paragraph("Go to the gem shop?", 440),
        Row(20,
            Button.Plain("NO", hud._NoGoToShopClick, width: 210).OnKey(Key.Escape),
            Button.Buy("YES", hud._YesGoToShopClick, width: 210))));
}
