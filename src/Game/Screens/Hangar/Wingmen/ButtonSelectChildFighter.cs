/*
 * Switches the marks of a list entry for its lock, its selection and the slot that its wingman
 * holds.
 */
namespace Game.Screens;

/// <summary>One entry of the wingman list.</summary>
public sealed class ButtonSelectChildFighter : Component
{
    public Node? iconLock, iconSelected, equippedLeft, equippedRight;

    public void SetIconLock() => iconLock?.Show();
    public void SetIconUnLock() => iconLock?.Hide();
    public void SetIconSelected() => iconSelected?.Show();
    public void SetIconUnSelect() => iconSelected?.Hide();
    public void Unequip() => MarkSlot(null);
    public void EquipLeft() => MarkSlot(DirChildFighter.Left);
    public void EquipRight() => MarkSlot(DirChildFighter.Right);

    /// <summary>
    /// Sets both marks on each call, so a change from left to right also clears the left one. Null
    /// matches neither side and hides both.
    /// </summary>
    private void MarkSlot(DirChildFighter? side)
    {
        equippedLeft?.Show(side == DirChildFighter.Left);
        equippedRight?.Show(side == DirChildFighter.Right);
    }
}
