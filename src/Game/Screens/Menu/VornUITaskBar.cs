/*
 * Selects one tab by index and deselects the others, and passes warning marks to the tabs they
 * belong to.
 */
namespace Game.Screens;

/// <summary>The menu's bar of tabs, one for each page.</summary>
public sealed class VornUITaskBar : Screen
{
    public List<VornUIButtonBarBasic> Childs = [];

    public void ActiveButton(int id)
    {
        // An index outside the list leaves the current selection as it is, instead of deselecting
        // every tab.
        if (id < 0 || id >= Childs.Count) return;
        for (var i = 0; i < Childs.Count; i++) Childs[i].SetActive(i == id);
    }

    public void SetActiveWarningDailyGift(bool state) => Childs[0].SetActiveWarning(state);

    public void SetActiveWarningDailyTask(bool state) => Childs[(int)MenuPage.DailyTask].SetActiveWarning(state);
}
