namespace Game.Screens;

/// <summary>A wingman slot of the battle page.</summary>
public sealed class ButtonUpgradeChildFighter : Screen
{
    /// <summary>One preview for each wingman.</summary>
    public List<Node> childsFighter = [];

    /// <summary>The marks of a locked slot, of a wingman that can be upgraded, and of an empty slot.</summary>
    public Node? iconLock, iconUpgrade, iconWarning;

    public Label? Caption;

    public void Init(int slot)
    {
        childsFighter.ShowOnly(slot);
        SetIconUpgrade(slot);
        iconLock?.Show(slot < -1);
        iconWarning?.Show(slot == -1);
        Caption?.Text = slot >= 0 ? $"Lv. {Manager.GetLevelChildFighter(slot) + 1}" : "Equip";
    }

    public void SetIconUpgrade(int id) => iconUpgrade?.Show(id >= 0 && Manager.CheckChildFighterIsUpgrade(id));
}
