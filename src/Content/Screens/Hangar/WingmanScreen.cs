/*
 * Lays out the hangar screen for wingmen: a stage with the craft, a row of cards to select from,
 * and a panel with figures and buttons. Build creates the component that runs the screen, and the
 * helpers fill in its references as they make the widgets, so the component must exist before
 * them. The cards, the stage figures and the notification nodes are matched by wingman id, which
 * is the position in Wingmen.All. The hologram is shared: it stands on the stage, but the details
 * panel also lists it among the things that go with an empty selection.
 */
using Content.Battle;
using static Content.Screens.HangarPieces;

namespace Content.Screens;

/// <summary>The screen on which wingmen are bought, upgraded and equipped.</summary>
internal static class WingmanScreen
{
    private const float EntryWidth = 106, EntryHeight = 132, ButtonHeight = 86;

    public static Widget Build(VornUIMains screens)
    {
        // ChildFighterNotifys gets its full length here because Entry writes into it by id; a
        // shorter array would throw while the cards are built.
        var screen = screens.UIChildFighter = new VornUIChildFighter
        {
            ChildsFighter = [.. Wingmen.All.Select((wingman, id) => Firing(id, wingman.Prototype))],
            ChildFighterNotifys = new Node[Wingmen.All.Count],
            sprUpgrade = "ui/button-amber",
            sprBuy = "ui/button-green",
            sprLevelMax = "ui/button-grey",
            goldBought = RewardPopup.Floating(Goods.Gold),
            gemBought = RewardPopup.Floating(Goods.Gems),
        };
        var craft = Box("Craft", screen.ChildsFighter);
        // Uses the rig of wingman 0 as a faint, tinted outline, and is kept in a variable because
        // both the stage and Details need the same node.
        var hologram = Box("Hologram", Figure(Wingmen.RigOf(0), 4.3f, "idle").Tinted(Palette.Player.Faded(0.4f)).Luminous()).Breathing().At(0, -20);
        return FullScreen("WINGMEN", screen._BackClick, Deck(
            Box("Stage", Bay(1.15f, hologram, craft, LevelUp(out screen.LevelUp, craft))),
            Row(9.6f, Wingmen.All.Select((wingman, id) => Entry(screen, id, wingman.Prototype))),
            Details(screen, hologram))).Named("Wingmen").With(screen);
    }

    /// <summary>A wingman that shows its pattern of fire.</summary>
    private static Widget Firing(int id, ChildFighter wingman)
    {
        // The rate is the inverse of initFireRate, which therefore acts as the time between shots:
        // 0.25 gives 4 particles a second. A value of zero would give no usable rate.
        var shot = new ParticleStyle($"shots/player-wing{id}")
        {
            Rate = 1 / wingman.initFireRate,
            Life = 0.34f,
            Direction = 90,
            Speed = 150,
            Size = 0.45f,
            Fade = (0.15f, 0.5f),
        };
        // One emitter is made for each gun the prototype reports. The gun's sideways position is
        // converted from world units to pixels, while its height is fixed at 24, so only X and the
        // angle follow the prototype.
        var guns = wingman.GetDirections().Select(gun => Sparks(shot).At(gun.LocalPosition.X * Camera.PixelsPerUnit, 24).Turned(gun.LocalAngle));
        return Box("Wingman", Box("Hover", [.. guns, Figure(Wingmen.RigOf(id), 1, "idle")]).Scaled(4.3f).At(0, -40)).PoppingIn();
    }

    /// <summary>
    /// Appends to buttonChildsFighter but writes the notification by index. The two agree only
    /// while the cards are made once each and in id order, so the lazy sequence in Build must be
    /// run through a single time; a second pass would add the buttons again.
    /// </summary>
    private static Widget Entry(VornUIChildFighter screen, int id, ChildFighter wingman)
    {
        var entry = new ButtonSelectChildFighter();
        screen.buttonChildsFighter.Add(entry);
        return CraftCard($"Wingman {id}", AccentOf(wingman.Rarity), () => screen._ButtonSelectFghterClick(id),
            EntryWidth, EntryHeight, out entry.iconSelected,
            Figure(Wingmen.RigOf(id), 1.3f).At(0, 20),
            entry.iconLock = Layer("Locked",
                Skin(CardSkin(Accent.Grey)).Tinted(Palette.Void.Faded(0.4f)), Icon("icons/lock", 32).Docked(Edge.TopRight, 7, 8)),
            Foot(EntryWidth, Text(wingman.Name, Lettering.Caption, EntryWidth - 12)),
            screen.ChildFighterNotifys[id] = Nudge(Picture("ui/arrow", 48, 54).Bobbing(7)).On(Edge.Top, 0, 26))
            .Wearing(entry.equippedLeft = SlotTag("LEFT"), entry.equippedRight = SlotTag("RIGHT")).With(entry);
    }

