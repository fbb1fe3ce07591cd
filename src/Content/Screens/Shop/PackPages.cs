/*
 * Builds the packs twice from the same PackLook list: as banners in a scrolling page, and as
 * posters in a carousel with arrows and dots. Contents, Perks, Price and Saving supply the parts
 * both share, in sizes given by the caller. Each pack adds its labels to the seller's lists in the
 * order of PackLook.All, so a position in those lists stands for a pack. Each view also has its
 * own hidden SOLD OUT panel, kept by its seller.
 */
using Content.Tables;
using static Content.Screens.ShopPieces;

namespace Content.Screens;

/// <summary>The packs: as a list in the shop, and one at a time in their carousel.</summary>
internal static class PackPages
{
    public static Widget Page(VornUIPack page)
    {
        // The banners are stored first because the column below is made from page.Packs, so the
        // page and the scroller hold the same widgets.
        page.Packs = [.. PackLook.All.Select(pack => Banner(page, pack))];
        return Layer("Packs", Scroller(Column(Gap, page.Packs)).Filling(), SoldOut(page)).With(page);
    }

    public static Widget Carousel(VornUIPackBattle screen)
    {
        var carousel = screen.ScrollSnap = new Carousel([.. PackLook.All.Select(pack => Poster(screen, pack))]);
        // The screen learns of a page change only through this event, which passes on the
        // carousel's page number.
        carousel.PageChanged += () => screen.SetPagePack(carousel.Page);
        (screen.dotTrue, screen.dotFalse) = ("ui/dot-on", "ui/dot");
        // Dots are added in pack order, so dot i belongs to page i. Each starts with the dotFalse
        // picture, which therefore has to be set before the first call.
        Widget Dot(PackLook pack)
        {
            var holder = Box("Dot", Icon(screen.dotFalse, 24).Giving(out Image dot)).Sized(24, 24);
            screen.Dots.Add(dot);
            return holder;
        }

        // The carousel is attached to an empty layer, and the arrows pass a step of -1 or 1 to the
        // screen. Previous uses the same icon as Next, turned by 180 degrees.
        return FullScreen("PACKS", screen._BackClick,
            Layer("Pages").With(carousel),
            screen.btnBack = Button.Square("Previous", "icons/next", () => screen._ArrowClick(-1), 72).Turned(180).At(-306, 210),
            screen.btnNext = Button.Square("Next", "icons/next", () => screen._ArrowClick(1), 72).At(306, 210),
            Row(16, [.. PackLook.All.Select(Dot)]).At(0, -500),
            SoldOut(screen)).Named("PackCarousel").With(screen);
    }

    /// <summary>
    /// The banner is named by VornUIPackBattle.PageName, as the poster is, so a pack has one name
    /// in both views.
    /// </summary>
    private static Widget Banner(PackSeller seller, PackLook pack) => Backed(CardSkin(pack.Accent), Width, 244,
        Box("Art", Glow(LightOf(pack.Accent).Faded(0.7f), 270), Icon(pack.Picture, 164)).On(Edge.Left, 112, -2),
        Saving(pack, 20).Docked(Edge.TopLeft, 12, 12),
        Text(pack.Limit, Lettering.Quiet).On(Edge.BottomLeft, 112, 24),
        Text(pack.Title, Lettering.Title.Sized(32)).Docked(Edge.TopLeft, 224, 12),
        Contents(seller, 84, 96, 4).Docked(Edge.TopRight, 20, 58),
        LeftColumn(2, Perks(seller, pack, 18)).Docked(Edge.Left, 224, -74),
        Price(seller, pack, 196, ButtonHeight).Docked(Edge.BottomRight, 20, 13)).Named(VornUIPackBattle.PageName(pack.Kind));

