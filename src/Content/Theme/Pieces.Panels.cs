/*
 * Builds the panels, reward cards, segmented bars and medals that screens are put together from.
 * Most go through Backed, which lays children over a picture of a given size, while Framed puts
 * its skin and a padded stack on one box so that the content sets the size. A card's accent picks
 * both its skin and the light behind its picture. Card and Bar hand out the label or the fill
 * image, through which the caller sets the amount shown.
 */
namespace Content.Theme;

/// <summary>
/// Each member's name is also part of a sprite's name, through CardSkin, so a new or renamed member
/// needs a card skin to match.
/// </summary>
public enum Accent
{
    Cyan,
    Gold,
    Violet,
    Green,
    Grey,
}

public static partial class Pieces
{
    public const float CardWidth = 168, CardHeight = 156;

    public static Widget Panel(float width, float height, params IEnumerable<Node> children) => Backed("ui/panel", width, height, children);

    public static Widget Plate(float width, float height, params IEnumerable<Node> children) => Backed("ui/plate", width, height, children);

    public static Widget Well(float width, float height, params IEnumerable<Node> children) => Backed("ui/well", width, height, children);

    /// <summary>
    /// Replaces the name that Picture gives; Card and Bar then replace "Panel" with their own.
    /// </summary>
    public static Widget Backed(Sprite skin, float width, float height, params IEnumerable<Node> children) =>
        Picture(skin, width, height).Named("Panel").Holding(children);

    /// <summary>A skin that wraps itself round its contents.</summary>
    public static Widget Framed(Sprite skin, float paddingX, float paddingY, Node content) =>
        Box("Frame", content).With(new Image(skin), new Stack(Axes.Y, 0) { Padding = new Vector2(paddingX, paddingY) });

    /// <summary>
    /// Accent.Gold gives "ui/card-gold", in the same lower case whatever the system's language.
    /// </summary>
    public static Sprite CardSkin(Accent accent) => $"ui/card-{accent.ToString().ToLowerInvariant()}";

    /// <summary>
    /// Cyan has no arm of its own and takes the last one, as would a new member until it is given a
    /// colour here.
    /// </summary>
    public static Colour LightOf(Accent accent) => accent switch
    {
        Accent.Gold => Palette.Coin,
        Accent.Violet => Palette.Gem,
        Accent.Green => Palette.Buy,
        Accent.Grey => Palette.Steel,
        _ => Palette.Edge,
    };

    /// <summary>A reward: a title, a picture in its light, and an amount in the footer.</summary>
    public static Widget Card(string title, Accent accent, Node picture, out Label amount, float width = CardWidth, float height = CardHeight) =>
        Backed(CardSkin(accent), width, height,
            Glow(LightOf(accent).Faded(0.5f), height * 0.8f),
            Text(title, Lettering.Caption, width - 12).On(Edge.Top, 0, -19),
            Box("Art", picture).At(0, title == "" ? 18 : 6),
            Picture("ui/card-foot", width, 42).Docked(Edge.Bottom).Holding(Text(out amount, Lettering.Number.Sized(27), width - 16).At(0, 1))).Named("Card");

    /// <summary>A slanted bar, cut into segments.</summary>
    public static Widget Bar(out Image fill, Sprite colour, float width, float height, int segments = 1) => Backed("ui/bar-back", width, height,
    [
        Picture(colour, width - 6, height - 6).Giving(out fill),
        .. Enumerable.Range(1, segments - 1).Select(i =>
            Box("Tick").Sized(8, height - 6).With(new Image("ui/tick") { Fit = ImageFit.Stretch }).At((width - 6) * ((float)i / segments - 0.5f), 0)),
    ]).Named("Bar");

    /// <summary>A rank's medal with its letter.</summary>
    public static Widget Medal(int rank, string letter, float size) => Icon($"icons/rank{rank}", size).Holding(
        Text(letter, Lettering.Number.Sized(MathF.Max(18, size * (letter.Length > 2 ? 0.22f : letter.Length > 1 ? 0.28f : 0.34f)))));
}
