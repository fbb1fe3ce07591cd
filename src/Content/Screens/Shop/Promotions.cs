/*
 * Builds the map's corner for other games: a tile for more games, a gift tile, and the popup that
 * the gift tile opens. Hub turns the configuration's texts into a Wf_Interface, while Build reads
 * Wf_Interface.Current, so a hub must be current before Build runs. Build also writes the icon,
 * the name label and the panel it makes back into that hub.
 */
using Content.Tables;

namespace Content.Screens;

/// <summary>The map's links to other games. Each is there only while the configuration gives it an address.</summary>
internal static class Promotions
{
    /// <summary>
    /// PushState depends on whether the promoted address parses, so a text that is no web address
    /// counts the same as none.
    /// </summary>
    public static Wf_Interface Hub(Configuration configuration) => new()
    {
        UrlMoreGame = configuration.Text("more_games_url"),
        UrlPush = configuration.Text("promoted_game_url"),
        UrlIconPush = configuration.Text("promoted_game_icon"),
        NamePush = configuration.Text("promoted_game_name"),
        PushState = WebAddress.TryParse(configuration.Text("promoted_game_url"), out _),
    };

    public static Widget Build(VornUICampaign map)
    {
        var (hub, offer) = (Wf_Interface.Current, new VornUIQCC { number = ShopOffers.BoxesForDownload });
        void OpenOffer()
        {
            GameManagers.Instance.PlayAudioButtonClick();
            hub.EnablePush();
            hub.StartRoutine(hub.create_push_icon());
        }

        var moreGames = Button.Tile("More Games", Icon("icons/globe", 70).Giving(out hub.IconObj), map._MoreGameClick);
        var gift = Button.Tile("Free Boxes", Icon("icons/chest", 72).Rocking(), OpenOffer);
        // Both conditions are passed as functions, so they read the hub when they are called and
        // not while the map is built. The gift needs PushState and a GetPush() of 0 together.
        return Layer("Promotions",
            Column(40, moreGames, gift).Docked(Edge.TopRight, 22, TopBarHeight + 24).With(
                new Shows(moreGames, () => WebAddress.TryParse(hub.UrlMoreGame, out _)),
                new Shows(gift, () => hub.PushState && KeyControllers.Instance.GetPush() == 0)),
            hub.Push_panel = Popup(Text(out hub.push_name, Lettering.Title, 440), Column(24,
                Row(28,
                    Well(160, 160, Icon("icons/globe", 128).Giving(out hub.push_avt)),
                    Icon("icons/next", 44).Tinted(Palette.Ice),
                    Box("Prize", Rays(Palette.Gem.Faded(0.7f), 280), Icon("goods/boxes2", 160)).Sized(160, 160)),
                Text(out offer.txtClaim, Lettering.Body.Sized(30)),
                Button.Buy("DOWNLOAD", offer._DownloadClick)), offer._CloseClick).Named("Promotion").With(offer));
    }
}