    private static Widget Poster(PackSeller seller, PackLook pack) => Box(VornUIPackBattle.PageName(pack.Kind),
        Panel(628, 930,
            Layer("Light", Box("Rays", Rays(LightOf(pack.Accent).Faded(0.8f), 760), Glow(LightOf(pack.Accent).Faded(0.7f), 480)).At(0, 190))
                .Filling(10, 10).Clipping(),
            Box("Art", Icon(pack.Picture, 310).Bobbing(7, 1.3f), Twinkles(460, 240, Palette.Hull)).At(0, 180),
            Column(0, Text(pack.Title, Lettering.Triumph.Sized(56)), Text(pack.Limit, Lettering.Body.Sized(24))).Docked(Edge.Top, 0, 28),
            Saving(pack, 28).Turned(8).Pulsing(1.07f).At(180, 290),
            Column(18, Heading("CONTAINS"), Contents(seller, 108, 132, 6)).At(0, -106),
            Row(28, Perks(seller, pack, 24)).At(0, -256),
            Price(seller, pack, 380, 100).Docked(Edge.Bottom, 0, 44)).At(0, 20));

    /// <summary>
    /// The percentage comes from StoreProducts for the kind of pack and is written once, when the
    /// flash is built.
    /// </summary>
    private static Widget Saving(PackLook pack, float size) => Flash($"SAVE {StoreProducts.Saving(pack.Kind)}%", size);

    /// <summary>
    /// Adds one label to each of the five lists for every pack, which keeps the lists equally long
    /// and in step.
    /// </summary>
    private static Widget Contents(PackSeller seller, float width, float height, float gap)
    {
        // Sizes follow the height of the slot. At 96 the icon is about 50 and the number 19, since
        // 19.2 is rounded; at 132 they are about 69 and 26.
        Widget Slot(Goods goods, List<Label> amounts) => Well(width, height,
            Icon(goods.Picture, height * 0.52f).At(0, height * 0.14f),
            Listed(amounts, Lettering.Number.Sized(MathF.Round(height * 0.2f)), width - 6).On(Edge.Bottom, 0, height * 0.19f));

        return Row(gap,
            Slot(Goods.Gems, seller.txtGems),
            Slot(Goods.Gold, seller.txtCoins),
            Slot(Goods.Shield, seller.txtShields),
            Slot(Goods.Robot, seller.txtTransforms),
            Slot(Goods.Of(GameBoughtItems.Box), seller.txtBoxs));
    }

    /// <summary>
    /// A starter pack gets only the flying start, the other kinds get the advert badge, and Advance
    /// gets double gold as a second perk. The caller's column or row therefore has to fit one or
    /// two entries.
    /// </summary>
    private static IEnumerable<Node> Perks(PackSeller seller, PackLook pack, float size)
    {
        var style = Lettering.Caption.Sized(size);
        if (pack.Kind == PackKind.Starter) yield return Perk("icons/upgrade", "A flying start", style);
        else yield return Perk("icons/no-ads", "Removes adverts", style).AsNoAdsBadge(seller);
        if (pack.Kind == PackKind.Advance) yield return Perk("icons/double-coins", "Double gold today", style);
    }

    private static Widget Price(PackSeller seller, PackLook pack, float width, float height)
    {
        // The handlers stand in the order of the PackKind values, because the kind is used as the
        // index. A kind with value 1 sells item FirstItem + 1 and calls _BuyBasicPackClick, so a
        // new kind needs its handler at the matching place.
        Action[] clicks = [seller._BuyStarterPackClick, seller._BuyBasicPackClick, seller._BuyAdvancePackClick, seller._BuyBoosterPackClick];
        return StorePrice(PackSeller.FirstItem + (int)pack.Kind, clicks[(int)pack.Kind], width, height);
    }

    /// <summary>
    /// The panel starts hidden and is given to the seller as txtPackBought. Both callers add it
    /// last, after the packs it is meant to cover.
    /// </summary>
    private static Node SoldOut(PackSeller seller) => seller.txtPackBought = Panel(628, 640,
        Box("Emblem", Rays(Palette.Edge.Faded(0.6f), 440), Icon("icons/gift", 200).Rocking(4, 1.2f)).At(0, 90),
        Column(12,
            Text("SOLD OUT", Lettering.Triumph.Sized(56)),
            Paragraph("You have bought every pack.\nDaily packs return to the shop each day.", 560)).Docked(Edge.Bottom, 0, 52)).At(0, 30).Hidden();
}
