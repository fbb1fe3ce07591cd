namespace Game.Screens;

/// <summary>One slot of the slot choice, with the wingman that holds it now.</summary>
public sealed class ButtonEquipChildFighter : Component
{
    public Portrait? iconChildFighter;
    public Node? iconLock;

    /// <summary>The mark of the chosen slot.</summary>
    public Node? equipped;

    public void SetIcon(bool state, RigData? icon)
    {
        iconChildFighter?.Show(state);
        if (state) iconChildFighter?.Craft = icon;
    }

    public void SetLock(bool state) => iconLock?.Show(state);

    public void SetIconSelected(bool state) => equipped?.Show(state);
}
