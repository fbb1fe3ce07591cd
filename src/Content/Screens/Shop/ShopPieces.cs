using Content.Tables;

namespace Content.Screens;

/// <summary>What the shop's pages are put together from.</summary>
internal static class ShopPieces
{
    public const float Width = 680, Gap = 12, ButtonHeight = 68;

    /// <summary>Shelves that share the height of the page, whatever the shape of the screen.</summary>
    public static Widget Shelves(string name, params IEnumerable<Node> shelves) => Column(Gap, shelves).Filling().Named(name);

    /// <summary>Offers of equal width, each as high as the shelf.</summary>
    public static Widget Shelf(float share, params IReadOnlyList<Widget> offers)
    {
        var width = (Width - Gap * (offers.Count - 1)) / offers.Count;
        foreach (var (place, offer) in offers.Index()) offer.Filling((Width - width) / 2).At((place - (offers.Count - 1) / 2f) * (width + Gap), 0);
        return Box("Shelf", offers).Sized(Width, 0).Growing(share);
    }

    /// <summary>A card with its name and amount over a picture that takes the room left, and its price at the foot.</summary>
    public static Widget Offer(string name, Accent accent, Widget amount, Sprite picture, Widget price) => Backed(CardSkin(accent), 0, 0,
        Glow(LightOf(accent).Faded(0.6f), 230),
        Icon(picture, 0).Filling(20, 78),
        Column(0, Text(name, Lettering.Caption.Sized(19)), amount).Docked(Edge.Top, 0, 12),
        price.Wide(12).Docked(Edge.Bottom, 0, 12)).Named(name);

    /// <summary>A currency and how much of it is sold.</summary>
    public static Widget Amount(Sprite currency, List<Label> labels, TextStyle style) =>
        Row(6, Icon(currency, style.Size), Listed(labels, style));

    /// <summary>A text that takes the next place in one of a page's lists.</summary>
    public static Widget Listed(List<Label> labels, TextStyle style, float width = 0)
    {
        var text = Text(out var label, style, width);
        labels.Add(label);
        return text;
    }

    /// <summary>A button with the store's price of an item.</summary>
    public static Widget StorePrice(int itemId, Action clicked, float width = 0, float height = ButtonHeight) =>
        Button.Skinned("Buy", "ui/button-green", clicked, width, height,
            Text(StoreProducts.Of(itemId).Price, Lettering.OnButton.Sized(height * 0.44f))
                .With(new LocalizePrice { idProduct = Wf_Interface.Items[itemId].ProductId }));

    public static Widget StruckThrough(this Widget text) => text.Holding(Box("Stroke", Wash(Palette.Danger)).Sized(0, 2.5f).Wide(-3).Turned(12));

    /// <summary>A red tag for a saving or a claim.</summary>
    public static Widget Flash(string text, float size = 20) => Framed("ui/tag", 16, 3, Text(text, Lettering.Number.Sized(size))).Named("Flash");

    public static Widget Perk(Sprite icon, string text, TextStyle style) => Row(8, Icon(icon, style.Size * 1.7f), Text(text, style));

    /// <summary>Makes a widget one of the marks that go once the adverts are removed.</summary>
    public static Widget AsNoAdsBadge(this Widget badge, StorePage page)
    {
        page.iconRemoveAds.Add(badge);
        return badge.Named("NoAds");
    }
}
