namespace Game.Screens;

/// <summary>The small gem shop behind the continue offer. It credits at once, with no bonus and no reward popup.</summary>
public sealed class VornUIShopGemInGame : GemSeller
{
    public VornUISaveMe? UISaveMe;

    /// <summary>The panel that confirms a purchase, and its amount.</summary>
    public Node? ObjGemBought;
    public Label? txtGemBought;

    /// <summary>The package whose amount a text shows.</summary>
    public static int PackageOf(int text) => text switch { 0 => 0, 1 => 5, _ => 1 };

    public void Init()
    {
        ObjGemBought?.Hide();
        SetTextGems();
        SetRemoveAdsBadges();
    }

    public void _PopupGemBoughtClick() => ObjGemBought?.Hide();

    public void _CloseClick()
    {
        UISaveMe?.SetStateButtonGem();
        Close();
    }

    protected override void Deliver(int gems)
    {
        Manager.SumGem(Math.Abs(gems));
        txtGemBought?.Text = Math.Abs(gems).Plain;
        ObjGemBought?.Show();
    }

    private void SetTextGems() => Write(txtGems, txtGems.Select((_, text) => Gems.ElementAtOrDefault(PackageOf(text)).Plain));
}
