/*
 * Visits the hangar's screens from saves rich enough for what the shots buy. Rich supplies the
 * money and Owning adds a list of fighters to it; the shots then buy, equip and level up through
 * the buttons, so a later picture depends on the purchases before it. HangarHints comes in by way
 * of a lost battle and follows two tutorials to their ends.
 */
namespace Playtest;

/// <summary>The fighter upgrades, the wingmen, the fighter shop and their hints.</summary>
public static class HangarShots
{
    private static PlayOptions Rich => new PlayOptions().With(("Coin", 9_999_999), ("Gem", 9999));

    [Shot]
    public static void HangarFighter(Snap snap)
    {
        using var game = Play.AtMenu(Owning(new Vector4(0, 0, 18, 20), new Vector4(1, 1, 198, 0))).Tap("Battle/UPGRADE").Wait(1.5f);
        snap("hangar-fighter");
        game.Tap("Hangar/Boxes").Wait(0.5f);
        // The tiles are tapped by position, taken from each node's box in the world, instead of by
        // a path.
        foreach (var tile in game.Screens.UIExpBox!.ExpBoxs.Take(5)) game.TapAt(((Widget)tile.Node).WorldBox.Centre);
        game.Wait(0.5f);
        snap("hangar-picker");
        game.Tap("Picker/OK").Wait(1.5f);
        snap("hangar-preview");
        game.Tap("Hangar/LEVEL UP").Wait(0.35f);
        snap("hangar-level-up");
        game.Wait(2).Tap("Hangar/Fighter 1").Tap("Hangar/AUTO").Drag(new Vector2(1.5f, 2.5f), new Vector2(-1.5f, 2.5f)).Wait(1.5f);
        snap("hangar-robot");
    }

    [Shot]
    public static void HangarWingmen(Snap snap)
    {
        using var game = Play.AtMenu(Rich.With(("TutorialBuyChildFighter", 0))).Tap("Left Wingman").Wait(1);
        snap("hangar-wingmen-none");
        game.Tap("Wingman 1").Wait(1.3f);
        snap("hangar-wingmen-buy");
        // Wingman 1 is bought and equipped first, so one is already in place when the slot choice
        // for Wingman 5 is pictured.
        game.Tap("Wingmen/Pay").Wait(2).Tap("Wingmen/EQUIP").Tap("SlotChoice/OK")
            .Tap("Wingman 5").Tap("Wingmen/Pay").Wait(2).Tap("Wingmen/EQUIP").Wait(1);
        snap("hangar-wingmen-slots");
        game.Tap("SlotChoice/OK").Tap("Wingmen/Pay").Wait(0.6f);
        snap("hangar-wingmen-level-up");
    }

    [Shot]
    public static void HangarShop(Snap snap)
    {
        using var game = Play.AtMenu(Rich).Tap("Tabs/FIGHTERS").Wait(1.2f);
        snap("hangar-shop");
        game.Tap("FighterShop/Fighter 1").Wait(3).Tap("FighterShop/Fighter 2").Wait(0.6f);
        snap("hangar-shop-for-sale");
        game.Tap("Buy for Gems").Wait(1.8f);
        snap("hangar-shop-bought");
    }

    [Shot]
    public static void HangarHints(Snap snap)
    {
        using var game = Play.Level(2, Rich.With(("UpgradeFighterTutorial", 0), ("TutorialChildFighterEquipped", 0))).UntilDeath(1);
        game.Tap("GIVE UP").Until(() => game.IsShown("UpgradeTutorial"));
        Follow("UpgradeTutorial", "hangar-hint-upgrade");
        game.Tap("Tabs/BATTLE");
        Follow("WingmanTutorial", "hangar-hint-wingman");

        void Follow(string tutorial, string name)
        {
            // The 1.8 seconds pass before each check, so a hint has time to appear, and the loop
            // ends at the first check that finds the tutorial gone. Two hints give pictures ending
            // in -1 and -2.
            for (var step = 1; game.Wait(1.8f).IsShown(tutorial); step++)
            {
                snap($"{name}-{step}");
                game.Tap($"{tutorial}/Hint");
            }
        }
    }

    /// <summary>
    /// Adding to the delegate runs Rich's own save step first and this one after it; plain
    /// assignment would drop the former.
    /// </summary>
    private static PlayOptions Owning(params Vector4[] fighters) =>
        Rich with { Save = Rich.Save + (store => store.SetVector4List("Fighters", fighters)) };
}
