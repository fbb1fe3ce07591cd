/*
 * Walks through the shop, pack purchases and promotions, passing a picture name to snap at each
 * stop. Every method starts its own game and disposes of it on leaving. Within a method the steps
 * form one session, so purchases and open dialogs carry over to later steps.
 */
namespace Playtest;

/// <summary>The shop, the packs, the store and the promotions.</summary>
public static class ShopShots
{
    private static PlayOptions Wealthy => new PlayOptions().With(("Coin", 128_450), ("Gem", 1260));

    [Shot]
    public static void Pages(Snap snap)
    {
        using var game = Play.InShop("GEMS", Wealthy);
        // SUPPLIES comes last because the Plasma Bead taps below need that page open. Names follow
        // the tab, so GEMS gives shop-gems.
        foreach (var tab in new[] { "GEMS", "GOLD", "BOXES", "PACKS", "SUPPLIES" })
        {
            game.Tap($"Shop/{tab}").Wait(1);
            snap($"shop-{tab.ToLowerInvariant()}");
        }

        game.Tap("Plasma Bead/For Gold").Wait(0.2f);
        snap("shop-supplies-bought");
        // The same offer again: the first tap bought it, so this one raises the SOLD OUT dialog,
        // which OK must close before the next tap.
        game.Tap("Plasma Bead/For Gold").Wait(1.5f);
        snap("shop-sold-out");
        game.Tap("SOLD OUT/OK").Tap("Plasma Bead/About").Wait(1);
        snap("shop-about-experience");
        game.Tap("OK").Tap("Shop/BOXES").Tap("CHANCES").Wait(1);
        snap("shop-chances");
        game.Tap("Chances/Close").Tap("Boxes/About").Wait(1);
        snap("shop-about-boxes");
    }

    [Shot]
    public static void Packs(Snap snap)
    {
        using var game = Play.AtMenu(Wealthy).Tap("Battle/Packs").Wait(1);
        snap("packs-starter");
        // Two steps, from Starter past Basic to Advance.
        game.Tap("Next").Tap("Next").Wait(1);
        snap("packs-advance");
        // The short wait catches the store while busy; the longer one below lets its sheet appear.
        game.Tap("AdvancePack/Buy").Wait(0.4f);
        snap("store-busy");
        game.Wait(1);
        snap("store-sheet");
        game.Tap("BUY").Wait(4);
        snap("packs-reward");
        game.ClaimPurchase().Tap("TopBar/Gold").Wait(1);
        snap("shop-single");
    }

    [Shot]
    public static void PacksSoldOut(Snap snap)
    {
        using var game = Play.AtMenu(Wealthy).Tap("Battle/Packs");
        // Booster is listed three times, making six purchases, each claimed before the next
        // begins.
        foreach (var pack in new[] { "Starter", "Basic", "Advance", "Booster", "Booster", "Booster" }) game.BuyInStore($"{pack}Pack").ClaimPurchase();
        game.Wait(1);
        snap("packs-sold-out");
    }

    [Shot]
    public static void InBattle(Snap snap)
    {
        // Starting with zero gems means the continue cannot be paid for, so YES leads to the shop.
        using var game = Play.Level(0, new PlayOptions().With(("Gem", 0))).UntilDeath(1).Tap("Continue/Gems").Tap("YES").Wait(1);
        snap("shop-in-battle");
        game.BuyInStore("Item 1").Wait(1);
        snap("shop-in-battle-bought");
    }

    [Shot]
    public static void Promotion(Snap snap)
    {
        using var game = Play.AtMenu(new PlayOptions
        {
            Prepare = world =>
            {
                // Supplies the promotion's addresses and name through the options, before the map
                // is opened.
                var members = world.Configuration.Members;
                (members["more_games_url"], members["promoted_game_url"]) = ("https://games.example/", "https://games.example/next");
                members["promoted_game_name"] = "ANOTHER GAME";
            },
        }).Tap("CAMPAIGN").Wait(1);
        snap("map-promotions");
        game.Tap("Free Boxes").Wait(1);
        snap("promotion");
    }
}
