namespace Game.Screens;

/// <summary>The fighter upgrade screen: shows one of the player's fighters, equips it, and levels it up for boxes and gold.</summary>
public sealed partial class VornUIFighter : Screen
{
    /// <summary>The large picture of each class.</summary>
    public List<Node> Fighters = [];

    public List<Image> Dots = [];
    public Sprite? DotOn, DotOff;
    public VornFactorFighters? factorFighters;

    /// <summary>The equip button, and what stands in its place for the fighter that is equipped.</summary>
    public Node? btnEquipped, btnSelected;

    /// <summary>The mark that the boxes and the gold for a level are there.</summary>
    public Node? iconUpLevel;

    public Label? txtLevelUp, txtCoinUp, txtLevelMax;
    public Node? iconCoinUp;

    public VornFighterClass fighterClassSelect { get; private set; }
    public int idFighterSelect { get; private set; }

    /// <summary>The shown fighter as it is stored now.</summary>
    private Vector4 Fighter => Manager.GetFighter(fighterClassSelect, idFighterSelect);

    private bool IsLevelMax => Manager.CheckFighterLevelMax(fighterClassSelect, Fighter.Z);

    public void Init()
    {
        if (Keys.GetUpgradeFighterTutorial() < 1)
        {
            Screens.SetActiveUIUpgradeFighterTutorial(true);
            Screens.UIUpgradeFighterTutorial?.OnPopupSelectExpBox();
        }

        IdButton = EquippedButton;
        InitButtonFighters();
        Select(Manager.GetFighterEquipped());
    }

    public void SetFighter(Vector4 fighter)
    {
        (fighterClassSelect, idFighterSelect) = (Manager.GetFighterClass((int)fighter.X), (int)fighter.Y);
        Fighters.ShowOnly((int)fighter.X);
        SetPage(Fighters.ElementAtOrDefault((int)fighter.X)?.Get<Carousel>()?.Page ?? 0);
        iconUpLevel?.Show(Manager.CheckFighterIsUpgrade(fighter));
        SetButtonEquip(IsEquipped(fighter));
        ActiveLevelUp(!IsLevelMax);
        SetFactorFighterCurrent(FighterCard.Of(fighter));
        DropChoice();
    }

    public void SetPage(int id)
    {
        foreach (var (i, dot) in Dots.Index()) dot.Sprite = i == id ? DotOn : DotOff;
    }

    public void ActiveLevelUp(bool state)
    {
        iconCoinUp?.Show(state);
        txtCoinUp?.Show(state);
        txtLevelUp?.Show(state);
        txtLevelMax?.Show(!state);
    }

    public void SetFactorFighterCurrent(FighterCard card) => factorFighters?.SetFighterCurrent(card);

    /// <param name="card">None hides the preview.</param>
    public void SetFactorFighterUp(FighterCard? card) => factorFighters?.SetFighterUp(card);

    public void _EquippedClick()
    {
        PlayClick();
        Manager.SetFighterEquipped(fighterClassSelect, idFighterSelect);
        SetButtonEquip(true);
        buttonFighterEquipped?.SetEqiupped(IdButton < 0);
        SetFighterEquip(IdButton);
    }

    public void _BackClick()
    {
        Screens.SetInitUIMenu(MenuPage.Battle);
        Close();
    }

    private static bool IsEquipped(Vector4 fighter) => fighter.AsVector2() == Manager.GetFighterEquipped().AsVector2();

    private void Select(Vector4 fighter)
    {
        SetOffExpBox();
        SetFighter(fighter);
        ShowExperience();
        RefillExpBar();
    }

    private void SetButtonEquip(bool isEquipped)
    {
        btnSelected?.Show(isEquipped);
        btnEquipped?.Show(!isEquipped);
    }
}
