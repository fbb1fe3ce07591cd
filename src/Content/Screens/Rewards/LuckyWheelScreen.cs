/*
 * Builds the lucky wheel screen and connects the objects behind it: the screen component, the
 * mini-game controller, the PrizeWheel and the closer of the result popup. Build creates and links
 * these first, then makes the result layer, the stage and the buttons, which fill their remaining
 * fields. Slices, pictures, numbers and weights are read from DailyRewards.Wheel in one order, so
 * an index means the same prize in each list. The result popup lies inside the Spinning layer,
 * which covers the whole screen and is shared by the screen, the wheel and the closer.
 */
using Content.Tables;
using Plix.MiniGames;

namespace Content.Screens;

/// <summary>The lucky wheel: a wheel of twelve prizes with its pointer, and the three ways to spin it.</summary>
internal static class LuckyWheelScreen
{
    /// <summary>
    /// The wheel reaches 300 from the middle and the rim 340. The pegs at 278 therefore sit on the
    /// wheel, and the lamps at 313 on the rim outside it.
    /// </summary>
    private const float WheelSize = 600, RimSize = 680, ButtonWidth = 214, ButtonHeight = 104;

    /// <summary>From the middle of the wheel: its pegs, the pointer's pin, and the icon and amount of each slice.</summary>
    private const float PegRadius = 278, PinRadius = 322, IconRadius = 218, AmountRadius = 152, LampRadius = 313;

    /// <summary>Seconds in which the rim's lamps fade and light again; the gold and the cyan ones take turns.</summary>
    private const float LampSeconds = 0.7f;

    public static Widget Build(VornUIMains screens)
    {
        var screen = screens.UILuckyWheel = new VornUILuckyWheel
        {
            initFreeRounds = DailyRewards.FreeSpins,
            initVideoRounds = DailyRewards.VideoSpins,
            timeType = Times.hours,
            gemSpin = DailyRewards.SpinPrice,
        };
        var controller = screen.myMiniGameController = new MiniGame_Controller { _TimeBeforeStartRound = -1 };
        // The lists icons and numb_item are both taken from DailyRewards.Wheel in its own order,
        // the same order in which Stage builds the slices, so entry i of each belongs to slice i.
        var wheel = screen.myWheel = new PrizeWheel
        {
            _Controller = controller,
            _SetupOnEnable = true,
            _Elements_EqualDistribution = true,
            _Sounds_KnotCollision = ["ui/wheel-tick", "ui/wheel-tick2"],
            _SelectorElasticDuration = 0.6f,
            ExpBoxProbs = DailyRewards.ExperienceWeights,
            ExpIcons = Goods.ExperiencePictures,
            icons = [.. DailyRewards.Wheel.Select(slice => slice.Goods.Picture)],
            numb_item = [.. DailyRewards.Wheel.Select(slice => slice.Number)],
        };
        // The wheel already refers to the controller, so the link back can only be made once both
        // exist.
        controller._Game = wheel;
        // The wheel only announces a tick; the sound itself is played through GameManagers, with
        // the clip and volume that come with the event.
        wheel._PlayKnotSound.Listeners.Add(tick => GameManagers.Instance.PlayAudioShort(tick.Clip, tick.Volume));

        // Result creates the closer and wheel.PopupItem, and the layer that holds them is then
        // given to all three owners. The closer has no root until the next statement, so the two
        // belong together.
        var spinning = Layer("Spinning", Result(wheel, out var closer)).Solid().Hidden();
        screen.popupSpinning = wheel.popupSpinning = closer.myRoot = spinning;
        return FullScreen("LUCKY WHEEL", screen._ButtonBackClick,
                Column(40, Stage(wheel), Buttons(screen)).At(0, 10))
            .Holding(spinning).Named("LuckyWheel").With(screen, controller);
    }

