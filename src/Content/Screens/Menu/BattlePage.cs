/*
 * Builds the menu page that shows the equipped fighter, with its name plate, wingman slots, side
 * buttons and the button to the campaign. Build creates the VornUIBattle, and the helpers fill its
 * fields with the nodes and labels they make, while clicks go to the VornUIMenu, apart from the
 * Packs button, which opens its screen directly. A small timer component on the page changes the
 * advertised pack at a steady pace.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>The hangar with the equipped fighter on its pad: the menu's home.</summary>
internal static class BattlePage
{
    private const float SecondsPerPack = 3;

    public static Widget Build(VornUIMenu menu, VornUIMains screens)
    {
        // The page goes to Advertise before any layout is built, because PackIcon and Saving read
        // the first entries of sprIconPacks and PercentPack while they build. Both lists must hold
        // at least one entry by then.
        var page = menu.UIBattle = new VornUIBattle { Fighters = Fighters.Previews(2.85f) };
        ShopScreens.Advertise(page);
        void OpenPacks()
        {
            GameManagers.Instance.PlayAudioButtonClick();
            screens.SetActiveUIPackBattle(true);
        }

        // The fighter itself, its name plate and the UPGRADE button all lead to the same
        // _FighterClick. The clickable area over the fighter has no picture of its own and shares
        // the showcase's position, so move the two together.
        return Layer("Battle",
            Showcase(page.Fighters).At(0, 135),
            Button.Bare("Fighter", menu._FighterClick, 340, 420).At(0, 135),
            NamePlate(page, menu).At(0, 478),
            Button.Tile("Lucky Wheel", Icon("icons/wheel", 76).Rocking(6, 1.4f), menu._LuckyWheelClick).On(Edge.Left, 74, 372),
            Button.Tile("Rare Box", Icon("icons/chest", 74), menu._OpenBoxRareClick).On(Edge.Left, 74, 230),
            Button.Tile("Free Coins", Icon("icons/coins", 72), menu._FreeCoinClick).On(Edge.Right, -74, 372),
            Button.Tile("Packs", PackIcon(page), OpenPacks).Wearing(Saving(page)).On(Edge.Right, -74, 230),
            Slot("Left Wingman", out page.ChildFighterLeft, out page.NotifyBuyChildFighterTutorialLeft, menu._ChildFighterLeftClick)
                .At(-266, -66),
            Slot("Right Wingman", out page.ChildFighterRight, out page.NotifyBuyChildFighterTutorialRight, menu._ChildFighterRightClick)
                .At(266, -66),
            Button.Plain("UPGRADE", menu._FighterClick, "icons/upgrade", 250, 66).Wearing(page.iconUpgradeFighter = Alert()).At(0, -256),
            Campaign(menu).At(0, -386)).With(page, new Metronome(SecondsPerPack, page.RandomIconPack));
    }

    private static Widget NamePlate(VornUIBattle page, VornUIMenu menu)
    {
        // Stored on the page and attached to the button, so the page can reach the same plate
        // whose labels and bar are filled in below.
        var plate = page.Plate = new FighterPlate();
        return Button.Bare("Name", menu._FighterClick, 372, 100,
            Skin("ui/panel"),
            Text(out plate.Name, Lettering.Title.Sized(38)).At(0, 16),
            Row(12,
                Text(out plate.Level, Lettering.Accent.Sized(20)),
                Bar(out plate.Experience, "ui/bar-cyan", 110, 17, 5),
                Text(out plate.Rank, Lettering.Number.Sized(20)))
                .At(0, -24)).With(plate);
    }

    /// <summary>
    /// Two icons, one held by the other, both starting on the first pack. The outer one is reached
    /// through iconPack1 and the inner one through its IconPacks component in iconPack2.
    /// </summary>
    private static Widget PackIcon(VornUIBattle page) => Icon(page.sprIconPacks[0], 80).Giving(out page.iconPack1)
        .Holding(Icon(page.sprIconPacks[0], 80).With(page.iconPack2 = new IconPacks()));

    private static Widget Saving(VornUIBattle page) => Backed("ui/tag", 72, 30,
        Text(FormattableString.Invariant($"{page.PercentPack[0]}%"), Lettering.Number.Sized(19)).Giving(out page.txtPercentPack))
        .On(Edge.TopRight, -22, 0);

    /// <summary>
    /// Serves both sides, so a change here shows on the left and the right. The slot component
    /// holds the warning, lock, caption and upgrade mark, but the buying hint goes back separately,
    /// because the page keeps it in a field of its own for each side.
    /// </summary>
    private static Widget Slot(string name, out ButtonUpgradeChildFighter slot, out Node buyHint, Action clicked)
    {
        slot = new ButtonUpgradeChildFighter { childsFighter = Wingmen.Previews(1.4f) };
        return Button.Bare(name, clicked, 120, 138,
            Skin("ui/hex-slot"),
            Box("Wingmen", slot.childsFighter).At(0, 8),
            slot.iconWarning = Icon("icons/add", 40).Pulsing(1.15f),
            slot.iconLock = Icon("icons/lock", 48),
            Tag("", 92).Giving(out slot.Caption).On(Edge.Bottom, 0, 6),
            slot.iconUpgrade = UpgradeMark(34).On(Edge.TopRight, -12, -26),
            buyHint = Box("BuyHint", Picture("ui/arrow", 48, 54).Bobbing(7)).On(Edge.Top, 0, 34)).With(slot);
    }

    private static Widget Campaign(VornUIMenu menu) => Box("Launch",
        Glow(Palette.Action.Faded(0.3f), 420).Breathing(),
        Picture("ui/frame-amber", 474, 134),
        Button.Skinned("CAMPAIGN", "ui/button-amber", menu._CampaignClick, 452, 116,
            Row(16, Text("CAMPAIGN", Lettering.OnAmber.Sized(54)), Icon("icons/next", 44).Tinted(Lettering.OnAmber.Colour)))
            .OnKey(Key.Enter));

    /// <summary>Calls at a steady pace while its node is shown.</summary>
    private sealed class Metronome(float seconds, Action beat) : Component
    {
        /// <summary>
        /// The first call waits a full interval, so the pack shown when the page opens stays for
        /// its three seconds before it changes.
        /// </summary>
        protected override void OnEnable() => CallEvery(seconds, beat, firstAfter: seconds);

        /// <summary>
        /// Without this the calls would go on while the page is hidden, and each return to it would
        /// start another series on top.
        /// </summary>
        protected override void OnDisable() => CancelCalls();
    }
}
