namespace Game.Screens;

/// <summary>Sells a list of offers for gems, at a discount while its sale lasts.</summary>
public abstract class ExchangePage : ShopPage
{
    /// <summary>The prices to pay, and those from before the sale.</summary>
    public List<Label> txtGems = [], txtGemsSale = [];

    private List<int> GemsBuy = [];

    protected void SetPrices(List<GiftShop> offers, int discount)
    {
        GemsBuy = offers.ConvertAll(offer => offer.Gem - Share(discount, offer.Gem));
        Write(txtGems, GemsBuy.Select(price => price.Plain));
        WriteBeforeSale(txtGemsSale, offers.Select(offer => offer.Gem), discount);
    }

    // The gems go last, so that the reward popup starts from the old balance and counts it down.
    protected void Buy(int offer, Action<int> grant)
    {
        if (!CanPay(GemsBuy[offer], isGem: true, IsSingle)) return;
        PlaySuccess();
        grant(offer);
        Manager.SumGem(-GemsBuy[offer]);
    }
}