    private static Widget Stage(PrizeWheel wheel)
    {
        // The list is read three times below, for spokes, pegs and slices. Without ToList each
        // reading could run Slice again, adding more entries to wheelIcons and wheelTextNumbers
        // and pairing spokes with different reward objects.
        var slices = DailyRewards.Wheel.Select((slice, i) => Slice(wheel, slice, i)).ToList();
        // Spokes, pegs and slices are children of the wheel and turn with it, while the rim,
        // lamps, hub and pointer are its siblings and stay put. Each set has one member per prize,
        // and no angle is given to any of them here.
        wheel._Wheel = Box("Wheel",
        [
            Picture("ui/wheel", WheelSize, WheelSize),
            Box("Spokes", slices.Select(slice => slice._Separator!)),
            wheel._Knots = Box("Pegs", slices.Select(_ => Picture("ui/wheel-peg", 14, 14).At(0, PegRadius))),
            wheel._Rewards = Box("Slices", slices.Select(slice => slice.Node)),
        ]).Sized(WheelSize, WheelSize);

        wheel._Selector = Box("Pointer", Picture("ui/wheel-pointer", 76, 100)).Sized(24, 100).At(0, PinRadius);
        // The pointer swings about a point on its centre line, 69 of its 100 units along its
        // height, instead of about its middle.
        wheel._Selector.Pivot = new Vector2(0.5f, 0.69f);
        return Box("Stage",
            Glow(Palette.Gem.Faded(0.55f), 860).Breathing(0.6f, 1.6f),
            wheel._Wheel,
            Picture("ui/wheel-rim", RimSize, RimSize),
            Lamps(Palette.Coin, 0, 0),
            Lamps(Palette.Player, 15, LampSeconds),
            Twinkles(RimSize, RimSize, Palette.Coin),
            Picture("ui/wheel-hub", 140, 140),
            wheel._Selector).Sized(RimSize, RimSize).With(wheel);
    }

