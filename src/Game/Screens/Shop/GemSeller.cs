/*
 * Orders packages through the hub, and when a purchase comes back, looks its amount up in Gems and
 * leaves the crediting to the subclass's Deliver.
 */
namespace Game.Screens;

/// <summary>Sells the packages of gems.</summary>
public abstract class GemSeller : StorePage
{
    /// <summary>The amounts of the packages.</summary>
    public List<Label> txtGems = [];

    protected static List<int> Gems => Manager.Gems;

    public static bool RemovesAds(int package) => package is >= 1 and <= 5;

    public void _GemClick(int itemId) => Order(itemId);

    public void BuyGemSuccessful(int package)
    {
        if (package < 0 || package >= Gems.Count) return;
        if (RemovesAds(package)) Manager.RemoveAds();
        // Follows RemoveAds, because the badges are drawn from that state.
        SetRemoveAdsBadges();
        Deliver(Gems[package]);
    }

    protected abstract void Deliver(int gems);
}
