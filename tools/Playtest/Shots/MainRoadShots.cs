/*
 * Goes through the home screen, the menus, the map, and battles won and lost, mostly on the
 * Seasoned save with its fighters, wingman and plentiful coins. Each shot opens its own game and
 * changes just the values its pictures need, such as fewer gems for a refused purchase. The
 * battles wait on kills, the wave number, a victory or a death, so those pictures do not hang on
 * how long a fight takes.
 */
namespace Playtest;

/// <summary>From the home screen through a battle to its rewards.</summary>
public static class MainRoadShots
{
    private static PlayOptions Seasoned => new PlayOptions
    {
        Save = store =>
        {
            store.SetVector4List("Fighters", [new Vector4(0, 0, 23, 300), new Vector4(1, 1, 23, 0)]);
            store.SetVector2("ChildFighter1", new Vector2(1, 7));
        },
    }.With(("Coin", 9_999_999), ("Gem", 1260), ("ChildFighterLeftSelected", 1), ("LevelCampaign", 6));

    [Shot]
    public static void Menus(Snap snap)
    {
        using var game = Play.New(Seasoned.AsVeteran()).Wait(2);
        snap("home");
        game.Tap("Home/Play").Wait(1.5f);
        snap("menu-battle");
        game.Tap("Settings").Wait(1);
        snap("settings");
        game.Tap("SETTINGS/Close").Tap("Tabs/RANKS").Wait(1);
        snap("menu-ranks");
        // The order and the repeats belong to the sequence, which ends in the picture named
        // developers.
        foreach (var medal in new[] { 0, 5, 0, 5, 2, 3, 2 }) game.Tap($"Medal {medal}");
        game.Wait(0.5f);
        snap("developers");
    }

    [Shot]
    public static void Map(Snap snap)
    {
        using var game = Play.AtMenu(Seasoned.With(("Gem", 30))).Tap("CAMPAIGN").Wait(1);
        snap("map");
        game.Tap("Level 7").Wait(1);
        snap("map-briefing");
        game.Tap("Briefing/Shield").Wait(0.5f).Tap("Offer 0").Wait(0.15f);
        snap("map-shields");
        // The save's 30 gems do not cover this offer, so the not-enough popup opens instead.
        game.Tap("Offer 1").Wait(1);
        snap("not-enough");
        game.Tap("NotEnough/Close").Tap("SHIELD/Close").Tap("Briefing/Close").Tap("FREE GOLD").Wait(2);
        snap("test-video");
        game.Wait(5.6f);
        snap("reward");
    }

    [Shot]
    public static void Regions(Snap snap)
    {
        foreach (var level in new[] { 12, 24, 36, 48 })
        {
            using var game = Play.AtMenu(new PlayOptions().With(("LevelCampaign", level))).Tap("CAMPAIGN").Wait(1);
            // Integer division numbers the regions: 12 gives 2, 24 gives 3, 36 gives 4 and 48
            // gives 5.
            snap($"map-region{level / 10 + 1}");
        }
    }

    [Shot]
    public static void Battle(Snap snap)
    {
        using var game = Play.AtMenu(Seasoned.With(("LevelCampaign", 1), ("ChildFighterRightSelected", 0))).Tap("CAMPAIGN").Tap("Level 2").Tap("PLAY").Wait(1.2f);
        snap("loading");
        game.Until(() => game.Manager.NumberEnemiesDie >= 3).Wait(0.15f);
        snap("battle");
        game.Until(() => game.Manager.NumberWaveCurrent == 2).Wait(3).Press(Key.X).Wait(2);
        snap("battle-robot");
        game.Press(Key.Escape).Wait(0.5f);
        snap("pause");
        // The second Escape resumes the battle. The craft is then made immortal, so no death comes
        // before the victory, and the earned boxes are set before the rewards show.
        game.Press(Key.Escape);
        (game.Manager.IsHackImmortal, game.Manager.NumberBoxEarn) = (true, 2);
        game.UntilVictory().Tap("Gift 1").Wait(0.5f);
        snap("victory");
    }

    [Shot]
    public static void Defeat(Snap snap)
    {
        // Appends to Seasoned's save step, so the fighter is equipped after the list of fighters
        // has been written.
        var paladin = Seasoned with { Save = Seasoned.Save + (store => store.SetVector2("FighterEquipped", Vector2.One)), Seed = 4 };
        using var game = Play.Level(2, paladin.With(("Gem", 5))).Wait(5).Press(Key.X).Wait(2);
        snap("battle-aura");
        // The robot form has to run out before Z is pressed.
        game.Until(() => !game.Craft.IsRobot).Wait(1).Press(Key.Z).Wait(1);
        game.Screens.SetActiveUIWarningBoss(true);
        game.Wait(0.5f);
        snap("boss-banner");
        game.UntilDeath(1).Wait(0.5f);
        snap("continue");
        // Five gems are too few to continue, so this tap leads to the shortage picture, and NO
        // backs out of it.
        game.Tap("Continue/Gems").Wait(0.5f);
        snap("continue-short");
        game.Tap("NO").Tap("GIVE UP").Wait(2.5f);
        snap("defeat");
    }
}
