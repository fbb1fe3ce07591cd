/*
 * Builds the menu's shop page for fighters and the popup that celebrates a purchase. Build creates
 * the VornUIFighterShop and stores it in menu.UIFighterShop; Preview, Entry and Details then fill
 * its arrays and fields while the page is put together. Bought takes that same shop and adds the
 * popup to it, so Build has to run first. Cards pass their index to _FighterClick, and the price
 * and upgrade buttons call the shop's other handlers.
 */
using Content.Battle;
using static Content.Screens.HangarPieces;

namespace Content.Screens;

/// <summary>The menu's page of fighters for sale.</summary>
internal static class FighterShopPage
{
    /// <summary>
    /// The row has four cards however many fighters exist, and those past the end of Fighters.All
    /// become placeholders. With three fighters, cards 0 to 2 are for sale and card 3 reads
    /// "Classified". Four cards of 163.5 and three gaps of 10 fill the 684 of PanelWidth.
    /// </summary>
    private const int Entries = 4;
    private const float EntryWidth = 163.5f, EntryHeight = 128, ButtonHeight = 76;

    public static Widget Build(VornUIMenu menu)
    {
        // Both arrays start with empty slots, which are filled by index as Bay and Row run through
        // the queries below. Nothing may read them before the page is built.
        var shop = menu.UIFighterShop = new VornUIFighterShop
        {
            AnimationFighters = new GameAnimationFighterInShop[Fighters.All.Count],
            buttonFighters = new ButtonFighterInShop[Fighters.All.Count],
            goldBought = RewardPopup.Floating(Goods.Gold),
            gemBought = RewardPopup.Floating(Goods.Gems),
        };
        return Page("FIGHTERS", Deck(
            Box("Stage",
                Bay(0.95f, Fighters.All.Select((_, index) => Preview(index, out shop.AnimationFighters[index]))),
                shop.UIComingSoon = Framed("ui/bubble", 44, 22, Text("COMING SOON", Lettering.Title.Sized(34)))
                    .PoppingIn().With(new VornUIComingSoon()).On(Edge.Bottom, 0, 60).Hidden()),
            Row(Gap, Enumerable.Range(0, Entries).Select(index => index < Fighters.All.Count ? Entry(shop, index) : Placeholder(shop, index))),
            Details(shop),
            Space(Gap))).Named("FighterShop").With(shop);
    }

    /// <summary>The popup that presents a fighter which was just bought.</summary>
    public static Widget Bought(VornUIFighterShop shop)
    {
        // The popup gets its own set of previews rather than sharing the figures on the page's
        // stage.
        var bought = shop.UIFighterBought = new VornUIFighterBoughtInShop { Fighters = [.. Fighters.Previews(2.85f)] };
        return Layer("FighterBought",
            Picture("scenes/backdrop").Solid().FadingIn(),
            Box("Prize", Rays(Palette.Livery.Faded(0.6f), 960), Twinkles(640, 560, Palette.Coin), Showcase(bought.Fighters).PoppingIn()).At(0, 120),
            Backed("ui/banner-blue", 660, 106, Text("NEW FIGHTER", Lettering.Triumph.Sized(66)).At(0, 2)).PoppingIn(0.1f).At(0, 450),
            Late(Column(28,
                Text(out bought.txtNameFighter, Lettering.Title.Sized(56)),
                Row(16,
                    Button.Plain("OK", bought._Click, width: 220).OnKey(Key.Escape),
                    Button.Main("UPGRADE", bought._UpgradeClick, "icons/upgrade")))).At(0, -400)).With(bought).Hidden();
    }

    /// <summary>Comes in after a moment and takes no tap before, so that a double click on a price does not pass through to it.</summary>
    private static Widget Late(Widget widget) => widget.Playing(_ =>
    {
        // Touch comes back only when the fade completes, 0.35 + 0.2 = 0.55 s after it starts.
        widget.IsTouchable = false;
        return widget.FadeTo(1, 0.2f).From(0).After(0.35f).OnComplete(() => widget.IsTouchable = true);
    });

