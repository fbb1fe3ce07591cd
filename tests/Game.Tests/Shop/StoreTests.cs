/*
 * Plays purchases through the shop's own screens and checks what they change in the player's
 * holdings. A test starts a game at a shop tab, at the menu or in a battle, taps an offer and then
 * BUY or CANCEL on the sheet, and wraps those taps in Holdings.MovedBy to measure the change. The
 * expected change comes from the ShopOffers tables, and default stands for no change at all.
 * DeadStore takes the place of the store for the case in which it fails to start.
 */
using Content.Tables;
using Master;

namespace Game.Tests.Shop;

/// <summary>What is bought with real money.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// Item numbers and table rows part ways in the last case: item 11 is described by row 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false), InlineData(1, 1, true), InlineData(2, 2, true), InlineData(3, 3, true)]
    [InlineData(4, 4, true), InlineData(5, 5, true), InlineData(11, 7, false)]
    public void A_gem_package_gives_what_its_card_says_at_the_price_on_the_sheet(int item, int row, bool removesAds)
    {
        using var game = Play.InShop("GEMS");
        var card = game.Texts($"Item {item}");
        Assert.Contains(ShopOffers.Gems[row].Plain, card);
        Assert.Equal(removesAds, game.IsShown($"Item {item}/NoAds"));

        game.Tap($"Item {item}/Buy").Until(() => game.IsShown("Sheets/BUY"));
        // Single also demands that the card shows exactly one text beginning with a dollar sign;
        // the sheet must repeat it unaltered.
        Assert.Contains(card.Single(text => text.StartsWith('$')), game.Texts("Sheets"));
        Assert.Equal(new Holdings(Gems: ShopOffers.Gems[row]), Holdings.MovedBy(game, () => game.Tap("Sheets/BUY").ClaimPurchase()));
        Assert.Equal(removesAds, game.Manager.CheckRemoveAds());
        // The separate NoAds offer leaves the shop once a package has removed the ads, and stays
        // after one that has not.
        Assert.Equal(!removesAds, game.IsShown("Shop/NoAds"));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_then_or_after_a_restart()
    {
        using var game = Play.InShop("PACKS");
        // The restart lies inside the measured action, so a grant that came late, at the next
        // start, would show up too.
        Assert.Equal(default, Holdings.MovedBy(game, () =>
        {
            game.Tap("StarterPack/Buy").Tap("Sheets/CANCEL").Wait(1);
            Assert.True(game.CanTap("StarterPack/Buy"));
            game.Restart().Wait(1);
        }));
    }

    [Fact]
    public void Double_clicks_on_the_price_and_on_the_sheet_buy_once()
    {
        using var game = Play.InShop("GEMS");
        // Looks up the centre once and taps that point twice, so the second tap lands on whatever
        // lies there after the first, as a real double click does.
        void DoubleClick(string path)
        {
            var point = game.World.Root.FindShown(path).OfType<Widget>().Single().WorldBox.Centre;
            game.TapAt(point).TapAt(point).Wait(2);
        }

        DoubleClick("Item 2/Buy");
        Assert.Equal(new Holdings(Gems: ShopOffers.Gems[2]), Holdings.MovedBy(game, () => DoubleClick("Sheets/BUY")));
        Assert.False(game.IsShown("Sheets/BUY"));
    }

    [Theory]
    [InlineData("GEMS", "Item 3"), InlineData("PACKS", "AdvancePack")]
    public void What_was_paid_just_before_quitting_arrives_once_and_in_full(string tab, string offer)
    {
        using var game = Play.InShop(tab);
        var isPack = tab == "PACKS";
        // With no wait after BUY nothing has been granted yet: the purchase is paid for but still
        // undelivered when the game restarts below.
        Assert.Equal(default, Holdings.MovedBy(game, () => game.Tap($"{offer}/Buy").Tap("Sheets/BUY")));

        game.Clock.Advance(TimeSpan.FromDays(1));
        var goods = isPack ? Holdings.In(ShopOffers.Packs[2]) : new Holdings(Gems: ShopOffers.Gems[3]);
        // The first restart delivers the goods and the second would reveal a repeated delivery, as
        // both are measured together.
        Assert.Equal(goods, Holdings.MovedBy(game, () => game.Restart().ClaimPurchase().Restart().Wait(1)));
        game.Manager.ResetPack();
        // Both offers remove the ads, but the doubled coins come with the pack alone.
        Assert.Equal((true, isPack), (game.Manager.CheckRemoveAds(), game.Manager.CheckX2Coin()));
    }

    /// <summary>
    /// The text picks the obstacle in the body and must match the comparisons there letter for
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("the store is down"), InlineData("the store lacks the product"), InlineData("the list lacks the product"), InlineData("no such item")]
    public void A_purchase_that_cannot_start_gives_the_screen_back(string why)
    {
        using var game = Play.InShop("GEMS", new PlayOptions
        {
            Prepare = world =>
            {
                if (why == "the store is down") world.Services.Add<IStore>(new DeadStore());
            },
        });
        // The entry stays in the list but under an id the store does not know; the next case takes
        // the entry out altogether.
        if (why == "the store lacks the product") Wf_IAP.current.idProductIAP[0] = Wf_IAP.current.idProductIAP[0] with { idAndroid = "unlisted" };
        if (why == "the list lacks the product") Wf_IAP.current.idProductIAP.RemoveAt(0);

        Assert.Equal(default, Holdings.MovedBy(game, () =>
        {
            if (why == "no such item") Wf_Interface.Current.PurchaseItem(12);
            else game.Tap("Item 0/Buy");
            game.Wait(2);
        }));
        // The screen counts as given back when the card can be tapped again and still shows its
        // price.
        Assert.True(game.CanTap("Item 0/Buy"));
        Assert.Contains(StoreProducts.Of(0).Price, game.Texts("Item 0"));
    }

    [Fact]
    public void Gems_bought_while_the_battle_stands_still_pay_for_the_continue()
    {
        // Starting with no gems makes the continue unaffordable, so the gem shop has to open over
        // the halted battle.
        using var game = Play.Level(0, new PlayOptions().With(("Gem", 0))).UntilDeath(1).Tap("Continue/Gems").Tap("YES");
        foreach (var item in new[] { 0, 1, 5 })
        {
            Assert.Contains(ShopOffers.Gems[item].Plain, game.Texts($"GEM SHOP/Item {item}"));
            Assert.Equal(new Holdings(Gems: ShopOffers.Gems[item]), Holdings.MovedBy(game, () => game.BuyInStore($"Item {item}").Tap("Receipt/OK")));
        }

        // Time still stands still, so the purchases above were completed without any game time
        // passing.
        Assert.Equal(0, Time.Scale);
        var offer = game.Tap("GEM SHOP/Close").Screens.UIPlay!.UISaveMe!;
        Assert.Equal(offer.sprGemTrue, offer.btnGem1!.Sprite);
        Assert.False(game.Tap("Continue/Gems").IsShown("Continue"));
    }

    [Fact]
    public void After_a_developers_scene_and_back_the_new_hub_sells_a_pack()
    {
        using var game = Play.AtMenu();
        SceneHelper.instance.LoadSceneAsync("timers", "test", null);
        game.Wait(0.5f);
        SceneHelper.instance.LoadSceneAsync(Content.GameScene.Name, "test", null);
        game.Wait(0.5f).Tap("Home/Play").Tap("Tabs/SHOP").Wait(1).Tap("Shop/PACKS");
        Assert.Equal(Holdings.In(ShopOffers.Packs[0]), Holdings.MovedBy(game, () => game.BuyInStore("StarterPack").ClaimPurchase()));
        // These static references must point to nodes of the newly loaded scene, not to those left
        // behind by the first hub.
        Assert.True(Wf_Interface.Current.Node.IsInScene && Wf_IAP.current.Node.IsInScene && Wf_Sale.current!.Node.IsInScene);
    }

    /// <summary>
    /// Fails through the returned task instead of throwing at the call, and fails the test if it is
    /// opened all the same.
    /// </summary>
    private sealed class DeadStore : IStore
    {
        public Task StartServices() => Task.FromException(new IOException());

        public void Open(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => Assert.Fail("A store that did not start was opened.");
    }
}
