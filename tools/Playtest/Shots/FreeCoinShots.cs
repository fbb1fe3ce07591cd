/*
 * Plays the gold and then the gem video of the free-coins popup; the waits, 5.3 and 8 seconds, let
 * each run out before its picture.
 */
namespace Playtest;

/// <summary>The free-coins popup, a grant, and its cool-downs.</summary>
public static class FreeCoinShots
{
    [Shot]
    public static void FreeCoins(Snap snap)
    {
        using var game = Play.AtMenu(new PlayOptions().With(("Coin", 128_450), ("Gem", 1260))).Tap("Free Coins").Wait(1);
        snap("free-coins");
        game.Tap("Gold Video/WATCH").Wait(5.3f);
        snap("free-coins-granted");
        game.Tap("Gem Video/WATCH").Wait(8);
        snap("free-coins-cooling");
    }
}
