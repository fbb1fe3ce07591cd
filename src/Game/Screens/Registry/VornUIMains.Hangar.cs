namespace Game.Screens;

public sealed partial class VornUIMains
{
    public VornUIFighter? UIFighter;
    public VornUIChildFighter? UIChildFighter;
    public VornUIExperienceBox? UIExpBox;

    public void SetActiveUIFighter(bool state) => Shown(UIFighter, state)?.Init();

    /// <summary>Opens the upgrade screen on the owned fighter of a class, the one bought last should there be more.</summary>
    public void SetActiveUIFighterOn(int classIndex)
    {
        SetActiveUIFighter(true);
        var owned = Manager.GetFighters()?.Where(fighter => (int)fighter.X == classIndex).MaxBy(fighter => fighter.Y);
        if (owned is { } fighter) UIFighter?.ShowFighter(fighter);
    }

    public void SetNotExpSelect() => UIFighter?.SetNotExpSelect();

    public void SetExpSelect(List<int> exps, float expLevelUp) => UIFighter?.SetExpSelect(exps, expLevelUp);

    public void _ButtonFighterSelectClick(int idButton) => UIFighter?._ButtonSelectFghterClick(idButton);

    public void SetInitUIExpBox(Vector4 fighter) => Shown(UIExpBox, true)?.Init(fighter);

    public void SetActiveUIChildFighter(bool state) => UIChildFighter?.Show(state);

    /// <param name="idSelect">The wingman of the slot that was tapped; -1 for an empty one.</param>
    public void SetInitUIChildFighter(int idSelect) => UIChildFighter?.Init(idSelect);
}
