/*
 * Builds the web shop's grid, the tile of one offer, the reward message and the frame around the
 * payment page. Captions, icons and amounts start empty and are reached by name when a dialog
 * fills them in.
 */
using Platform.Dialogs;
using static Content.Dialogs.DialogPieces;

namespace Content.Dialogs;

/// <summary>The web shop, its reward and the frame of its payment page.</summary>
internal static class WebShopPanes
{
    /// <summary>
    /// The offer sizes serve both the grid's cells and the tile itself, which keeps the two equal.
    /// </summary>
    private const float OfferWidth = 180, OfferHeight = 256, HeaderHeight = 96;

    public static Widget Shop() => Window("WEB SHOP", "closeBtn",
        Tiles(3, OfferWidth, OfferHeight, 14).Named("itemList").With(new ItemList("ui://UserLogin/商品")));

    public static Widget Offer() => Backed(CardSkin(Accent.Violet), OfferWidth, OfferHeight,
        Text("", Lettering.Number, OfferWidth - 16).Named("count").On(Edge.Top, 0, -32),
        Box("Art", Glow(Palette.Gem.Faded(0.5f), 170), Box("icon").Sized(116, 116).With(new Loader())).At(0, 14),
        Button.Skinned("btnBuy", "ui/button-green", Unbound, OfferWidth - 24, 64, Text("", Lettering.OnButton.Sized(27)))
            .Docked(Edge.Bottom, 0, 12));

    /// <summary>
    /// With close null there is no close button and no Esc, so the player is left with CLAIM. Page
    /// "plain" shows the small "reward2" text, and "hf" the large row with the gem and "reward1".
    /// </summary>
    public static Widget Reward() => Window("THANK YOU", close: null,
        Box("Art", Rays(Palette.Gem.Faded(0.7f), 400), Box("icon").Sized(220, 220).With(new Loader())).Sized(280, 280),
        Row(12, Icon("icons/gem", 56), Text("", Lettering.Number.Sized(52)).Named("reward1")).As(out var large),
        Text("", Lettering.Number).Named("reward2").As(out var small),
        Button.Buy("CLAIM", Unbound).Named("btnClaim"))
        .With(new Controller("icon", "plain", "hf").Showing("plain", small).Showing("hf", large)).PoppingIn();

    /// <summary>
    /// The web box starts 96 down, just under the header of the same height, so the close button
    /// stays clear of the page.
    /// </summary>
    public static Widget PayPage() => Layer("PayPage",
        Picture("scenes/backdrop"),
        Box("webBox").Between(HeaderHeight, 0),
        Column(16, Icon("ui/spinner", 80).Spinning(1), Text("Loading", Lettering.Body)).Named("wait"),
        Box("Header", Text("PAYMENT", Lettering.Title), Rule(520).On(Edge.Bottom, 0, 10), CloseButton("btnClose").On(Edge.Right, -52))
            .Sized(0, HeaderHeight).Wide().Docked(Edge.Top)).Solid();
}
