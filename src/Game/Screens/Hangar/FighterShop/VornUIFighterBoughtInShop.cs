namespace Game.Screens;

/// <summary>Presents the fighter that was just bought, with a short cut to the upgrade screen.</summary>
public sealed class VornUIFighterBoughtInShop : Screen
{
    /// <summary>One picture for each class.</summary>
    public Node[] Fighters = [];

    public Label? txtNameFighter;

    private int classIndex = -1;

    public void Init(int idFighter, string name)
    {
        classIndex = idFighter;
        if (idFighter >= 0 && idFighter < Fighters.Length) Fighters.ShowOnly(idFighter);
        txtNameFighter?.Text = name.Trim();
    }

    public void _Click() => Hide();

    public void _UpgradeClick()
    {
        Screens.SetActiveUIFighterOn(classIndex);
        Close();
    }
}
