/*
 * Lets the player choose boxes and hands the choice to Screens as counts by kind. Init must run
 * first: it sizes the panel, builds the tiles and clears the last choice. Each accepted tap then
 * changes the tile's tick, NumberExpBoxCurrent and expSelect together. Confirming, closing and
 * auto-selecting all end in _OKClick, which recycles the tiles, reports the counts or the lack of
 * them, and hides the popup.
 */
namespace Game.Screens;

/// <summary>The picker of the boxes for one upgrade: a tile for each box owned, largest first. It spends nothing itself.</summary>
public sealed class VornUIExperienceBox : Screen
{
    private const int Kinds = 8;
    private const int TilesInView = 6;

    /// <summary>By kind, smallest first.</summary>
    public List<Sprite> iconBox = [];

    public Label? txtNotExpBox, txtNumberExpBox;
    public Image? btnAutoSelect;
    public Sprite? sprOnAutoSelect, sprOffAutoSelect;
    public Template<ExpBoxPrefab>? expBoxPrefab;
    public Widget? expParent;
    public Vector2 sizeDeltaNormal = new(664, 877);

    /// <summary>For each tile beyond those in view.</summary>
    public float heightAdd = 140;

    private Vector4 fighterCurrent;
    private List<int>? expSelect;

    public List<ExpBoxPrefab> ExpBoxs { get; private set; } = [];

    /// <summary>How many tiles are ticked.</summary>
    public int NumberExpBoxCurrent { get; private set; }

    public void Init(Vector4 fighter)
    {
        (expSelect, ExpBoxs, NumberExpBoxCurrent, fighterCurrent) = ([.. new int[Kinds]], [], 0, fighter);
        var total = Manager.GetAllExpBox();
        // Must come before SetSizeDelta, which adds to the present height; without it the panel
        // would grow at each opening.
        ResetSizeDelta();
        SetSizeDelta(total);
        SetButtonAutoSelectState(false);
        txtNumberExpBox?.Text = $"{total}/{Manager.GetExperienceSlot()}";
        txtNotExpBox?.Show(total <= 0);
        // Index is taken before Reverse, so each count keeps the index of its kind while the
        // largest boxes are dealt first.
        foreach (var (index, count) in Manager.GetNumberExpBoxs().Index().Reverse()) CreateExpBox(Manager.GetExpBoxValue(index), count);

        if (ExpBoxs is [var largest, ..]) Screens.UIUpgradeFighterTutorial?.OnPopupExpBox(largest.ExpType, GetIconExpBox(largest.ExpType));
        else Screens.UIUpgradeFighterTutorial?.OffUpgradeTutorial();
    }

    /// <param name="isSelect">The tile was ticked until now.</param>
    public void _ExpBoxClick(int idExpBox, bool isSelect, GameBoxExp type)
    {
        var max = Manager.GetNumberExpBoxMax();
        // At the limit a tick can only be taken off; a further one is refused.
        if (!isSelect && NumberExpBoxCurrent >= max) return;
        var (change, kind) = (isSelect ? -1 : 1, type - GameBoxExp.Box1);
        NumberExpBoxCurrent += change;
        ExpBoxs.ElementAtOrDefault(idExpBox)?.SetTick(!isSelect);
        if (kind is >= 0 and < Kinds) expSelect?[kind] = Math.Max(0, expSelect[kind] + change);
        SetCanvasGroup(NumberExpBoxCurrent < max);
        if (isSelect) SetButtonAutoSelectState(false);
    }

    public void _OKClick()
    {
        RemoveAllExpBox();
        // A list of zeros counts as no choice, just like the null that _CloseClick leaves.
        if (expSelect is not null && Manager.GetTotalExpSelected(expSelect) > 0)
        {
            Screens.SetExpSelect(expSelect, Manager.GetExpUpgradeFighter(Manager.GetFighterClass((int)fighterCurrent.X), (int)fighterCurrent.Z));
        }
        else
        {
            Screens.SetNotExpSelect();
        }

        Hide();
    }

    public void _CloseClick()
    {
        expSelect = null;
        _OKClick();
    }

    public void _AutoSlectClick()
    {
        if (ExpBoxs.Count == 0) return;
        SetButtonAutoSelectState(true);
        NumberExpBoxCurrent = Manager.GetNumberExpBoxMax();
        // Replaces whatever was ticked by hand; _OKClick then sends it on at once, without the
        // tiles showing new ticks.
        expSelect = Manager.GetExpBoxsAutoSelect(Manager.GetExpNeedLevelUp(fighterCurrent), NumberExpBoxCurrent);
        _OKClick();
    }

    public Sprite? GetIconExpBox(GameBoxExp kind) => iconBox.ElementAtOrDefault(kind - GameBoxExp.Box1);

    private void ResetSizeDelta() => expParent?.Sized(sizeDeltaNormal.X, sizeDeltaNormal.Y).At(0, 0);

    /// <summary>
    /// Eight boxes are two more than fit, so a height of 877 becomes 877 + 2 * 140 = 1157; six or
    /// fewer add nothing.
    /// </summary>
    private void SetSizeDelta(int number) => expParent?.Size += new Vector2(0, heightAdd * Math.Max(0, number - TilesInView));

    private void SetButtonAutoSelectState(bool isUsed) => btnAutoSelect?.Sprite = isUsed ? sprOffAutoSelect : sprOnAutoSelect;

    private void SetCanvasGroup(bool hasRoom) => ExpBoxs.ForEach(tile => tile.SetCanvasGroup(hasRoom || tile.Selected));

    private void CreateExpBox(GameBoxExp kind, int number)
    {
        if (expBoxPrefab is null || expParent is null || Manager.GetExpBox(kind) is not { } box) return;
        for (var i = 0; i < number; i++)
        {
            var tile = expBoxPrefab.Spawn(expParent);
            // The count before Add is the tile's own place in ExpBoxs, by which _ExpBoxClick finds
            // it again.
            tile.Init(ExpBoxs.Count, GetIconExpBox(kind), kind, box.Name, box.Exp, box.Gold);
            ExpBoxs.Add(tile);
        }
    }

    private void RemoveAllExpBox() => ExpBoxs.ForEach(tile => tile.Recycle());
}
