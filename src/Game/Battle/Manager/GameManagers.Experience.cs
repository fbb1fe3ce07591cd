/*
 * Gives access to the experience boxes in Keys.ExpBoxs and adds up what a selection of them is
 * worth. A selection is a list of counts matched by position with Boxes.ExpsInBox, so both must be
 * in the same order. CheckFighterIsUpgrade, for one, passes the list from GetExpBoxsAutoSelect
 * straight to GetTotalGoldSelected.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    private static CreateBoxExp Boxes => Keys.ExpBoxs;

    public ExpBox? GetExpBox(GameBoxExp kind) => Boxes.GetExpBox(kind);
    public GameBoxExp GetExpBoxValue(int index) => Boxes.GetExpBoxValue(index);
    public int GetExpBoxValue(GameBoxExp kind) => Boxes.GetExpBoxValue(kind);

    public int GetNumberExpBox(GameBoxExp kind) => Boxes.GetNumberBoxExp(kind);
    public List<int> GetNumberExpBoxs() => Boxes.GetNumberExpBoxs();
    public int GetAllExpBox() => Boxes.GetAllExpBox();
    public float GetTotalExpBox() => Boxes.GetTotalExpBox();
    public void AddExpBox(GameBoxExp kind, int number) => Boxes.AddExpBox(kind, number);
    public void RemoveExpBox(GameBoxExp kind, int number) => Boxes.RemoveExpBox(kind, number);

    public Vector2 GetExpBoxBuyDay(GameBoxExp kind) => Boxes.GetExpBuyDay(kind);
    public void SetExpBoxBuyDay(GameBoxExp kind, Vector2 value) => Boxes.SetExpBuyDay(kind, value);

    public int GetExperienceSlot() => Keys.GetExperienceSlot();
    public void SetExperienceSlot(int slots) => Keys.SetExperienceSlot(slots);

    public int GetNumberExpBoxMax() => Boxes.NumberExpBoxMax;
    public List<int>? GetExpBoxsAutoSelect(float exp, int max) => Boxes.GetExpBoxsAutoSelect(exp, max);

    /// <param name="counts">Boxes of each kind, smallest first.</param>
    public float GetTotalExpSelected(List<int>? counts) => counts?.Zip(Boxes.ExpsInBox, (count, box) => count * box.Exp).Sum() ?? 0;

    /// <summary>
    /// Counts of 2 and 1 for boxes of 100 and 500 gold cost 700. Zip stops at the shorter list, and
    /// a null selection costs 0.
    /// </summary>
    public int GetTotalGoldSelected(List<int>? counts) => counts?.Zip(Boxes.ExpsInBox, (count, box) => count * box.Gold).Sum() ?? 0;
}
