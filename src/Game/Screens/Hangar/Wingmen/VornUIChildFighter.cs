/*
 * Keeps one selected wingman and draws the list, the preview, the stats and the buttons around it.
 * SetChildFighter redraws what belongs to a single wingman, and InitButtonChildFighters the marks
 * of the whole list, which it takes from idChildFighterSelect and from Manager. Ownership, levels
 * and the two slots are held by Manager and read again at each redraw, so a change is stored there
 * first and drawn afterwards.
 */
namespace Game.Screens;

/// <summary>The wingman screen: lists all wingmen, and sells, upgrades, equips and unequips the selected one.</summary>
public sealed partial class VornUIChildFighter : Screen
{
    public VornUIEquipChildFighter? UIEquip;

    /// <summary>One preview for each wingman.</summary>
    public List<Node> ChildsFighter = [];

    public List<ButtonSelectChildFighter> buttonChildsFighter = [];
    public VornFactorChildFighter? factorChildFighter;
    public Node? btnEquip, btnUnequip;

    /// <summary>Negative for none.</summary>
    public int idChildFighterSelect { get; private set; } = -1;

    public void Init(int idSelect)
    {
        var (left, right) = (Manager.GetChildFighterLeft(), Manager.GetChildFighterRight());
        // Without a requested wingman the left slot is tried, then the right: with -1 requested,
        // -1 on the left and 3 on the right, 3 is selected. If both are empty, the id stays
        // negative and nothing is selected.
        idChildFighterSelect = idSelect >= 0 ? idSelect : left >= 0 ? left : right;
        // Runs before UpgradeTutorial, which depends on whether a purchase is being suggested.
        BuyChildFighterTutorial();
        EquippedNotifyTutorial?.Hide();
        SetChildFighter(idChildFighterSelect);
        InitButtonChildFighters();
        UpgradeTutorial();
    }

    /// <summary>Shows which wingmen are owned, selected and in the slots.</summary>
    public void InitButtonChildFighters()
    {
        SetSelectButtonChildFighter(idChildFighterSelect);
        SetButtonsEquip(idChildFighterSelect);
        foreach (var (id, button) in buttonChildsFighter.Index())
        {
            if (IsOwned(id)) button.SetIconUnLock();
            else button.SetIconLock();

            if (IsOwned(id) && id == Manager.GetChildFighterLeft()) button.EquipLeft();
            else if (IsOwned(id) && id == Manager.GetChildFighterRight()) button.EquipRight();
            else button.Unequip();
        }
    }

    public void SetSelectButtonChildFighter(int id)
    {
        foreach (var (i, button) in buttonChildsFighter.Index())
        {
            if (i == id) button.SetIconSelected();
            else button.SetIconUnSelect();
        }
    }

    public void SetChildFighter(int id)
    {
        SetButtonUpgrade(id);
        SetButtonsEquip(id);
        ChildsFighter.ShowOnly(id);
        // An id outside the list, such as -1 for no selection, ends with the blank panel.
        if (Controllers.ChildsFighter.ElementAtOrDefault(id)?.Prototype is not { } wingman)
        {
            factorChildFighter?.Init();
            return;
        }

        var (level, rarity) = (Manager.GetLevelChildFighter(id), wingman.GetRarityChildFighter());
        // Levels count from 0, so stored level 4 is shown as 5 beside 6, with the attack taken at
        // 4 and 5. Rarity does not depend on the level and fills both columns.
        factorChildFighter?.Init(
            CanGrow(id), wingman.GetNameChildFighter(),
            rarity, level + 1, wingman.GetDMGWithLevel(level),
            rarity, level + 2, wingman.GetDMGWithLevel(level + 1));
    }

    public void _ButtonSelectFghterClick(int id)
    {
        // Stored first, because the list marks and the hints below read the field and not the
        // parameter.
        idChildFighterSelect = id;
        PlayClick();
        SetChildFighter(id);
        InitButtonChildFighters();
        FollowSelectionWithHints();
    }

    public void _EquippedClick()
    {
        PlayClick();
        VornUIMains.Shown(UIEquip, true)?.Init(idChildFighterSelect);
    }

    public void _UnequipClick()
    {
        PlayClick();
        // A slot is emptied by storing -1 in it. A wingman that holds neither slot changes
        // nothing.
        if (idChildFighterSelect == Manager.GetChildFighterLeft()) Manager.SetChildFighterLeftSelected(-1);
        else if (idChildFighterSelect == Manager.GetChildFighterRight()) Manager.SetChildFighterRightSelected(-1);
        InitButtonChildFighters();
    }

    public void _BackClick()
    {
        Screens.SetInitUIMenu(MenuPage.Battle);
        Close();
    }

    private static bool IsOwned(int id) => id >= 0 && Manager.CheckChildFighterUnLock(id);

    private static bool CanGrow(int id) => IsOwned(id) && !Manager.CheckLevelMaxChildFighter(id);

    private void SetButtonsEquip(int id)
    {
        // An id of -1 can equal the -1 of an empty slot and pass as equipped here. The IsOwned
        // test below turns negative ids away, so both buttons stay hidden then.
        var isEquipped = id == Manager.GetChildFighterLeft() || id == Manager.GetChildFighterRight();
        btnEquip?.Show(IsOwned(id) && !isEquipped);
        btnUnequip?.Show(IsOwned(id) && isEquipped);
    }
}
