/*
 * Holds the one table of how each kind of goods is named, pictured and coloured. Of uses the
 * number of the kind as an index into All, and the named shortcuts go through Of. Experience takes
 * everything from Radiant Bead to the end, so goods added after Plasma Box would count as
 * experience.
 */
namespace Content.Theme;

/// <summary>How a kind of goods is named and shown.</summary>
public sealed record Goods(GameBoughtItems Kind, string Name, Sprite Picture, Accent Accent)
{
    /// <summary>In the order of <see cref="GameBoughtItems"/>.</summary>
    public static readonly IReadOnlyList<Goods> All =
    [
        new(GameBoughtItems.Gem, "Gems", "icons/gem", Accent.Violet),
        new(GameBoughtItems.Gold, "Gold", "icons/coins", Accent.Gold),
        new(GameBoughtItems.Shield, "Shield", "icons/shield", Accent.Cyan),
        new(GameBoughtItems.Transform, "Robot", "icons/robot", Accent.Green),
        new(GameBoughtItems.Box, "Rare Box", "goods/boxes1", Accent.Violet),
        new(GameBoughtItems.RadiantBead, "Radiant Bead", "goods/exp1", Accent.Cyan),
        new(GameBoughtItems.RadiantOrb, "Radiant Orb", "goods/exp2", Accent.Cyan),
        new(GameBoughtItems.RadiantBar, "Radiant Bar", "goods/exp3", Accent.Cyan),
        new(GameBoughtItems.RadiantBox, "Radiant Box", "goods/exp4", Accent.Cyan),
        new(GameBoughtItems.PlasmaBead, "Plasma Bead", "goods/exp5", Accent.Violet),
        new(GameBoughtItems.PlasmaOrb, "Plasma Orb", "goods/exp6", Accent.Violet),
        new(GameBoughtItems.PlasmaBar, "Plasma Bar", "goods/exp7", Accent.Violet),
        new(GameBoughtItems.PlasmaBox, "Plasma Box", "goods/exp8", Accent.Violet),
    ];

    public static Goods Gems => Of(GameBoughtItems.Gem);
    public static Goods Gold => Of(GameBoughtItems.Gold);
    public static Goods Shield => Of(GameBoughtItems.Shield);
    /// <summary>
    /// The kind is called Transform, but players see the name Robot.
    /// </summary>
    public static Goods Robot => Of(GameBoughtItems.Transform);

    /// <summary>The eight kinds of experience box, smallest first.</summary>
    public static IEnumerable<Goods> Experience => All.Skip((int)GameBoughtItems.RadiantBead);

    /// <summary>
    /// Makes a new array at each read, with the smallest box's picture at index 0.
    /// </summary>
    public static Sprite[] ExperiencePictures => [.. Experience.Select(goods => goods.Picture)];

    /// <summary>
    /// Does not compare the row's Kind, so a row out of order would return the wrong goods without
    /// an error. A number beyond the table throws.
    /// </summary>
    public static Goods Of(GameBoughtItems kind) => All[(int)kind];

    /// <summary>
    /// The picture gets what is left of the height after 78, so a height of 164 gives an icon of
    /// 86, and the height must stay above 78. The Pieces prefix is needed because a bare Card would
    /// mean this method.
    /// </summary>
    public Widget Card(out Label amount, float width = CardWidth, float height = CardHeight) =>
        Pieces.Card(Name, Accent, Icon(Picture, height - 78), out amount, width, height).Named(Name);
}
