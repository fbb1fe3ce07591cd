/*
 * Plays the first run by its hints, from the prologue into the campaign. Prologue goes through the
 * tutorial in one session, mostly waiting for a hint, a booster or a screen and then a little
 * longer before the picture. CampaignHints starts from a save with FirstPlay set and loses one
 * battle on the way, because the retry hint comes after a defeat.
 */
namespace Playtest;

/// <summary>From a new save to the second battle.</summary>
public static class FirstRunShots
{
    [Shot]
    public static void Prologue(Snap snap)
    {
        using var game = Play.New();
        game.Tap("Home/Play").UntilHint("Steering").Wait(1);
        snap("tutorial-steering");
        game.Tap("Hint").FlyUntil("Boosters/Robot").Wait(0.6f);
        snap("tutorial-robot-tip");
        game.Press(Key.X).Wait(2.5f);
        snap("tutorial-robot");
        game.FlyUntil("Boosters/Shield").Wait(0.6f);
        snap("tutorial-shield-tip");
        game.FlyUntil("BossAhead").Wait(1);
        snap("tutorial-boss1");
        game.Tap("Hint").Wait(1);
        snap("tutorial-boss2");
        game.Tap("Hint").FlyTo(0, -3.8f).Wait(7);
        snap("tutorial-fight");
        game.UntilHint("BossDown", 60).Wait(1);
        snap("tutorial-boss-down");
        game.Tap("Hint").Wait(1.65f);
        snap("tutorial-overload");
        game.Wait(1.2f);
        snap("tutorial-white");
        game.Wait(2);
        snap("tutorial-signal-lost");
        game.Until(() => game.IsShown("Story"));

        var story = game.Screens.UIStory!;
        // Each page is pictured once its last line reads in full: page 1 waits until txt1_3 holds
        // all of str1_3.
        foreach (var (page, last, words) in new[] { (1, story.txt1_3, story.str1_3), (2, story.txt2_2, story.str2_2), (3, story.txt3_3, story.str3_3) })
        {
            game.Until(() => last!.Text == words);
            snap($"story{page}");
        }
    }

    [Shot]
    public static void CampaignHints(Snap snap)
    {
        using var game = Play.New(new PlayOptions().With(("FirstPlay", 1)));
        game.Tap("Home/Play");
        // The picture comes before the tap, since the tap carries the game on from the hint.
        void Follow(string hint)
        {
            game.UntilHint(hint, 200).Wait(2);
            snap($"hint-campaign-{hint.ToLowerInvariant()}");
            game.Tap("Hint");
        }

        Follow("ToMap");
        Follow("ToLevel");
        Follow("ToBattle");
        game.Until(() => game.IsShown("Hud")).UntilDeath(1).Tap("GIVE UP");
        Follow("Retry");
        // This time the craft cannot die, so the battle runs on until the Onward hint.
        game.FollowHint("ToBattle").Manager.IsHackImmortal = true;
        Follow("Onward");
    }
}
