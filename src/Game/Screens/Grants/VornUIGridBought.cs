namespace Game.Screens;

/// <summary>Holds the reward popup's cards.</summary>
public sealed class VornUIGridBought : Screen
{
    /// <summary>The scale of the grid while it holds no more than three cards.</summary>
    public float FewCardsScale = 1;

    /// <summary>Clears the grid for that many cards.</summary>
    public void Init(int cards)
    {
        ResetChild();
        Node.Scaled(cards <= 3 ? FewCardsScale : 1);
    }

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
