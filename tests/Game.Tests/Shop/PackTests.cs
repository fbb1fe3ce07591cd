/*
 * Buys the four packs in the shop and in the carousel, and checks their contents, limits, yearly
 * return and advertised savings. Purchases go through BuyInStore and ClaimPurchase, and Holdings
 * measures what each one moved. The tests lean on Names, whose order ties a pack's button to its
 * table entry.
 */
using Content.Tables;

namespace Game.Tests.Shop;

public sealed class PackTests
{
    /// <summary>
    /// The order must match ShopOffers.Packs, and the saving percentages from their second entry
    /// on.
    /// </summary>
    private static readonly string[] Names = ["StarterPack", "BasicPack", "AdvancePack", "BoosterPack"];

    [Fact]
    public void Packs_sell_out_at_their_limits_and_all_but_the_starter_return_in_the_new_year()
    {
        using var game = Play.InShop("PACKS", new PlayOptions { Now = new DateTimeOffset(2030, 12, 31, 12, 0, 0, TimeSpan.Zero) });
        // These are the limits: one of each of the first three packs, and three of the booster
        // pack.
        foreach (var pack in new[] { 0, 1, 2, 3, 3, 3 })
        {
            Assert.Equal(Holdings.In(ShopOffers.Packs[pack]), Holdings.MovedBy(game, () => game.BuyInStore(Names[pack]).ClaimPurchase()));
            // Purchases run in index order, so the basic pack turns adverts off and the advance
            // pack adds doubled coins.
            Assert.Equal((pack >= 1, pack >= 2), (game.Manager.CheckRemoveAds(), game.Manager.CheckX2Coin()));
        }

        game.Restart().Tap("Home/Play").Tap("Tabs/SHOP").Wait(1).Tap("Shop/PACKS");
        Assert.DoesNotContain(Names, game.IsShown);
        Assert.Contains("SOLD OUT", game.Texts("Shop"));

        // Noon on 31 December plus a day falls in the new year; tapping the tab again makes the
        // page show it.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Shop/PACKS");
        Assert.Equal(Names[1..], Names.Where(game.IsShown));
        Assert.False(game.Manager.CheckX2Coin());
    }

    [Fact]
    public void The_carousel_keeps_its_dots_and_arrows_true_as_packs_leave_it()
    {
        using var game = Play.AtMenu().Tap("Battle/Packs");
        var screen = game.Screens.UIPack!;
        // One character for each active dot, with O for the pack in view: ".O.." is the second of
        // four.
        string Dots() => string.Concat(screen.Dots.Where(dot => dot.Node.IsActive).Select(dot => dot.Sprite == screen.dotTrue ? 'O' : '.'));

        game.Drag(new(2, 0), new(-2, 0)).Wait(1);
        Assert.Equal(".O..", Dots());
        game.BuyInStore("BasicPack").ClaimPurchase();
        Assert.Equal(".O.", Dots());
        game.Tap("Next").Wait(1);
        for (var i = 0; i < 3; i++) game.BuyInStore("BoosterPack").ClaimPurchase();
        // Starter and advance are left. Next stays although the last of them is in view, and goes
        // only when a single pack remains.
        Assert.Equal((".O", true), (Dots(), game.IsShown("Next")));
        game.BuyInStore("AdvancePack").ClaimPurchase();
        Assert.Equal(("O", false), (Dots(), game.IsShown("Next")));
        game.BuyInStore("StarterPack").ClaimPurchase().Drag(new(2, 0), new(-2, 0));
        Assert.Contains("SOLD OUT", game.Texts("PackCarousel"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("PackCarousel/Back").Tap("Battle/Packs");
        Assert.Equal("", Dots());
    }

    [Fact]
    public void The_starter_pack_cannot_be_bought_twice_in_the_shop_over_the_carousel()
    {
        using var game = Play.AtMenu().Tap("Battle/Packs").Tap("TopBar/Gems").Tap("SingleShop/PACKS");
        game.BuyInStore("SingleShop/StarterPack").ClaimPurchase();
        Assert.False(game.IsShown("StarterPack"));
    }

    [Fact]
    public void Each_advertised_saving_is_the_one_on_its_pack_and_worth_having()
    {
        using var game = Play.InShop("PACKS");
        foreach (var (name, percent) in Names.Zip(game.Screens.UIMenu!.UIBattle!.PercentPack[1..]))
        {
            Assert.InRange(percent, 5, 95);
            Assert.Contains($"SAVE {percent}%", game.Texts(name));
        }
    }
}
