/*
 * Builds the popup for choosing experience boxes, and the template for one tile of its list. Build
 * creates the VornUIExperienceBox, gives it pictures, skins and the template, and then lets the
 * widgets fill in its remaining references. It places no tiles itself: the component receives Tile
 * as expBoxPrefab and the stack that is to hold them as expParent.
 */
namespace Content.Screens;

/// <summary>The popup in which the boxes for an upgrade are ticked.</summary>
public static class BoxPicker
{
    /// <summary>
    /// The upgrade tutorial points at this name as "Picker/Box Tile", so a rename has to reach that
    /// path too.
    /// </summary>
    public static readonly Template<ExpBoxPrefab> Tile = new("Box Tile", BuildTile) { Stock = 80 };

    private const float Width = 610, TileHeight = 128, TileGap = 12;

    internal static Widget Build(VornUIMains screens)
    {
        var picker = screens.UIExpBox = new VornUIExperienceBox
        {
            iconBox = [.. Goods.ExperiencePictures],
            expBoxPrefab = Tile,
            heightAdd = TileHeight + TileGap,
            sprOnAutoSelect = "ui/button-green",
            sprOffAutoSelect = "ui/button-grey",
        };
        // The stack does not fit itself to its tiles, so its height must be set from outside. For
        // that heightAdd carries the pitch of one tile, 128 + 12 = 140, which makes 1400 for ten.
        picker.expParent = Box("Boxes").With(new Stack(Axes.Y, TileGap) { Hugs = Axes.None, Align = Edge.Top, Padding = new Vector2(0, TileGap) });
        // ExperiencePictures needs at least four entries, since the empty list shows entry 3. The
        // "five" in the text matches FighterScreen.BoxSlots and must change with it.
        return Popup("EXPERIENCE", Column(16,
            Box("Summary",
                Text("Tick up to five boxes.", Lettering.Quiet.Sized(22)).Docked(Edge.Left),
                HangarPieces.Captioned("OWNED", HangarPieces.Figures(out picker.txtNumberExpBox)).Docked(Edge.Right)).Sized(Width, 24),
            Well(Width, picker.sizeDeltaNormal.Y,
                Scroller(picker.expParent).Filling(0, 3),
                Paragraph("You have no boxes.\nWin battles or visit the shop for more.", 500).Giving(out picker.txtNotExpBox)
                    .Holding(Icon(Goods.ExperiencePictures[3], 160).Faded(0.35f).On(Edge.Top, 0, 100))),
            Row(16,
                Button.Buy("AUTO", picker._AutoSlectClick, width: 230).Giving(out picker.btnAutoSelect),
                Button.Main("OK", picker._OKClick, width: 364).OnKey(Key.Enter))), picker._CloseClick).Named("Picker").With(picker);
    }

    private static Node BuildTile()
    {
        var tile = new ExpBoxPrefab();
        // The tick layer repeats the checkbox at the same offset, so ticking only has to show the
        // layer, which covers the empty box.
        return Button.Bare("Tile", tile._Click, Width - 2 * TileGap, TileHeight,
            Skin("ui/plate"),
            Box("Art", Glow(Palette.Edge.Faded(0.45f), 130), Icon(null, 104).Giving(out tile.iconBox)).On(Edge.Left, 76),
            LeftColumn(10,
                Text(out tile.txtName, Lettering.Number),
                Row(12, Text(out tile.txtExp, Lettering.Accent, 160).Aligned(Edge.Left), Text(out tile.txtGold, Lettering.Gold.Sized(22))))
                    .Docked(Edge.Left, 150),
            Icon("ui/checkbox", 52).On(Edge.Right, -54),
            tile.tick = Layer("Tick",
                Skin("ui/selection").Filling(-5, -5), Icon("ui/checkbox-on", 52).PoppingIn().On(Edge.Right, -54)).Hidden()).With(tile);
    }
}
