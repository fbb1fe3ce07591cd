namespace Game.Screens;

/// <summary>Sells for real money. It only asks the hub; the grant comes back through the registry, perhaps after a restart.</summary>
public abstract class StorePage : ShopPage
{
    /// <summary>The badges on what also removes the adverts.</summary>
    public List<Node> iconRemoveAds = [];

    protected virtual void Order(int itemId)
    {
        PlaySuccess();
        Hub.PurchaseItem(itemId);
    }

    protected void SetRemoveAdsBadges()
    {
        foreach (var badge in iconRemoveAds) badge.Show(!Manager.CheckRemoveAds());
    }
}
