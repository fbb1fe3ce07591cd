/*
 * Builds the hangar screen for upgrading and equipping fighters. Build creates the VornUIFighter
 * first, together with its VornFactorFighters, because the methods below write widgets into the
 * fields of both and hand the screen's handlers to the buttons. Stage shows the craft with the
 * list and rank medal at its sides; under it Deck stacks the stats, the experience boxes and the
 * action buttons. The code here only builds and wires: the starting pictures, texts and states are
 * for the two components to replace.
 */
using Content.Battle;
using static Content.Screens.HangarPieces;

namespace Content.Screens;

/// <summary>The fighter upgrade screen.</summary>
internal static class FighterScreen
{
    /// <summary>
    /// The list has 11 cards however many fighters there are, and one more at its head for the
    /// equipped fighter.
    /// </summary>
    private const int ListLength = 11, BoxSlots = 5;
    private const float ListCard = 112;

    /// <summary>
    /// The order is the rank, counted from zero. Its length also decides how many medals are
    /// loaded, so a seventh accent would need an icons/rank6.
    /// </summary>
    private static readonly Accent[] RankAccents = [Accent.Cyan, Accent.Green, Accent.Cyan, Accent.Violet, Accent.Gold, Accent.Gold];

    public static Widget Build(VornUIMains screens)
    {
        var screen = screens.UIFighter = new VornUIFighter
        {
            factorFighters = new VornFactorFighters(),
            iconFighters = [.. Fighters.All.Select((_, index) => Fighters.RigOf(index))],
            IconExpBoxs = [.. Goods.ExperiencePictures],
            DotOn = "ui/dot-on",
            DotOff = "ui/dot",
            sprOnButtonUpgrade = "ui/button-amber",
            sprOffButtonUpgrade = "ui/button-grey",
            sprOnAutoSelect = "ui/button-green",
            sprOffAutoSelect = "ui/button-grey",
            coinBought = RewardPopup.Floating(Goods.Gold),
        };
        // The tutorial finds its targets by names such as "Hangar/Boxes", "Hangar/LEVEL UP" and
        // "Hangar/Back", so this name and those of the buttons are part of a contract.
        return FullScreen("HANGAR", screen._BackClick, Deck(Stage(screen), Stats(screen.factorFighters), Experience(screen), Actions(screen)))
            .Named("Hangar").With(screen);
    }

    private static Widget Stage(VornUIFighter screen)
    {
        // One entry is built for each rig, in the order of Fighters.All, so an index means the
        // same fighter in iconFighters and in Fighters.
        screen.Fighters = [.. screen.iconFighters.Select(rig => Forms(screen, rig))];
        var craft = Box("Craft", screen.Fighters);
        var dots = Row(8, Icon(screen.DotOn, 26), Icon(screen.DotOff, 26));
        // One dot stands for each page of Forms, fighter first and robot second, and they are
        // collected in that order.
        screen.Dots = [.. dots.GetAllBelow<Image>()];
        return Box("Stage",
            Bay(0.9f, craft, Backed("ui/ribbon", 104, 38, dots).At(0, -380), LevelUp(out screen.LevelUp, craft)),
            List(screen),
            Column(24, RankMedal(out screen.factorFighters!.Medal), screen.iconUpLevel = UpgradeMark().Sized(44, 44)).Docked(Edge.TopRight, 0, 4));
    }

    /// <summary>A fighter and, a swipe away, its robot.</summary>
    private static Widget Forms(VornUIFighter screen, RigData rig)
    {
        var pages = new Carousel(Box("Fighter", Figure(rig, 2.85f, "menu2")), Box("Robot", Figure(rig, 2.2f, "robot")));
        // The carousel of each fighter reports to the same screen, which gets only the page number
        // and not which fighter was swiped.
        pages.PageChanged += () => screen.SetPage(pages.Page);
        return Box("Forms").Sized(480, 620).With(pages);
    }

    private static Widget RankMedal(out RankMedal medal)
    {
        medal = new RankMedal { Medals = [.. RankAccents.Select((_, rank) => (Sprite)$"icons/rank{rank}")] };
        return Icon(medal.Medals[0], 116).Giving(out medal.Medal).Holding(Text(out medal.Letter, Lettering.Number.Sized(38), 46)).With(medal);
    }

    private static Widget List(VornUIFighter screen)
    {
        // The range runs from -1 to 10: card -1 is the equipped fighter's and cards 0 to 10 are
        // the list. ToList matters, because a lazy query would build a second set of buttons when
        // read again, and the screen would hold other cards than those on show.
        var cards = Enumerable.Range(-1, ListLength + 1).Select(ListButton).ToList();
        screen.buttonFighterEquipped = cards[0].Get<ButtonSelectFighter>();
        screen.buttonFighters = [.. cards.Skip(1).Select(card => card.Get<ButtonSelectFighter>()!)];
        // The empty spaces at both ends make the column add its gap of 10 there as well, so the
        // first and last cards keep clear of the edge. The width is 112 + 2 × 10 = 132.
        var list = Scroller(Column(Gap, [Space(0), .. cards, Space(0)])).Named("List").Sized(ListCard + 2 * Gap, 0).Docked(Edge.Left, -Gap);
        // The height of 0 given above is only a placeholder, since the list stretches to the
        // height of the stage.
        list.Stretch = Axes.Y;
        return list;
    }