    /// <summary>
    /// The clip and event names are plain strings that must match those in the rigs, so a rename
    /// there has to be repeated here.
    /// </summary>
    private static Widget Preview(int index, out GameAnimationFighterInShop preview) =>
        Figure(Fighters.RigOf(index), 2.6f).At(0, -28).With(preview = new()
        {
            Idle = "menu1",
            Robot = "robot",
            IdleToRobot = "to-robot",
            RobotToIdle = "to-fighter",
            EventEndStartRobot = "robot-end",
            EventEndRobot = "fighter-end",
            TimeIdle = 4,
            TimeRobot = 3,
        });

    /// <summary>
    /// Stores the card's component under the same index that it passes to _FighterClick, so index
    /// must lie within Fighters.All.
    /// </summary>
    private static Widget Entry(VornUIFighterShop shop, int index)
    {
        var entry = shop.buttonFighters[index] = new ButtonFighterInShop();
        return CraftCard($"Fighter {index}", index == 0 ? Accent.Cyan : Accent.Gold, () => shop._FighterClick(index),
            EntryWidth, EntryHeight, out entry.iconSelect,
            Figure(Fighters.RigOf(index), 0.62f).At(0, 14),
            Foot(EntryWidth, Text(Fighters.All[index].Prototype.nameFighter, Lettering.Caption))).With(entry);
    }

    /// <summary>
    /// It calls the same handler as a real card, so _FighterClick also receives indices that have
    /// no fighter behind them. No component is stored for it, since buttonFighters has no slot for
    /// such an index.
    /// </summary>
    private static Widget Placeholder(VornUIFighterShop shop, int index) =>
        Button.Bare($"Fighter {index}", () => shop._FighterClick(index), EntryWidth, EntryHeight,
            Skin(CardSkin(Accent.Grey)),
            Icon("icons/fighters", 72).Tinted(Palette.Void.Faded(0.7f)).At(0, 14),
            Icon("icons/lock", 32).Docked(Edge.TopRight, 8, 8),
            Foot(EntryWidth, Text("Classified", Lettering.Caption.In(Palette.TextDim))));

    private static Widget Details(VornUIFighterShop shop)
    {
        var stats = shop.factorFighter = new VornFactorFighterInShop();
        // The last row holds two alternatives that each fill InnerWidth: OWNED with UPGRADE, 200 +
        // 10 + 414 = 624, or the invitation with both prices, 150 + 10 + 254 + 10 + 200 = 624.
        // Showing parts of both at once would overflow the panel. The rows, with the gap, take 268
        // of its height of 312.
        return Panel(PanelWidth, 312, Column(0,
            NameLine(out stats.txtName, Captioned("RANK", Figures(out stats.txtRank)), Captioned("LEVEL", Figures(out stats.txtLevel))),
            Space(6),
            HealthStat(out stats.BarHP, Figures(out stats.txtHP)),
            AttackStat(out stats.BarATK, Figures(out stats.txtATK)),
            DefenceStat(out stats.BarDEF, Figures(out stats.txtDEF)),
            Space(Gap),
            Row(Gap,
                shop.txtOwned = Status("OWNED", 200, ButtonHeight),
                shop.btnUpgrade = Button.Main("UPGRADE", shop._UpgradeClick, "icons/upgrade", 414, ButtonHeight),
                shop.txtGetThisFighterNow = Paragraph("Get this fighter now!", 150, Lettering.Accent).Aligned(Edge.Left),
                shop.btnGold = Button.Price("Buy for Gold", "icons/coin", out shop.txtGoldBuy, shop._GoldBuy, 254, ButtonHeight)
                    .Holding(shop.posSpawnGoldBought = Box("Spent").On(Edge.Top)),
                shop.btnGem = Button.Price("Buy for Gems", "icons/gem", out shop.txtGemBuy, shop._GemBuy, 200, ButtonHeight)
                    .Holding(shop.posSpawnGemBought = Box("Spent").On(Edge.Top))))).Named("Stats").With(stats);
    }
}
