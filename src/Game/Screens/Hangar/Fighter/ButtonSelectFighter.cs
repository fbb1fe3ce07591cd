/*
 * Holds the state of one place and paints it. SetLock, SetUnlock and SetFighter all pass through
 * Reset, which stores the state and shows or hides the icons to match; SetFighter then fills in
 * the fighter's look. Reset also clears the selected and equipped marks, so callers set those
 * afterwards. A tap on a place with a fighter sends Index to Screens.
 */
namespace Game.Screens;

/// <summary>One place of the fighter list: a fighter, a free slot or a locked one.</summary>
public sealed class ButtonSelectFighter : Screen
{
    /// <summary>Negative for the button that heads the list.</summary>
    public int Index;

    public Image? BG;

    /// <summary>By rank.</summary>
    public Sprite[] BGRanks = [];

    public Portrait? iconFighter;
    public Node? iconLock, iconSelected, iconEquipped, iconDefault, iconLevel, iconRank;
    public Label? txtLevel, txtRank;

    /// <summary>
    /// X is the class index, Z the level and W the experience; a free or locked place holds None.
    /// </summary>
    public Vector4 Fighter { get; private set; } = CreateFighters.None;
    public string? Rank { get; private set; }
    public bool isLock { get; private set; }
    public bool isClick { get; private set; }

    public void SetLock() => Reset(CreateFighters.None, null, locked: true);

    public void SetUnlock() => Reset(CreateFighters.None, null, locked: false);

    public void SetFighter(Vector4 fighter, FighterCard card, RigData? icon)
    {
        Reset(fighter, card.Letter, locked: false);
        SetBackground(card.Rank);
        SetIconFighter(icon);
        SetLevel(card.Level);
        SetRank(card.Letter, card.Colour);
    }

    public void SetSelected(bool state) => SetIconSelectState(state);
    public void SetEqiupped(bool state) => SetIconEquipState(state);

    public void SetIconDefault(bool state) => iconDefault?.Show(state);
    public void SetIconFighter(RigData? icon) => iconFighter?.Craft = icon;
    /// <summary>
    /// Levels count from 0, so level 4 is written as 5.
    /// </summary>
    public void SetLevel(int level) => txtLevel?.Text = (level + 1).Plain;
    /// <summary>
    /// A rank without a sprite keeps the background already there.
    /// </summary>
    public void SetBackground(int rank) => BG?.Sprite = BGRanks.ElementAtOrDefault(rank) ?? BG.Sprite;

    public void SetRank(string letter, Colour colour)
    {
        txtRank?.Text = letter.Trim();
        txtRank?.Tint = colour;
    }

    public void SetIconRankState(bool state) => iconRank?.Show(state);
    public void SetIconLevelState(bool state) => iconLevel?.Show(state);
    public void SetIconFighterState(bool state) => iconFighter?.Show(state);
    public void SetIconLockState(bool state) => iconLock?.Show(state);
    public void SetIconSelectState(bool state) => iconSelected?.Show(state);
    public void SetIconEquipState(bool state) => iconEquipped?.Show(state);

    public void _Click()
    {
        if (!isClick) return;
        PlayClick();
        Screens._ButtonFighterSelectClick(Index);
    }

    /// <summary>
    /// Whether the place can be clicked follows from the fighter alone: None hides the portrait,
    /// level and rank and shows the default icon. The locked flag adds only the lock, which is what
    /// tells a locked place from a free one.
    /// </summary>
    private void Reset(Vector4 fighter, string? letter, bool locked)
    {
        (Fighter, Rank, isLock, isClick) = (fighter, letter, locked, fighter != CreateFighters.None);
        Node.Get<Button>()?.Interactive = isClick;
        SetIconDefault(!isClick);
        SetIconLockState(isLock);
        SetIconEquipState(false);
        SetIconSelectState(false);
        SetIconFighterState(isClick);
        SetIconLevelState(isClick);
        SetIconRankState(isClick);
    }
}
