/*
 * Photographs the rare-box screen from two prepared saves. Opening goes through a ten-box opening
 * and then a daily box, waiting for the CLAIM button before each claim, as there is nothing to tap
 * until the reward is shown. BonusReady starts with 40 gems, too few for the box it tries to open.
 */
namespace Playtest;

/// <summary>The rare-box screen, an opening, and its reward.</summary>
public static class BoxShots
{
    [Shot]
    public static void Opening(Snap snap)
    {
        using var game = Play.AtMenu(new PlayOptions().With(("Box", 3), ("Gem", 1260))).Tap("Rare Box").Wait(1);
        snap("boxes");
        game.Tap("Open 10/Open").Wait(0.5f);
        snap("boxes-shaking");
        game.Wait(0.45f);
        snap("boxes-bursting");
        game.Until(() => game.IsShown("Reward/CLAIM")).Wait(0.5f);
        snap("boxes-reward");
        game.ClaimPurchase().Wait(1);
        snap("boxes-bought");
        game.Tap("Daily Box").Wait(1);
        snap("boxes-video");
        game.Wait(5).Until(() => game.IsShown("Reward/CLAIM")).ClaimPurchase().Wait(1);
        snap("boxes-cooling");
    }

    [Shot]
    public static void BonusReady(Snap snap)
    {
        using var game = Play.AtMenu(new PlayOptions().With(("Box", 0), ("Gem", 40), ("VideoOpenBox1", 40))).Tap("Rare Box").Wait(1);
        snap("boxes-bonus-ready");
        game.Tap("Open 1/Open").Wait(1);
        snap("boxes-not-enough");
    }
}
