using System.Globalization;

namespace Game.Screens;

/// <summary>Lists what a rare box can hold, with the chance of each.</summary>
public sealed class VornUIInforRareBox : Screen
{
    /// <summary>In the order of <see cref="GiftBox"/>, from its gems on.</summary>
    public Sprite[] sprItems = [];

    /// <summary>One of each for every entry of the table.</summary>
    public List<Image> icons = [];
    public List<Label> txtRates = [], txtNumbers = [];

    public void Init()
    {
        foreach (var (row, entry) in Manager.BoxRares.Index())
        {
            icons.ElementAtOrDefault(row)?.Sprite = sprItems.Clamped(entry.item - GiftBox.Gem);
            txtRates.ElementAtOrDefault(row)?.Text = $"{entry.Percent.ToString(CultureInfo.InvariantCulture)}%";
            txtNumbers.ElementAtOrDefault(row)?.Text = $"+{entry.Number.Plain}";
        }
    }

    public void _CloseClick() => Close();

    protected override void OnEnable() => Init();
}
