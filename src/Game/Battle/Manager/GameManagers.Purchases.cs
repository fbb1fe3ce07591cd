/*
 * Records in Keys what the player has bought, and holds the shop's offers. Flags are stored as
 * numbers, where anything above 0 means owned. The packs and the miscellaneous offers each have a
 * stored day of their own, and ResetPack moves only that of the packs.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    private const int BoosterPacksPerDay = 3;

    /// <summary>The videos that earn a free box.</summary>
    public int NumberVideo1 = 40;

    /// <summary>The gems of each package of the shop.</summary>
    public List<int> Gems = [];

    /// <summary>The shop's offers of gold and of rare boxes.</summary>
    public List<GiftShop> Golds = [], Boxs = [];

    public List<GiftPack> Packs = [];

    public bool CheckRemoveAds() => Keys.GetRemoveAds() > 0;
    public void RemoveAds() => Keys.SetRemoveAds(1);

    /// <summary>
    /// Doubles the coins of a victory in StartPopupWin. ResetPack takes it away, so it lasts no
    /// longer than the next daily reset.
    /// </summary>
    public bool CheckX2Coin() => Keys.GetX2Coin() > 0;
    public void SetX2Coin(bool owned) => Keys.SetX2Coin(owned ? 1 : 0);

    public int GetVideoOpenBox1() => Keys.GetVideoOpenBox1();
    public void SetVideoOpenBox1(int number) => Keys.SetVideoOpenBox1(number);

    public int GetDayOfYearShopMisc() => Keys.GetDayOfYearShopMisc();
    public void SetDayOfYearShopMisc(int day) => Keys.SetDayOfYearShopMisc(day);
    public bool CheckNewDayShopMisc() => IsNewDay(GetDayOfYearShopMisc());

    public int GetDayOfYearPack() => Keys.GetDayOfYearPack();
    public void SetDayOfYearPack(int day) => Keys.SetDayOfYearPack(day);
    public bool CheckNewDayPack() => IsNewDay(GetDayOfYearPack());

    public bool CheckStarterPackBought() => Keys.GetStarterPack() > 0;
    public bool CheckBasicPackBought() => Keys.GetBasicPack() > 0;
    public bool CheckAdvancePackBought() => Keys.GetAdvancePack() > 0;
    /// <summary>
    /// Two packs bought leave the offer open and the third closes it, while the other packs close
    /// at the first.
    /// </summary>
    public bool CheckBoosterPackBought() => GetNumberBoosterPackBought() >= BoosterPacksPerDay;
    public int GetNumberBoosterPackBought() => Keys.GetBoosterPack();

    public void SetBuyStarterPack(int value) => Keys.SetStarterPack(value);
    public void SetBuyBasicPack(int value) => Keys.SetBasicPack(value);
    public void SetBuyAdvancePack(int value) => Keys.SetAdvancePack(value);
    /// <summary>
    /// The value replaces the stored count, so a further purchase has to pass the old count plus
    /// one.
    /// </summary>
    public void SetBuyBoosterPack(int value) => Keys.SetBoosterPack(value);

    /// <summary>On a new day puts the daily packs on sale again. The starter pack is sold once.</summary>
    public void ResetPack()
    {
        if (!CheckNewDayPack()) return;
        // Storing today makes later calls on the same day return at the check above; without it
        // they would put packs just bought back on sale.
        SetDayOfYearPack(Controllers.GetDayOfYear());
        SetX2Coin(false);
        SetBuyBasicPack(0);
        SetBuyAdvancePack(0);
        SetBuyBoosterPack(0);
    }
}
