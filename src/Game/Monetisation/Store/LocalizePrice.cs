namespace Game.Monetisation;

/// <summary>Keeps the label on its node at the store's price of one product.</summary>
public sealed class LocalizePrice : Component
{
    public string idProduct = "";

    private Label? localizePrice;

    public void Retrieve()
    {
        if (Wf_IAP.current.Localized(idProduct) is { Length: > 0 } price) localizePrice?.Text = price;
    }

    protected override void OnCreate() => localizePrice = Node.Get<Label>();

    protected override void OnEnable() => Retrieve();

    protected override void OnFrame() => Retrieve();
}