    /// <summary>
    /// Matches the exact spelling, capitals included. Any other text, and null too, falls through
    /// to cyan, so a misspelt rarity raises no error but looks like the lowest one.
    /// </summary>
    private static Accent AccentOf(string rarity) => rarity switch
    {
        "Rare" => Accent.Green,
        "Epic" => Accent.Violet,
        "Legendary" => Accent.Gold,
        _ => Accent.Cyan,
    };

    private static Widget SlotTag(string side) => Backed("ui/ribbon", 80, 28, Text(side, Lettering.Accent.Sized(18))).On(Edge.Top, 0, 4);

    /// <summary>
    /// Fills the component that shows the figures, as well as the equip, unequip and pay buttons of
    /// the screen. The out arguments are assigned while the columns are being built, so the
    /// component is created first and attached to the panel at the end.
    /// </summary>
    private static Widget Details(VornUIChildFighter screen, Node hologram)
    {
        var stats = screen.factorChildFighter = new VornFactorChildFighter();
        var invitation = Column(14,
            Text("Choose a wingman", Lettering.Title.Sized(36)),
            Paragraph("Two can fly at your side, and each fires in its own way.", 480));
        // The invitation is listed here and also placed in the panel below: it is one node with
        // two references, so showing or hiding it through this list changes what the panel
        // displays.
        stats.NothingSelected = [hologram, invitation];
        return Panel(PanelWidth, 286,
            Column(0,
                NameLine(out stats.txtName, stats.txtShowRank = Captioned("RANK", Change(out stats.txtRankCurrent, out stats.txtRankUp))),
                Space(6),
                stats.txtShowLevel = Stat("LV", "icons/upgrade", "ui/bar-cyan", out stats.BarLevel,
                    Change(out stats.txtLevelCurrent, out stats.txtLevelUp, out stats.muiTen)),
                stats.txtShowATK = AttackStat(out stats.BarATK, Change(out stats.txtATKCurrent, out stats.txtATKUp))).Docked(Edge.Top, 0, 20),
            invitation,
            Row(Gap,
                screen.btnEquip = Button.Plain("EQUIP", screen._EquippedClick, width: 200).Holding(screen.EquippedNotifyTutorial = Nudge()),
                screen.btnUnequip = Button.Danger("UNEQUIP", screen._UnequipClick, width: 200),
                screen.btnUpgrade = Pay(screen)).Docked(Edge.Bottom, 0, 26)).Named("Stats").With(stats);
    }

    /// <summary>
    /// One button carries the faces for levelling up, for the highest level and for buying with
    /// coins or gems. Each part is stored in a field of the screen, which can then show the ones
    /// that suit the selected wingman; a part left unassigned would be out of its reach.
    /// </summary>
    private static Widget Pay(VornUIChildFighter screen) => PayButton("Pay", screen._UpgradeClick, 414, ButtonHeight, out screen.FaceUpgrade,
            Text("LEVEL UP", Lettering.OnButton).Giving(out screen.txtLevelUp),
            Text("MAX LEVEL", Lettering.OnButton).Giving(out screen.txtLevelMax),
            screen.iconGoldUp = Icon("icons/coin", 42),
            Text(out screen.txtGoldUp, Lettering.OnButton),
            screen.iconGoldBuy = BuyFor("icons/coin"),
            Text(out screen.txtGoldBuy, Lettering.OnButton),
            screen.iconGemBuy = BuyFor("icons/gem"),
            Text(out screen.txtGemBuy, Lettering.OnButton))
        .Wearing(screen.iconUpLevel = Alert())
        .Holding(screen.posSpawnBought = Box("Spent").On(Edge.Top, 90), screen.UpNotifyTutorial = Nudge(), screen.BuyNotifyTutorial = Nudge());

    private static Widget BuyFor(Sprite currency) => Row(10, Text("BUY", Lettering.OnButton), Icon(currency, 42));
}
