/*
 * Builds the settings, the notice that gold or gems have run short, and the developers' panel.
 * Each builder lays out a popup around a component, passes the component's methods as click
 * actions and fills its fields with the nodes it will switch. Settings and the notice are kept as
 * components on VornUIMains, while the developers' panel is kept as a node on the menu.
 */
using Content.Dialogs;

namespace Content.Screens;

/// <summary>The small panels over the menus.</summary>
internal static class Panels
{
    private const float Width = 520;

    /// <summary>
    /// The menu must have been built already, because the developers' panel is stored on
    /// screens.UIMenu. The list is built at once, not when it is first read, so the fields of
    /// VornUIMains are set as soon as this returns.
    /// </summary>
    public static IEnumerable<Node> Build(VornUIMains screens) =>
    [
        SettingsPanel(screens.UISetting = new VornUISetting()),
        NotEnough(screens.UINotEnough = new VornUINotEnough()),
        screens.UIMenu!.UIHack = Developers(new VornUIHack()),
    ];

    private static Widget SettingsPanel(VornUISetting settings) => Popup("SETTINGS", Column(16,
        Switch("Music", "icons/music", settings._ButtonMusicClick, out settings.iconOnMusic, out settings.iconOffMusic),
        Switch("Sound", "icons/sound", settings._ButtonSoundClick, out settings.iconOnSound, out settings.iconOffSound),
        Switch("Vibration", "icons/vibrate", settings._ButtonVibrateClick, out settings.iconOnVibrate, out settings.iconOffVibrate),
        Space(2),
        Heading("CONTROLS"),
        Row(20,
            Scheme("Classic", "Drag anywhere", "ui/control-classic", settings._ClassicClick, out settings.animClassic),
            Scheme("Follow", "Flies to the pointer", "ui/control-follow", settings._NewClick, out settings.animNew)),
        Text("Z  shield      X  robot      Esc  pause", Lettering.Quiet),
        Button.Plain("ACCOUNT", settings._StoryClick, "icons/account"),
        SmallPrint(new ToProtocol())), settings._CloseClick).With(settings);

    /// <summary>
    /// One ToProtocol serves both links and is attached to the row that holds them.
    /// </summary>
    private static Widget SmallPrint(ToProtocol pages) =>
        Row(48, LegalLink(LegalPage.Terms, pages.ToTermsUse), LegalLink(LegalPage.Privacy, pages.ToPrivacyCenter)).With(pages);

    private static Widget LegalLink(LegalPage page, Action jump) => Button.Words(page.Title, () =>
    {
        // The click sound comes from here, then the link's own action runs, and the page is shown
        // on the desktop last.
        GameManagers.Instance.PlayAudioButtonClick();
        jump();
        page.ShowOnDesktop();
    });

    /// <summary>
    /// Makes both looks of the switch, one over the other, and hands them out, so the settings must
    /// show one and hide the other. The off look needs a second picture, named after the first with
    /// "-off" added: icons/music goes with icons/music-off.
    /// </summary>
    private static Widget Switch(string caption, string icon, Action clicked, out Node on, out Node off) => Button.Bare(caption, clicked, Width, 76,
        Skin("ui/well"),
        Text(caption, Lettering.Body.Sized(28)).Docked(Edge.Left, 88),
        on = Layer("On", Icon(icon, 44).On(Edge.Left, 44), Picture("ui/toggle-on").On(Edge.Right, -64)),
        off = Layer("Off", Icon($"{icon}-off", 44).On(Edge.Left, 44), Picture("ui/toggle-off").On(Edge.Right, -64)));

    private static Widget Scheme(string name, string how, RigData demonstration, Action clicked, out GameAnimationControl mark)
    {
        // One object carries both signs of the choice: it is attached to the demonstration figure,
        // with the names of the animations for chosen and not chosen, and it holds the selection
        // frame added around the button below.
        mark = new GameAnimationControl { AnimOn = "on", AnimOff = "off" };
        return Button.Bare(name, clicked, 250, 256,
            Skin(CardSkin(Accent.Cyan)),
            Figure(demonstration).With(mark).At(0, 34),
            Column(0, Text(name.ToUpperInvariant(), Lettering.Number.Sized(26)), Text(how, Lettering.Quiet)).At(0, -86),
            mark.Selection = Skin("ui/selection").Filling(-5, -5));
    }

    private static Widget NotEnough(VornUINotEnough popup)
    {
        (popup.sprGold, popup.sprGem) = (Goods.Gold.Picture, Goods.Gems.Picture);
        // The title and the icon start empty, because the same popup serves both currencies; the
        // component holds both pictures and gets the title label and icon to fill in.
        return Popup(Text(out popup.txtNotification, Lettering.Title.Sized(38), 460), Column(24,
            Box("Currency", Rays(Palette.Edge.Faded(0.5f), 280), Icon(null, 130).Giving(out popup.Icon)).Sized(170, 170),
            Paragraph("You can get more in the shop.", 460),
            Button.Buy("SHOP", popup._ShopClick, "icons/shop")), popup._CloseClick).Named("NotEnough").With(popup);
    }

    /// <summary>
    /// Unlike the other popups here, this one passes no close action. It is opened from the medals
    /// on the rank page.
    /// </summary>
    private static Widget Developers(VornUIHack panel) => Popup("DEVELOPERS", Column(12,
        Button.Check("Show the frame rate", panel._ShowFPS, Width),
        Button.Check("Take no damage", panel._Immortal, Width),
        Button.Check("Boosters are not used up", panel._FullBooster, Width),
        Button.Check("Quick win button", panel._WinFast, Width),
        Button.Check("Open every level", panel._OpenFullLevel, Width),
        Button.Check("Wipe the saved game", panel._ClearData, Width),
        Space(4),
        Button.Plain("ADD EXPERIENCE BOXES", panel._BuyExpBox, width: 440),
        Button.Main("APPLY", panel._ActiveClick, width: 440))).With(panel);
}
