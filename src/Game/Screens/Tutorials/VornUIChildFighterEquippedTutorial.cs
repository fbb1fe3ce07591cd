/*
 * Takes the player through five hints, from the battle button to the closing message. Each click
 * handler hides its own hint, shows the next and passes the press on to the screen beneath, so the
 * two advance together. The slot step differs: its popup has two halves, and its hands keep
 * swapping by delayed calls until a slot is pressed.
 */
namespace Game.Screens;

/// <summary>Leads through equipping the first wingman. Each hint's button does what the button beneath it would.</summary>
public sealed class VornUIChildFighterEquippedTutorial : Screen
{
    /// <summary>The hints, in their order.</summary>
    public Node? PopupBattle, PopupSelectChildFighter, PopupButtonEquipped, PopupEquippedLeftRight, PopupDoneTutorial;

    /// <summary>Seconds for which a hand points at each slot.</summary>
    public float TimeChangeLeftRight = 1;

    /// <summary>The slot step: its first hint, with a hand and a button on each slot, and then its OK button.</summary>
    public Node? SlotsHint, LeftHand, RightHand, btnLeft, btnRight, btnOK;

    private static VornUIChildFighter? Wingmen => Screens.UIChildFighter;

    public void OnPopupBattle() => PopupBattle?.Show();
    public void OnPopupSelectChildFighter() => PopupSelectChildFighter?.Show();
    public void OnPopupButtonEquipped() => PopupButtonEquipped?.Show();
    public void OnPopupDoneTutorial() => PopupDoneTutorial?.Show();

    public void OnPopupEquippedLeftRight()
    {
        PopupEquippedLeftRight?.Show();
        SetSlotChosen(false);
        OnLeftHand();
    }

    public void _BattleClick()
    {
        PopupBattle?.Hide();
        OnPopupSelectChildFighter();
        Screens.UIMenu?._ChildFighterLeftClick();
    }

    public void _FighterSelectClick()
    {
        PopupSelectChildFighter?.Hide();
        OnPopupButtonEquipped();
        Wingmen?._ButtonSelectFghterClick(0);
    }

    public void _ButtonEquippedClick()
    {
        PopupButtonEquipped?.Hide();
        OnPopupEquippedLeftRight();
        Wingmen?._EquippedClick();
    }

    public void _LeftEquippedClick()
    {
        // The popup itself stays up, because its OK button must be pressed next to reach the
        // closing hint.
        OffEquippedLeftRight();
        Wingmen?.UIEquip?._LeftClick();
    }

    public void _RightEquippedClick()
    {
        OffEquippedLeftRight();
        Wingmen?.UIEquip?._RightClick();
    }

    public void _OkEquippedClick()
    {
        PopupEquippedLeftRight?.Hide();
        Wingmen?.UIEquip?._OKClick();
        OnPopupDoneTutorial();
    }

    public void _DoneTutorialClick()
    {
        PopupDoneTutorial?.Hide();
        Wingmen?._BackClick();
        Hide();
        // Only this last step of the class writes the key, so a run broken off earlier leaves it
        // as it was.
        Keys.SetEquippedChildFighterTutorial(1);
    }

    private void OnLeftHand() => Point(LeftHand, RightHand, OnRightHand);

    private void OnRightHand() => Point(RightHand, LeftHand, OnLeftHand);

    /// <summary>
    /// Schedules the opposite step, which schedules this one again: with a time of 1, the left hand
    /// shows at 0 seconds, the right at 1, the left at 2.
    /// </summary>
    private void Point(Node? hand, Node? other, Action next)
    {
        hand?.Show();
        other?.Hide();
        CallAfter(TimeChangeLeftRight, next);
    }

    private void OffEquippedLeftRight()
    {
        // Without this the pending swap would still come, and go on swapping the hands after the
        // choice.
        CancelCalls();
        SetSlotChosen(true);
    }

    private void SetSlotChosen(bool state)
    {
        SlotsHint?.Show(!state);
        btnLeft?.Show(!state);
        btnRight?.Show(!state);
        btnOK?.Show(state);
    }
}
