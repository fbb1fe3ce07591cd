/*
 * Lists how each kind of pack looks, for the shop's banners and the carousel's posters alike.
 */
namespace Content.Screens;

/// <summary>How a pack is shown.</summary>
/// <param name="Limit">How often it is sold.</param>
internal sealed record PackLook(PackKind Kind, Sprite Picture, Accent Accent, string Limit)
{
    /// <summary>
    /// The order here is the order of banners, posters and dots.
    /// </summary>
    public static readonly IReadOnlyList<PackLook> All =
    [
        new(PackKind.Starter, "goods/pack-starter", Accent.Gold, "One time only"),
        new(PackKind.Basic, "goods/pack-basic", Accent.Cyan, "Once a day"),
        new(PackKind.Advance, "goods/pack-advance", Accent.Violet, "Once a day"),
        new(PackKind.Booster, "goods/pack-booster", Accent.Green, "Three a day"),
    ];

    /// <summary>
    /// The kind's numeric value is the index into ShopOffers.Packs, so both must keep the same
    /// order.
    /// </summary>
    public string Title => Tables.ShopOffers.Packs[(int)Kind].name.ToUpperInvariant();
}
