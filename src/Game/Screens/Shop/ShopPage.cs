namespace Game.Screens;

/// <summary>Which of the reward popup's bursts a purchase gets.</summary>
public enum PurchaseEffect
{
    Gems,
    Gold,
    Boxes,
}

/// <summary>A part of the shop that sells something.</summary>
public abstract class ShopPage : Screen
{
    /// <summary>It belongs to the shop that opens over other screens, not to the menu's page.</summary>
    public bool IsSingle;

    /// <summary>Halves go to the even neighbour.</summary>
    protected static int Share(int percent, int of) => percent > 0 ? Maths.Round(percent * of / 100f) : 0;

    protected static void Grant(PurchaseEffect effect, params List<VornItemSetup> lines) =>
        Screens.Grant(lines, (int)effect, VornUIMains.PurchaseText);

    /// <summary>Writes the text of each offer that has a label.</summary>
    protected static void Write(IEnumerable<Label> labels, IEnumerable<string> texts)
    {
        foreach (var (label, text) in labels.Zip(texts)) label.Text = text;
    }

    /// <summary>Shows the figures from before a sale for as long as it lasts.</summary>
    protected static void WriteBeforeSale(List<Label> labels, IEnumerable<int> figures, int percent)
    {
        Write(labels, figures.Select(figure => figure.Plain));
        foreach (var label in labels) label.Show(percent > 0);
    }
}
