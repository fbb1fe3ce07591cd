namespace Game.Screens;

/// <summary>Presents the fighter that was just bought, with a short cut to the upgrade screen.</summary>
public sealed class VornUIFighterBoughtInShop : Screen
{
    /// <summary>One picture for each class.</summary>
    public Node[] Fighters = [];

    public Label? txtNameFighter;

    public void Init(int idFighter, string name)
    {
        if (idFighter >= 0 && idFighter < Fighters.Length) Fighters.ShowOnly(idFighter);
        txtNameFighter?.Text = name.Trim();
    }

    public void _Click() => Hide();

    public void _UpgradeClick()
    {
        Screens.SetActiveUIFighter(true);
        Close();
    }
}
