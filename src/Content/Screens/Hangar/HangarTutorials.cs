/*
 * Builds two chains of hints, one for the first fighter upgrade and one for equipping the first
 * wingman. Each method creates its tutorial component, stores it in screens and returns a hidden
 * layer with one child for each step, in the order in which the player meets them. A hint names
 * its target by a path of screen and widget, such as "Hangar/Boxes", and gets a handler of the
 * component, which is what moves the chain on. Renaming a screen or button elsewhere therefore
 * means changing its path here.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>The hints that lead through the first fighter upgrade, and through equipping the first wingman.</summary>
internal static class HangarTutorials
{
    public static Widget Upgrade(VornUIMains screens)
    {
        var tutorial = screens.UIUpgradeFighterTutorial = new VornUIUpgradeFighterTutorial { fighterIcons = [.. Fighters.Previews(0.7f)] };
        var fighter = Box("Fighter", tutorial.fighterIcons).Sized(104, 104);
        // These labels are the tutorial's own and not those of the tile in the picker, so the
        // component has to fill them in itself.
        var box = Column(0,
            Icon(null, 64).Giving(out tutorial.iconExpBox),
            Text(out tutorial.txtExpName, Lettering.Caption),
            Text(out tutorial.txtExpNumber, Lettering.Accent.Sized(18)),
            Text(out tutorial.txtGoldNumber, Lettering.Gold.Sized(18)));
        var price = Column(4, Icon("icons/coin", 52), Text(out tutorial.txtGoldUpgrade, Lettering.Gold));
        // This hint is built ahead of the tree because its hand is looked up on the next line. The
        // hint and its hand go into separate fields, so the component can address either one.
        tutorial.ExpBox = Hint("Tick", "Boxes hold experience, and cost gold to use. Tick this one.", "Picker/Box Tile", tutorial._TichClick, box);
        tutorial.ExpHand = tutorial.ExpBox.Find("Hand");

        // Ticking a box and confirming it share the layer "Pick", because both happen in the same
        // popup. The other steps are direct children, each with a field of its own.
        return Layer("UpgradeTutorial",
            tutorial.UIMenu =
                Hint("ToMenu", "The swarm is growing stronger, and so must you. Back to base!", "Defeat/MENU", tutorial._MenuClick, side: WordsSide.Below),
            tutorial.UIFighterUpgrade =
                Hint("ToHangar", "Take your fighter to the hangar for an upgrade.", "Battle/UPGRADE", tutorial._FighterUpgradeClick, fighter),
            tutorial.PopupSelectExp =
                Hint("ToPicker", "Fighters level up on experience boxes. Tap here to choose some.", "Hangar/Boxes", tutorial._SelectExpBox),
            tutorial.UIExpBox = Layer("Pick",
                tutorial.ExpBox,
                tutorial.btnOk = Hint("Confirm", "One is enough for now.", "Picker/OK", tutorial._OkClick)).Hidden(),
            tutorial.UILevelUp = Hint("Pay", "Pay the gold, and watch your fighter grow.", "Hangar/LEVEL UP", tutorial._UpgradeClick, price),
            tutorial.UIDoneTutorial = Delayed(
                Hint("Done", "Stronger already! Come back whenever you have boxes to spend.", "Hangar/Back", tutorial._DoneTutorialClick)))
            .With(tutorial).Hidden();
    }

    public static Widget Wingman(VornUIMains screens)
    {
        var tutorial = screens.UIChildFighterEquippedTutorial = new VornUIChildFighterEquippedTutorial();
        // Left and right are both real choices, so each side gets its own button, handler and
        // hand. The breathing selection comes first, to lie behind the two.
        var sides = Box("Sides",
            Skin("ui/selection").Breathing(0.45f, 0.5f),
            tutorial.btnLeft = Side("Hint", Edge.Left, tutorial._LeftEquippedClick, out tutorial.LeftHand),
            tutorial.btnRight = Side("Other Hint", Edge.Right, tutorial._RightEquippedClick, out tutorial.RightHand));

        // Choosing a side and confirming it share the layer "Side", as both point into the
        // SlotChoice popup. The choice uses Spotlit instead of Hint, since it has two buttons to
        // offer and not one.
        return Layer("WingmanTutorial",
            tutorial.PopupBattle =
                Hint("ToWingmen", "You need not fly alone. Tap this slot to call a wingman.", "Battle/Left Wingman", tutorial._BattleClick),
            tutorial.PopupSelectChildFighter =
                Hint("Select", "This one is yours already. Select it.", "Wingmen/Wingman 0", tutorial._FighterSelectClick),
            tutorial.PopupButtonEquipped = Hint("Equip", "Equip it, and it joins every battle.", "Wingmen/EQUIP", tutorial._ButtonEquippedClick),
            tutorial.PopupEquippedLeftRight = Layer("Side",
                tutorial.SlotsHint = Spotlit("Choose", Bubble("Left or right? Choose its side."), "SlotChoice/Slots", sides, WordsSide.Above),
                tutorial.btnOK = Hint("Confirm", "Now confirm your choice.", "SlotChoice/OK", tutorial._OkEquippedClick)).Hidden(),
            tutorial.PopupDoneTutorial =
                Hint("Done", "Your wingman is ready. Gold makes it hit harder.", "Wingmen/Back", tutorial._DoneTutorialClick))
            .With(tutorial).Hidden();
    }

    /// <summary>
    /// The button is 20 wider than SlotChoice.SlotWidth, so the width follows the slots if they
    /// change. Its hand is a child, and goes out separately so that the tutorial can control it
    /// apart from the button.
    /// </summary>
    private static Widget Side(string name, Vector2 edge, Action tapped, out Node hand) =>
        Button.Bare(name, tapped, SlotChoice.SlotWidth + 20, 220).Docked(edge).Holding(hand = Hand());
}
