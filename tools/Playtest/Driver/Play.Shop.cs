namespace Playtest;

public sealed partial class Play
{
    /// <summary>On a tab of the menu's shop page.</summary>
    public static Play InShop(string tab, PlayOptions? options = null) => AtMenu(options).Tap("Tabs/SHOP").Wait(1).Tap($"Shop/{tab}");

    /// <summary>Taps a price in real money, pays on the store's sheet, and waits for the store's answer.</summary>
    public Play BuyInStore(string offer) => Tap($"{offer}/Buy").Tap("Sheets/BUY").Until(() => !IsShown("StoreBusy"));

    /// <summary>Sees the reward popup out.</summary>
    public Play ClaimPurchase() => Until(() => IsShown("Reward/CLAIM")).Tap("Reward/CLAIM").Until(() => !IsShown("Reward"));
}