    private static Widget ListButton(int index)
    {
        var button = new ButtonSelectFighter { Index = index, BGRanks = [.. RankAccents.Select(CardSkin)], iconFighter = new Portrait() };
        var small = Lettering.Number.Sized(18);
        // Names are one ahead of the index: the equipped card, -1, is "Fighter 0" and list card 0
        // is "Fighter 1". The grey skin is the starting one, and BGRanks holds a replacement for
        // each rank.
        return CraftCard($"Fighter {index + 1}", Accent.Grey, button._Click, ListCard, ListCard, out button.iconSelected,
            button.iconDefault = Layer("Free", Skin(CardSkin(Accent.Grey)), Icon("icons/fighters", 52).Tinted(Palette.Steel).Faded(0.6f)),
            button.iconLock = Icon("icons/lock", 40),
            Box("Portrait").Scaled(0.52f).At(0, 15).With(button.iconFighter),
            button.iconLevel = Foot(ListCard, Row(0,
                button.iconRank = Text(out button.txtRank, small), Space(6),
                Text("Lv.", Lettering.Accent.Sized(18)), Text(out button.txtLevel, small))),
            button.iconEquipped = Icon("ui/checkbox-on", 28).Docked(Edge.TopRight, 3, 3)).Giving(out button.BG).With(button);
    }

    /// <summary>
    /// The contents take 50 + 6 + 3 × 42 = 182 of the panel's height of 222, so another row of
    /// stats needs a taller panel.
    /// </summary>
    private static Widget Stats(VornFactorFighters stats) => Panel(PanelWidth, 222, Column(0,
        NameLine(out stats.txtNameFighter,
            Captioned("RANK", Change(out stats.txtRankCurrent, out stats.txtRankUp)),
            Captioned("LEVEL", Change(out stats.txtLevelCurrent, out stats.txtLevelUp, out stats.muiTen))),
        Space(6),
        HealthStat(out stats.BarHP, Change(out stats.txtHPCurrent, out stats.txtHPUp)),
        AttackStat(out stats.BarATK, Change(out stats.txtATKCurrent, out stats.txtATKUp)),
        DefenceStat(out stats.BarDEF, Change(out stats.txtDEFCurrent, out stats.txtDEFUp)))).Named("Stats").With(stats);

    private static Widget Experience(VornUIFighter screen)
    {
        // The list is materialised because it is read twice, for ImagesExpBox and for the wells,
        // and both must get the same icons.
        var boxes = Enumerable.Range(0, BoxSlots).Select(_ => Icon(null, 82)).ToList();
        screen.ImagesExpBox = [.. boxes.Select(box => box.Get<Image>()!)];
        // Each empty icon lies over a plus sign, so a box's picture covers the plus once it is
        // set. Five wells of 88 with four gaps of 8 make 472, the width of the button that holds
        // them.
        var slots = Row(8, boxes.Select(box => Well(88, 88, Icon("icons/add", 26).Tinted(Palette.Edge).Breathing(), box)));
        return Panel(PanelWidth, 180, Column(14,
            Row(8,
                Text("EXP", Lettering.Heading, 56).Aligned(Edge.Left),
                Foreshadowed(Bar(out screen.ExpBar, "ui/bar-cyan", InnerWidth - 64, 34), out screen.ExpPreview)
                    .Holding(Text(out screen.txtExp, Lettering.OnButton.Sized(22)))),
            Row(12,
                Button.Bare("Boxes", screen._SelectExpBox, 472, 88, slots),
                Button.Buy("AUTO", screen._AutoSelectExpBox, width: 140).Giving(out screen.btnAutoSelect)
                    .Wearing(screen.iconSelectExpWarning = Alert()))));
    }

    /// <summary>
    /// EQUIP and EQUIPPED share one place, so only one may show: 224 + 10 + 450 = 684 fills
    /// PanelWidth, and a second 224 would overflow it. PayButton restyles its labels to suit the
    /// skin, so the OnButton lettering given here does not last on amber.
    /// </summary>
    private static Widget Actions(VornUIFighter screen) => Row(Gap,
        screen.btnEquipped = Button.Plain("EQUIP", screen._EquippedClick, width: 224, height: ActionHeight),
        screen.btnSelected = Status("EQUIPPED", 224, ActionHeight),
        PayButton("LEVEL UP", screen._UpgradeClick, 450, ActionHeight, out screen.iconButtonUpgrade,
            Text("LEVEL UP", Lettering.OnButton).Giving(out screen.txtLevelUp),
            Text("MAX LEVEL", Lettering.OnButton).Giving(out screen.txtLevelMax),
            screen.iconCoinUp = Icon("icons/coin", 42),
            Text(out screen.txtCoinUp, Lettering.OnButton)).Holding(screen.posSpawnCoinBought = Box("Spent").On(Edge.Top, 100)));
}
