/*
 * Fills the buttons from Manager and tracks the selected one by number: a negative number means
 * the heading button, and others index buttonFighters. InitButtonFighters lays out the whole list,
 * a tap selects the button's fighter and then moves the mark, and SetButtonFighterUpgrade repaints
 * the selected button from Fighter. Fill paints a fighter and its equipped mark for both layout
 * and repaint.
 */
namespace Game.Screens;

// The list of owned fighters, headed by the one that was equipped when the screen opened.
public sealed partial class VornUIFighter
{
    private const int EquippedButton = -1;

    /// <summary>By class index.</summary>
    public List<RigData> iconFighters = [];

    public ButtonSelectFighter? buttonFighterEquipped;
    public List<ButtonSelectFighter> buttonFighters = [];

    public int IdButton { get; private set; }

    public void InitButtonFighters()
    {
        var slots = Manager.GetFighterSlot();
        var others = (Manager.GetFighters() ?? []).Where(fighter => !IsEquipped(fighter)).ToList();
        if (buttonFighterEquipped is not null)
        {
            Fill(buttonFighterEquipped, Manager.GetFighterEquipped());
            buttonFighterEquipped.SetSelected(true);
            buttonFighterEquipped.Node.GetAbove<ScrollView>()?.Offset = 0;
            // The heading button takes up one slot. With 5 slots, buttons 0 to 3 are open and
            // those from 4 on are locked.
            slots--;
        }

        foreach (var (i, button) in buttonFighters.Index())
        {
            if (i >= slots) button.SetLock();
            else if (i < others.Count) Fill(button, others[i]);
            else button.SetUnlock();
        }
    }

    public void SetSelectButtonFighter(int idButton)
    {
        IdButton = idButton;
        buttonFighterEquipped?.SetSelected(idButton < 0);
        foreach (var (i, button) in buttonFighters.Index()) button.SetSelected(i == idButton);
    }

    public void SetFighterEquip(int idButton)
    {
        foreach (var (i, button) in buttonFighters.Index()) button.SetEqiupped(i == idButton);
    }

    /// <summary>Brings the selected button up to date.</summary>
    public void SetButtonFighterUpgrade()
    {
        if (ButtonAt(IdButton) is not { } button) return;
        Fill(button, Fighter);
        // Fill has just cleared the mark through SetFighter, so it is set again.
        button.SetSelected(true);
    }

    public void _ButtonSelectFghterClick(int idButton)
    {
        if (ButtonAt(idButton) is not { } button) return;
        Select(button.Fighter);
        SetSelectButtonFighter(idButton);
    }

    /// <summary>Selects the button of an owned fighter, as a tap on it would.</summary>
    public void ShowFighter(Vector4 fighter)
    {
        // X and Y alone identify a fighter here, so a change of level or experience does not
        // prevent a match. The heading button is not searched, and nothing happens when no button
        // matches.
        var at = buttonFighters.FindIndex(button => button.Fighter.AsVector2() == fighter.AsVector2());
        if (at >= 0) _ButtonSelectFghterClick(at);
    }

    private ButtonSelectFighter? ButtonAt(int idButton) => idButton < 0 ? buttonFighterEquipped : buttonFighters.ElementAtOrDefault(idButton);

    private void Fill(ButtonSelectFighter button, Vector4 fighter)
    {
        button.SetFighter(fighter, FighterCard.Of(fighter), iconFighters.ElementAtOrDefault((int)fighter.X));
        button.SetEqiupped(IsEquipped(fighter));
    }
}
