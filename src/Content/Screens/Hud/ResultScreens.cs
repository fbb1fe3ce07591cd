/*
 * Builds the screens that end a battle, one for victory and one for defeat, and stores their
 * components in the hud. Both share the title, the row of exits, the gift boxes and the staggered
 * entrance of the buttons; the victory adds a button that multiplies the coins and the craft
 * flying on below. Each screen is made once and starts hidden, so what depends on the current
 * state is settled later by small components: Escort picks the craft when shown, and
 * FillsRoomBelow fits them to the screen as it animates.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>The victory and the defeat.</summary>
internal static class ResultScreens
{
    private const float BannerHeight = 106, PanelWidth = 628;

    /// <summary>
    /// The coins are thrown up and fall back within their life: at a speed of 900 straight up, a
    /// gravity of 1500 stops one after 0.6 seconds, and it lives for at least 0.7.
    /// </summary>
    private static readonly ParticleStyle CoinShower = new("icons/coin")
    {
        Burst = 24, Life = (0.7f, 1.2f), Direction = (50, 130), Speed = (400, 900), Gravity = new(0, -1500),
        Size = (0.3f, 0.5f), Spin = (-300, 300), Fade = (0, 0.2f),
    };

    /// <summary>The stars that the craft below the victory panel fly past.</summary>
    private static readonly ParticleStyle Slipstream = new("fx/streak")
    {
        Rate = 22, Life = (0.3f, 0.55f), Area = new Vector2(700, 300), Direction = 270, Speed = (800, 1200), Size = (0.25f, 0.5f),
        Colour = Palette.Ice, Fade = (0.1f, 0.3f), Additive = true,
    };

    /// <summary>
    /// Gives 16 stars at once and then 6 a second for as long as the effect runs.
    /// </summary>
    private static readonly ParticleStyle Opening = new("fx/star")
    {
        Burst = 16, Rate = 6, Life = (0.5f, 0.9f), Speed = (80, 260), Drag = 3,
        Size = (0.4f, 0.9f), EndColour = Palette.Coin, Additive = true,
    };

    public static Widget Victory(VornUIPlay hud)
    {
        // The arrays need their lengths here, since the cards below write into them through out
        // arguments. There are three labels, for experience, gold and gems, but one icon, because
        // only the experience card starts without a picture.
        var win = hud.UIWin = new VornUIVictory
        {
            TimeDelay = 0.4f, MissionCompleteClip = "jingle/mission-complete", xGoldProbs = [60, 30, 10],
            sprExpBoxs = Goods.ExperiencePictures, txtRewards = new Label[3], iconRewards = new Image[1],
        };
        // The order sets both the place in the grid and the moment of appearing. GiftBoxes also
        // fills win.GiftBoxs as it is spread into the list.
        win.objRewards =
        [
            Card("Experience", Accent.Cyan, Icon(null, 84).Giving(out win.iconRewards[0]), out win.txtRewards[0]),
            Goods.Gold.Card(out win.txtRewards[1]).Holding(win.iconX2Coin = DoubleMark()),
            Goods.Gems.Card(out win.txtRewards[2]),
            .. GiftBoxes(win.GiftBoxs),
        ];

        // The cards pop in one after another, 0.1 seconds apart: the first at 0.15 and the fifth,
        // the second gift box, at 0.55. The multiplying button is registered here, before the
        // exits, so it enters ahead of them.
        var panel = Framed("ui/panel", 48, 66, Column(22,
            Text(out win.txtLevel, Lettering.Body),
            Heading("REWARDS"),
            Tiles(3, CardWidth, CardHeight, 14, win.objRewards.Select((slot, i) => slot.PoppingIn(0.15f + 0.1f * i))),
            Space(0))).Holding(Entering(win, Multiplier(win)).On(Edge.Bottom, 0, -4)).FadingIn();
        // Built ahead of the layer because Flight needs the finished row to measure the room
        // beneath it.
        var exits = Exits(win, Button.Main("NEXT", win._NextClick, "icons/next", 226).OnKey(Key.Enter));
        return Layer("Victory",
            win.PopupWin = Layer("Body",
                Shade(),
                Rays(Palette.Second, 1000).At(0, 380),
                Twinkles(700, 320, Palette.Coin).At(0, 420),
                Flight(exits),
                Column(66, panel, exits).Docked(Edge.Top).On(Edge.Centre, 0, 268)),
            Title(win, "VICTORY", Lettering.Triumph, "ui/crest-victory", "ui/banner-blue").At(0, 284)).With(win).Hidden();
    }

    public static Widget Defeat(VornUIPlay hud)
    {
        var loss = hud.UIDefeat = new VornUIDefeat { timeDelayOnPopup = 1.6f, MissionFalseClip = "jingle/mission-failed" };
        // Must be filled before the layer is built, as the row there copies these nodes, and the
        // two gift boxes register themselves in ListGiftBoxs on the way.
        loss.ListItems =
        [
            Goods.Gold.Card(out loss.txtCoin).Holding(loss.iconX2Coin = DoubleMark()),
            Goods.Gems.Card(out loss.txtGem),
            .. GiftBoxes(loss.ListGiftBoxs),
        ];

        return Layer("Defeat",
            Shade(),
            Glow(Palette.Danger.Faded(0.35f), 900).At(0, 240),
            loss.PopupDefeat = Layer("Body",
                Panel(PanelWidth, 440,
                    Heading("SALVAGED").Docked(Edge.Top, 0, 76),
                    Row(14, [.. loss.ListItems, Text("Nothing was salvaged.", Lettering.Body).Giving(out loss.txtNotReward)]).At(0, 6),
                    Paragraph("Upgrade your fighter and wingmen in the hangar, then try again.", 520, Lettering.Quiet.Sized(22))
                        .On(Edge.Bottom, 0, 78)).FadingIn().At(0, -60),
                Exits(loss, Button.Main("RETRY", loss._ReplayClick, "icons/replay", 226).OnKey(Key.Enter)).At(0, -350)),
            Title(loss, "DEFEAT", Lettering.Alarm, "ui/crest-defeat", "ui/banner-red").At(0, 176)).With(loss).Hidden();
    }

    /// <summary>The equipped fighter and its wingmen, flying on beneath the panel as they left the battle.</summary>
    /// <param name="above">What the craft fly beneath.</param>
    private static Widget Flight(Widget above)
    {
        // The local function below takes the name Wingmen, so the class has to be written as
        // Battle.Wingmen inside this method.
        const float WingmanX = 142, WingmanY = -32;
        // Makes a figure for each wingman on each side, all at the same spot. The position in the
        // list is the id, which Escort uses to leave one visible.
        List<Node> Wingmen(float x) => [.. Battle.Wingmen.All.Select((_, id) => Figure(Battle.Wingmen.RigOf(id), 1, "idle").At(x, WingmanY))];
        var escort = new Escort
        {
            Fighters = [.. Fighters.All.Select((_, index) => Figure(Fighters.RigOf(index), 1, "idle1"))],
            Left = Wingmen(-WingmanX), Right = Wingmen(WingmanX),
        };
        var formation = Box("Formation",
            Box("Leader", escort.Fighters).Bobbing(6, 1.3f),
            Box("Left", escort.Left).Bobbing(5, 1.1f),
            Box("Right", escort.Right).Bobbing(5, 0.95f));
        // The craft start 260 below their place and rise to it in 0.7 seconds after a wait of
        // 0.25. The movement is on the Rise box because FillsRoomBelow keeps setting the position
        // of the formation inside it; on the same node the two would overwrite each other.
        var flight = Box("Flight",
            Sparks(Slipstream).On(Edge.Centre),
            Box("Rise", formation.On(Edge.Centre)).On(Edge.Centre)
                .Playing(rise => rise.MoveLocalYTo(0, 0.7f).From(-260).Eased(Ease.OutCubic).After(0.25f))).Docked(Edge.Bottom);
        flight.With(escort, new FillsRoomBelow(above, formation));
        return flight;
    }

    /// <summary>
    /// The arrows take the middle colour of the text style, so a style without one fails here while
    /// the screen is built.
    /// </summary>
    private static Widget Title(ResultScreen screen, string word, TextStyle style, RigData crest, Sprite banner) => Box("Title",
        Figure(crest).With(screen.myAnim = new MissionAnimation { Anim = "show" }).At(0, 136),
        Backed(banner, 660, BannerHeight,
            Icon("icons/next", 38).Tinted(style.Middle!.Value).At(-262, 0),
            Text(word, style).At(0, 2),
            Icon("icons/next", 38).Tinted(style.Middle.Value).Turned(180).At(262, 0)).PoppingIn());

    /// <summary>
    /// The arguments are evaluated from left to right, and Entering times each button by those
    /// before it. Changing their order therefore changes the order of entrance too.
    /// </summary>
    private static Widget Exits(ResultScreen screen, Widget onward) => Row(12,
        Entering(screen, Button.Plain("MENU", screen._MenuClick, "icons/home", 194)),
        Entering(screen, Button.Plain("UPGRADE", screen._UpgradeClick, "icons/upgrade", 242).Wearing(screen.IconWarning = Alert())),
        Entering(screen, onward));

    private static Widget Entering(ResultScreen screen, Widget button)
    {
        // The delay grows by 0.04 for each player already in the list: 0.3 with none, 0.42 with
        // three. The count is read before the new players are added, and it counts players, not
        // buttons, so a button that contains several pushes the next one back further.
        screen.Buttons.AddRange(button.PoppingIn(0.3f + 0.04f * screen.Buttons.Count).GetAll<TweenPlayer>());
        return button;
    }

    private static Widget Multiplier(VornUIVictory win)
    {
        var states = win.animButtonX2Coin = new GameAnimationButtonX2Coin
        {
            eventActive = "shower", eventEndX2 = "end", effectCoin = Sparks(CoinShower).Hidden(),
        };
        // The animations have the same names for all three multiples, so the rig tells waiting,
        // started and done apart, but not how large the multiple is.
        states.NotX2 = states.NotX3 = states.NotX4 = "waiting";
        states.StartX2 = states.StartX3 = states.StartX4 = "start";
        states.DaX2 = states.DaX3 = states.DaX4 = "done";
        var button = Button.Skinned("Multiply", "ui/button-green", win._X2Coin, 520, 90,
            Row(12, Figure("ui/multiplier").Sized(58, 58).With(states), Text(out win.txtNotificationXGold, Lettering.OnButton)))
            .Holding(states.effectCoin);
        win.btnX2Coin = button;
        return button;
    }

    private static Widget DoubleMark() => Icon("icons/double-coins", 50).On(Edge.TopRight, -14, -14);

    /// <summary>
    /// The collection expression makes both boxes at once, so each is added to the list a single
    /// time, however often the result is enumerated.
    /// </summary>
    private static IEnumerable<Node> GiftBoxes(List<VornUIGiftBox> boxes) =>
        [GiftBox(boxes, "goods/gift-blue", Accent.Cyan), GiftBox(boxes, "goods/gift-violet", Accent.Violet)];

    private static Widget GiftBox(List<VornUIGiftBox> boxes, Sprite wrapping, Accent accent)
    {
        // Icons holds the pictures of the possible contents in the order gold, gems, shield,
        // robot; an index into it depends on that order.
        var box = new VornUIGiftBox { Icons = [Goods.Gold.Picture, Goods.Gems.Picture, Goods.Shield.Picture, Goods.Robot.Picture] };
        boxes.Add(box);
        // The wrapped box doubles as the signal for the invitation: once this icon is hidden,
        // ShownWith makes the text invisible.
        var closed = Icon(wrapping, 84).Rocking().Giving(out box.IconBox);
        var card = Card("Gift Box", accent, Box("Gift", closed, Icon(null, 74).PoppingIn().Giving(out box.IconItem)), out box.txtNumber);
        var invitation = Text("Tap to open", Lettering.Accent.Sized(20)).On(Edge.Bottom, 0, 22).With(new ShownWith(closed));
        // The box is already in the list, so the names count from 1: Gift 1, then Gift 2.
        return Button.Bare($"Gift {boxes.Count}", box._OpenBox, CardWidth, CardHeight,
            card.Holding(invitation), box.Effect = Sparks(Opening)).With(box);
    }

    /// <summary>Shows the fighter and the wingmen that are equipped, each time it is shown.</summary>
    private sealed class Escort : Component
    {
        public required List<Node> Fighters, Left, Right;

        /// <summary>
        /// Runs on each showing because the equipment can change after the screen is built. The
        /// manager is fetched here, not at construction, so it need only exist by the time the
        /// screen appears.
        /// </summary>
        protected override void OnEnable()
        {
            var manager = GameManagers.Instance;
            // The index of the fighter comes in the X of a larger value, and the cast drops any
            // fraction.
            Fighters.ShowOnly((int)manager.GetFighterEquipped().X);
            Left.ShowOnly(manager.GetChildFighterLeft());
            Right.ShowOnly(manager.GetChildFighterRight());
        }
    }

    /// <summary>Spans the screen from the bottom of a widget down to the screen's bottom edge, whatever the screen's shape and however
    /// many rewards the panel holds, and fits the craft into that room from nose to flames: they shrink beneath the buttons of a short
    /// screen, and grow on a tall one.</summary>
    private sealed class FillsRoomBelow(Widget above, Widget craft) : Component
    {
        /// <summary>How far the formation reaches above and below its middle at scale 1, from the fighter's nose to the tips of its flames
        /// as it bobs; the room kept clear at each end; and the largest scale.</summary>
        private const float Nose = 82, Flames = 144, Clearance = 10, Largest = 1.1f;

        protected override void OnAnimate()
        {
            // Arranges the canvas first, so that the box of the widget above is measured from the
            // current layout and not from an older one.
            Node.GetAbove<Canvas>()?.Arrange();
            var screen = (Widget)Node.Parent!;
            var top = screen.ToLocal(above.WorldBox.Min.XY0).Y;
            // Never below zero, even when the widget above reaches past the bottom edge of the
            // screen.
            var room = MathF.Max(top - screen.Box.Min.Y, 0);
            // The craft are 226 high at scale 1, so a room of 246 gives (246 - 20) / 226 = 1. From
            // about 269 upwards the scale stays at 1.1, and at 20 or less it is 0 and the craft
            // vanish.
            var scale = Math.Clamp((room - 2 * Clearance) / (Nose + Flames), 0, Largest);
            ((Widget)Node).Size = new Vector2(screen.Size.X, room);
            // The flames reach 62 further down than the nose reaches up, so the formation is
            // raised by half of that, 31 at scale 1, to centre what is seen.
            craft.Scaled(scale).At(0, (Flames - Nose) / 2 * scale);
        }
    }

    /// <summary>Is seen only while another node is shown.</summary>
    private sealed class ShownWith(Node leader) : Component
    {
        /// <summary>
        /// Changes the opacity and does not hide the node, which stays shown and can follow its
        /// leader back into view.
        /// </summary>
        protected override void OnAnimate() => Node.Opacity = leader.IsShown ? 1 : 0;
    }
}
