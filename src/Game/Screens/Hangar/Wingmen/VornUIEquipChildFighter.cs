/*
 * Init stores the wingman to place, reads and draws both slots and preselects one. A click on a
 * slot moves the choice, and _OKClick writes the wingman's id into the chosen slot, refreshes the
 * wingman list and closes. Nothing is written before that, so _CloseClick leaves the equipment as
 * it was. A slot value of 0 or more is a wingman id, -1 is an empty slot and anything lower is a
 * locked one.
 */
namespace Game.Screens;

/// <summary>Asks which of the two slots a wingman is to take.</summary>
public sealed class VornUIEquipChildFighter : Screen
{
    private const int Empty = -1;

    public VornUIChildFighter? UIChildFighter;

    /// <summary>By wingman id.</summary>
    public List<RigData> iconChildsFighter = [];

    public ButtonEquipChildFighter? btnEquipLeft, btnEquipRight;

    /// <summary>The equipped fighter, between its slots: one picture for each class.</summary>
    public List<Node> Fighters = [];

    private bool isSelectLeft;
    private int idSelect, idLeft, idRight;

    public void Init(int id)
    {
        (idSelect, idLeft, idRight) = (id, Manager.GetChildFighterLeft(), Manager.GetChildFighterRight());
        Fighters.ShowOnly((int)Manager.GetFighterEquipped().X);
        Fill(btnEquipLeft, idLeft);
        Fill(btnEquipRight, idRight);
        // A locked left slot gives way to an open right one: left -2 and right 0 preselect the
        // right. An empty left slot, -1, is preselected itself.
        Choose(left: IsLocked(idLeft) ? IsLocked(idRight) : idLeft == Empty);
    }

    public void _LeftClick() => TryChoose(idLeft, left: true);

    public void _RightClick() => TryChoose(idRight, left: false);

    public void _OKClick()
    {
        if (isSelectLeft) Manager.SetChildFighterLeftSelected(idSelect);
        else Manager.SetChildFighterRightSelected(idSelect);
        UIChildFighter?.InitButtonChildFighters();
        Close();
    }

    public void _CloseClick() => Close();

    private static bool IsLocked(int slot) => slot < Empty;

    private void Fill(ButtonEquipChildFighter? button, int slot)
    {
        // ElementAtOrDefault gives null for the negative values of empty and locked slots, where
        // indexing the list would throw.
        button?.SetIcon(slot >= 0, iconChildsFighter.ElementAtOrDefault(slot));
        button?.SetLock(IsLocked(slot));
    }

    private void TryChoose(int slot, bool left)
    {
        if (IsLocked(slot))
        {
            PlayRefusal();
            return;
        }

        PlaySuccess();
        Choose(left);
    }

    private void Choose(bool left)
    {
        isSelectLeft = left;
        btnEquipLeft?.SetIconSelected(left);
        btnEquipRight?.SetIconSelected(!left);
    }
}
