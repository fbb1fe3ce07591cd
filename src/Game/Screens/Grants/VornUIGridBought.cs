namespace Game.Screens;

/// <summary>Holds the reward popup's cards.</summary>
public sealed class VornUIGridBought : Screen
{
    /// <param name="isUse10Box">The cards take two rows, which the grid's layout sees to by itself.</param>
    public void Init(bool isUse10Box) => ResetChild();

    public List<Vector3> GetPositionBoughtItems(GameBoughtItems kind) =>
        [.. Node.Children.Where(card => card.Get<BoughtItem>()?.item == kind).Select(card => card.Position)];

    private void ResetChild()
    {
        foreach (var card in Node.Children) card.Recycle();
    }
}

/// <summary>One card of the reward popup.</summary>
public sealed class BoughtItem : Screen
{
    public GameBoughtItems item;
    public Label? txtNumber;

    public void Init(int number)
    {
        Node.Get<TweenPlayer>()?.Restart();
        txtNumber?.Text = number.Grouped;
    }
}
