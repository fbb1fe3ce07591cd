/*
 * Builds the popup in which the player picks the left or the right slot for a wingman. Build
 * creates the component that handles the clicks, stores it in the wingman screen's UIEquip and
 * gives it the figures it needs; Slot then makes the two buttons and hands their parts back to it.
 * The component is attached to the popup last, when its references are filled.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>The popup that asks on which side of the fighter a wingman is to fly.</summary>
internal static class SlotChoice
{
    public const float SlotWidth = 156;

    private const float SlotHeight = 180;

    public static Widget Build(VornUIChildFighter screen)
    {
        // The list is indexed by wingman id, since only the position in Wingmen.All reaches RigOf.
        // Filtering or sorting here would shift the ids.
        var choice = screen.UIEquip = new VornUIEquipChildFighter
        {
            UIChildFighter = screen,
            iconChildsFighter = [.. Wingmen.All.Select((_, id) => Wingmen.RigOf(id))],
            Fighters = Fighters.Previews(1.4f),
        };
        return Popup("CHOOSE A SIDE", Column(28,
            Row(12,
                Slot("LEFT", out choice.btnEquipLeft, choice._LeftClick),
                Box("Fighter", Glow(Palette.Edge.Faded(0.5f), 280), Box("Craft", choice.Fighters).At(0, 16)).Sized(216, 250),
                Slot("RIGHT", out choice.btnEquipRight, choice._RightClick)).Named("Slots"),
            Text("A wingman in that slot goes back to the hangar.", Lettering.Quiet.Sized(22)),
            Button.Main("OK", choice._OKClick).OnKey(Key.Enter)), choice._CloseClick).Named("SlotChoice").With(choice);
    }

    private static Widget Slot(string side, out ButtonEquipChildFighter slot, Action clicked)
    {
        // Created before the button, because the layers below are stored in its fields while the
        // button is being put together.
        slot = new ButtonEquipChildFighter { iconChildFighter = new Portrait() };
        return Button.Bare(side, clicked, SlotWidth, SlotHeight,
            Skin("ui/hex-slot"),
            slot.equipped = Layer("Chosen", Skin("ui/hex-selected"), Icon("ui/checkbox-on", 40).On(Edge.TopRight, -16, -34)).PoppingIn(),
            Icon("icons/add", 30).Tinted(Palette.Ice),
            Box("Portrait").Scaled(1.8f).At(0, 10).With(slot.iconChildFighter),
            slot.iconLock = Icon("icons/lock", 56),
            Tag(side, 100).On(Edge.Bottom, 0, 6)).With(slot);
    }
}
