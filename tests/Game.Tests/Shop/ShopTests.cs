/*
 * Buys goods for gold and gems and checks the amounts moved, refusals, sales, daily limits and the
 * table of chances. Offers lists every card with its tab, button path and goods, and the main test
 * reads the price off the card itself, so that display and payment are held against each other.
 * Holdings.MovedBy measures each purchase, which ends with ClaimPurchase or, for experience, with
 * the sold-out popup.
 */
using System.Globalization;
using Content.Tables;

namespace Game.Tests.Shop;

/// <summary>What is bought with gold and gems.</summary>
public sealed class ShopTests
{
    private static PlayOptions Rich => new PlayOptions().With(("Coin", 1_000_000), ("Gem", 100_000));

    [Fact]
    public void Every_offer_moves_what_its_card_says_once_for_a_double_click_and_nothing_when_one_short()
    {
        using var game = Play.InShop("GEMS", Rich);
        foreach (var (tab, button, goods) in Offers())
        {
            game.Tap($"Shop/{tab}").Wait(0.3f);
            var isGold = button.EndsWith("For Gold", StringComparison.Ordinal);
            // A card may also show a percentage, so the price is the last text without a percent
            // sign; it must be plain digits for the parse to succeed.
            var price = int.Parse(game.Texts(button).Last(text => !text.EndsWith('%')), CultureInfo.InvariantCulture);
            Action<int> add = isGold ? game.Manager.SumCoin : game.Manager.SumGem;
            // Leaves the balance one short of the price: with a price of 300 and 1,000 held it
            // adds -701, giving 299.
            add(price - 1 - (isGold ? game.Coins : game.Gems));

            Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap(button)));
            Assert.Contains(isGold ? "NOT ENOUGH GOLD!" : "NOT ENOUGH GEM!", game.Texts("NotEnough"));
            game.Tap("NotEnough/Close");

            // Exactly enough for two, so that a second payment would go through.
            add(price + 1);
            var moved = Holdings.MovedBy(game, () => DoubleClick(game, button));
            // The goods and the price must each have moved once, although the balance would have
            // covered two.
            Assert.Equal(isGold ? goods with { Gold = -price } : goods with { Gems = -price }, moved);
            // An experience offer is gone after one purchase and reports that in a popup of its
            // own; the others wait for their goods to be claimed.
            if (goods.Experience > 0) game.Tap("SOLD OUT/OK");
            else game.ClaimPurchase();
        }
    }

    [Fact]
    public void A_sale_rounds_halves_to_even_and_ends_when_the_shop_opens_on_its_page()
    {
        using var game = Play.InShop("GEMS", Rich.With(("Gem", 7)));
        var shop = game.Screens.UIMenu!.UIShop!;
        (game.Manager.Golds[0], shop.UIGold!.SaleOffPercent) = (new GiftShop("", 1000, Gem: 15), 50);
        (game.Manager.Gems[0], shop.UIGem!.SaleOff) = (5, 50);

        // Half of 15 is 7.5, which rounds to the even 8, and 15 - 8 leaves a price of 7. That is
        // all the gems held, so a price of 8 would be refused.
        Assert.Equal(new Holdings(Gems: -7, Gold: 1000), Holdings.MovedBy(game, () => game.Tap("Shop/GOLD").Tap("Gold/Offer 0/Buy").ClaimPurchase()));
        // Here the sale adds to the goods: half of 5 is 2.5, which rounds to the even 2, so 5 + 2
        // = 7 gems arrive.
        Assert.Equal(new Holdings(Gems: 7), Holdings.MovedBy(game, () => game.Tap("Shop/GEMS").BuyInStore("Item 0").ClaimPurchase()));
        // Opening the shop on its gold page ends the sale, and the button shows the full 15 again.
        Assert.Equal(["15"], game.Tap("TopBar/Gold").Wait(0.1f).Texts("Gold/Offer 0/Buy"));
    }

    [Fact]
    public void All_daily_offers_stay_sold_out_over_a_restart_and_return_in_the_new_year()
    {
        using var game = Play.InShop("SUPPLIES", Rich with { Now = new DateTimeOffset(2030, 12, 31, 12, 0, 0, TimeSpan.Zero) });
        foreach (var supply in ShopOffers.Experience) game.Tap($"{supply.Goods.Name}/For Gold").Tap($"{supply.Goods.Name}/For Gems");
        int SoldOut() => game.Texts("Supplies").Count(text => text == "SOLD OUT");

        game.Restart().Tap("Home/Play").Tap("Tabs/SHOP").Wait(1).Tap("Shop/SUPPLIES");
        // Each supply is sold once for gold and once for gems, hence two marks for each.
        Assert.Equal(2 * ShopOffers.Experience.Count, SoldOut());

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Shop/SUPPLIES");
        Assert.Equal(0, SoldOut());
    }

    [Fact]
    public void A_refusal_in_the_shop_over_the_map_leads_to_its_own_gems_and_back_to_the_map()
    {
        // With no gems the first purchase is sure to be refused, and the final balance is exactly
        // what was bought.
        using var game = Play.AtMenu(new PlayOptions().With(("Gem", 0))).Tap("CAMPAIGN").Tap("TopBar/Gold");
        game.Tap("SingleShop/Offer 0/Buy").Tap("NotEnough/SHOP").BuyInStore("SingleShop/Item 1").ClaimPurchase();
        Assert.Equal(ShopOffers.Gems[1], game.Gems);
        Assert.False(game.IsShown("SingleShop/NoAds"));
        Assert.True(game.Tap("SingleShop/Back").CanTap("Map/BACK"));
    }

    [Fact]
    public void The_chances_show_each_prize_with_its_own_picture()
    {
        using var game = Play.InShop("BOXES").Tap("CHANCES");
        var table = game.Screens.UIShop!.UIInforRareBox!;
        var prizes = game.Manager.BoxRares;
        Assert.Equal(100, table.txtRates.Sum(rate => float.Parse(rate.Text.TrimEnd('%'), CultureInfo.InvariantCulture)), 0.01f);
        // Two prizes that shared a picture would leave fewer distinct sprites than distinct
        // prizes.
        Assert.Equal(prizes.DistinctBy(prize => prize.item).Count(), table.icons.DistinctBy(icon => icon.Sprite).Count());
    }

    private static void DoubleClick(Play game, string button)
    {
        game.Tap(button);
        // The second press goes to the button's place on the screen, whatever the first one has
        // opened over it.
        game.TapAt(game.World.Root.FindShown(button).OfType<Widget>().Single().WorldBox.Centre);
    }

    /// <summary>
    /// The goods hold only what is gained; the caller adds the price as a negative amount.
    /// </summary>
    private static IEnumerable<(string Tab, string Button, Holdings Goods)> Offers()
    {
        foreach (var (id, offer) in ShopOffers.Gold.Index()) yield return ("GOLD", $"Gold/Offer {id}/Buy", new(Gold: offer.Number));
        foreach (var (id, offer) in ShopOffers.Boxes.Index()) yield return ("BOXES", $"Boxes/Offer {id}/Buy", new(Boxes: offer.Number));
        foreach (var price in new[] { "For Gold", "For Gems" })
        {
            yield return ("SUPPLIES", $"Supplies/Shield/{price}", new(Shields: ShopOffers.Shield.Number));
            yield return ("SUPPLIES", $"Supplies/Robot/{price}", new(Robots: ShopOffers.Robot.Number));
            foreach (var supply in ShopOffers.Experience) yield return ("SUPPLIES", $"Supplies/{supply.Goods.Name}/{price}", new(Experience: supply.Number));
        }
    }
}
