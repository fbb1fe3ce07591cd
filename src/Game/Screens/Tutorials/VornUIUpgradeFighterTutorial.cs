namespace Game.Screens;

/// <summary>Leads from a lost battle to the first fighter upgrade. Each hint's button does what the button beneath it would.</summary>
public sealed class VornUIUpgradeFighterTutorial : Screen
{
    /// <summary>The hints, in their order: over the defeat panel, the menu, the upgrade screen, the picker, and the upgrade screen again.</summary>
    public Node? UIMenu, UIFighterUpgrade, PopupSelectExp, UIExpBox, UILevelUp, UIDoneTutorial;

    /// <summary>One picture for each fighter class.</summary>
    public Node[] fighterIcons = [];

    /// <summary>The picker's hint: its box and the pointer at it, and then its OK button.</summary>
    public Node? ExpBox, ExpHand, btnOk;

    public Image? iconExpBox;
    public Label? txtExpName, txtExpNumber, txtGoldNumber, txtGoldUpgrade;

    private GameBoxExp type;

    public void OnPopupMenu() => ShowOnly(UIMenu);

    public void OnPopupFighterUpgrade()
    {
        ShowOnly(UIFighterUpgrade);
        SetFighterIcon();
    }

    public void OnPopupSelectExpBox() => ShowOnly(PopupSelectExp);

    /// <summary>The picker calls this whenever it opens, also while the overlay is hidden.</summary>
    public void OnPopupExpBox(GameBoxExp kind, Sprite? icon)
    {
        if (Manager.GetExpBox(type = kind) is not { } box) return;
        ShowOnly(UIExpBox);
        SetTicked(false);
        iconExpBox?.Sprite = icon;
        txtExpName?.Text = box.Name;
        txtExpNumber?.Text = ExpBoxPrefab.ExpText(box.Exp);
        txtGoldNumber?.Text = ExpBoxPrefab.GoldText(box.Gold);
        txtGoldUpgrade?.Text = box.Gold.Grouped;
    }

    public void OnPopupLevelUp() => ShowOnly(UILevelUp);

    public void OnPopupDoneTutorial() => ShowOnly(UIDoneTutorial);

    /// <summary>Closes the overlay. Unless it was finished, it returns with the upgrade screen.</summary>
    public void OffUpgradeTutorial()
    {
        ShowOnly(null);
        Hide();
    }

    public void _MenuClick()
    {
        Hud.UIWin?._MenuClick();
        OnPopupFighterUpgrade();
    }

    public void _FighterUpgradeClick()
    {
        OffUpgradeTutorial();
        Screens.UIMenu?._FighterClick();
    }

    public void _SelectExpBox()
    {
        PlayClick();
        var fighter = Manager.GetFighterEquipped();
        if (Manager.CheckFighterLevelMax(Manager.GetFighterClass((int)fighter.X), fighter.Z)) OffUpgradeTutorial();
        else Screens.SetInitUIExpBox(fighter);
    }

    public void _TichClick()
    {
        PlayClick();
        Screens.UIExpBox?._ExpBoxClick(0, false, type);
        SetTicked(true);
    }

    public void _OkClick()
    {
        Screens.UIExpBox?._OKClick();
        OnPopupLevelUp();
    }

    public void _UpgradeClick()
    {
        OnPopupDoneTutorial();
        Screens.UIFighter?._UpgradeClick();
    }

    public void _DoneTutorialClick()
    {
        Screens.UIFighter?._BackClick();
        Keys.SetUpgradeFighterTutorial(1);
        OffUpgradeTutorial();
    }

    private void SetFighterIcon() => fighterIcons.ShowOnly((int)Manager.GetFighterEquipped().X);

    private void SetTicked(bool state)
    {
        ExpBox?.Show(!state);
        ExpHand?.Show(!state);
        btnOk?.Show(state);
    }

    private void ShowOnly(Node? shown)
    {
        foreach (var hint in new[] { UIMenu, UIFighterUpgrade, PopupSelectExp, UIExpBox, UILevelUp, UIDoneTutorial }) hint?.Show(hint == shown);
    }
}