    /// <summary>A glow on every other lamp of the rim, from that angle on.</summary>
    private static Widget Lamps(Colour colour, float firstAngle, float delay) => Box("Lamps",
        Enumerable.Range(0, 12).Select(lamp =>
        {
            // Lamps are 30 degrees apart, so twelve close the circle. From angle 0 they stand at
            // 90, 60, 30 and so on; the second ring starts at 15, which gives 75, 45, 15 and falls
            // midway between the first. That ring also starts 0.7 seconds later, half of the 1.4
            // seconds a fade down and up takes.
            var at = Maths.Direction(90 - firstAngle - 30 * lamp) * LampRadius;
            return Glow(colour, 54).At(at.X, at.Y);
        })).Playing(lamps => lamps.FadeTo(0.15f, LampSeconds).From(1).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).After(delay));

    private static PrizeWheel_Reward Slice(PrizeWheel wheel, WheelSlice prize, int index)
    {
        var icon = Icon(prize.Goods.Picture, 74).Giving(out Image picture);
        // The amount is placed relative to the content box, which itself sits at IconRadius: 152 -
        // 218 = -66, so it ends up 152 from the middle of the wheel.
        var amount = Text(out var number, Lettering.Number.Sized(26), 84).At(0, AmountRadius - IconRadius);
        // These two lists are filled by the order of the calls, so slices must be built in table
        // order for the index to match.
        wheel.wheelIcons.Add(picture);
        wheel.wheelTextNumbers.Add(number);
        // The spoke picture is 298 long and shifted by half of that, 149, so it runs from the
        // middle of the wheel almost to its edge at 300.
        var slice = new PrizeWheel_Reward
        {
            Probability = prize.Weight,
            _Content = Box("Content", icon, amount.Holding(Glow(LightOf(prize.Goods.Accent).Faded(0.35f), 120))).At(0, IconRadius),
            _Separator = Box("Spoke", Picture("ui/wheel-spoke", 8, 298).At(0, 149)),
        };
        // Attaching the slice gives it its Node, which Stage reads for wheel._Rewards, so the box
        // needs no variable. The spoke is left out of it, as Stage puts the spokes in a box of
        // their own.
        Box($"Slice {index}", slice._Content).With(slice);
        return slice;
    }

    /// <summary>
    /// Only the free and video buttons carry a clock and are kept by the screen; the pay button
    /// hands over just its price label.
    /// </summary>
    private static Widget Buttons(VornUILuckyWheel screen)
    {
        var free = Button.Skinned("Free", "ui/button-amber", screen._ButtonFreeClick, ButtonWidth, ButtonHeight,
            Face("FREE", Lettering.OnAmber.Sized(34), out screen.txtCountDownTimeFree, "icons/wheel"));
        var video = Button.Skinned("Video", "ui/button-blue", screen._ButtonVideoClick, ButtonWidth, ButtonHeight,
            Face("WATCH", Lettering.OnButton.Sized(30), out screen.txtCountDownTimeVideo, "icons/video"));
        var pay = Button.Skinned("Pay", "ui/button-green", screen._ButtonPayClick, ButtonWidth, ButtonHeight,
            Column(0, Text("SPIN", Lettering.OnButton.Sized(30)), Row(6, Icon(Goods.Gems.Picture, 30), Text(out screen.txtPay, Lettering.OnButton.Sized(28)))));
        (screen.btnFree, screen.btnVideo) = (free, video);
        return Column(14,
            Row(12, free, video, pay),
            Paragraph("Free spins and video spins come back when their clocks run out. Gems spin the wheel at any time.", 640, Lettering.Quiet.Sized(22)));
    }

    /// <summary>The caption of a spin that returns, or how long until it does.</summary>
    private static Widget Face(string caption, TextStyle style, out Label? countDown, Sprite icon)
    {
        // The clock icon is held by the countdown label, and that label is what the caller stores
        // on the screen.
        var clock = Text(out var left, Lettering.Number.Sized(24)).Holding(Icon("icons/clock", 24).On(Edge.Left, -18));
        countDown = left;
        return Column(0, Row(10, Icon(icon, style.Size + 6), Text(caption, style)), clock);
    }

    private static Widget Result(PrizeWheel wheel, out LuckyWheel closer)
    {
        // The closer comes first because the COLLECT button takes its handler. Its myRoot is set
        // by Build after this method returns.
        closer = new LuckyWheel();
        // Picture and number are empty here and are handed to the wheel as imgItemResult and
        // txtNumberResult. The punch does not play by itself when the popup is shown, since
        // PlaysWhenShown is false; it has to be started.
        wheel.PopupItem = Layer("Prize",
            Shade(),
            Framed("ui/panel", 44, 36, Column(18,
                Text("YOU WON", Lettering.Triumph.Sized(62)),
                Box("Prize",
                    Rays(Palette.Coin.Faded(0.6f), 420),
                    Glow(Palette.Coin.Faded(0.5f), 300),
                    Icon(null, 150).Giving(out wheel.imgItemResult).As(out var prize)).Sized(300, 220),
                Text(out wheel.txtNumberResult, Lettering.Gold.Sized(54)),
                Button.Buy("COLLECT", closer._ButtonCloseClick, width: 300).OnKey(Key.Enter))).PoppingIn())
            .With(new SoundSource { Clip = "ui/wheel-win" }, new TweenPlayer(_ => Punch(prize)) { PlaysWhenShown = false }, closer)
            .Hidden();
        return wheel.PopupItem;
    }

    /// <summary>
    /// Two loops with yoyo go from 1 to 1.3 and back, 0.32 seconds in all, so the icon ends at its
    /// normal size. Starting from 1 keeps a repeated punch from building on a half-finished one.
    /// </summary>
    private static Tween Punch(Node prize) => prize.ScaleTo(1.3f, 0.16f).From(1).Eased(Ease.OutSine).Loops(2, yoyo: true).Unscaled();
}
