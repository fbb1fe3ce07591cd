/*
 * Reads and changes the player's balances, which live in Keys. Spending is a sum with a negative
 * value. Each change reads the balance, passes it through Sum and stores the result, so no total
 * is cached here.
 */
namespace Game.Battle;

// The sums never refuse: whoever spends compares the balance with the price first.
public sealed partial class GameManagers
{
    public int NumberCoinWatchVideoCampaignSuccessful = 3000;

    public int GetCoin() => Keys.GetCoin();
    public int GetGem() => Keys.GetGem();
    public int GetShield() => Keys.GetShield();
    public int GetTransform() => Keys.GetTransform();
    public int GetBox() => Keys.GetBox();

    public void SumCoin(int value) => Keys.SetCoin(Sum(GetCoin(), value));
    public void SumShield(int value) => Keys.SetShield(Sum(GetShield(), value));
    public void SumTransform(int value) => Keys.SetTransform(Sum(GetTransform(), value));
    public void SumBox(int value) => Keys.SetBox(Sum(GetBox(), value));

    public void SumGem(int value)
    {
        var total = Sum(GetGem(), value);
        Log.Info($"Pruk 增加 gem {value}  {total}");
        Keys.SetGem(total);
    }

    public void WatchVideoCampaignSuccessful() =>
        Screens.Grant([new VornItemSetup(GameBoughtItems.Gold, NumberCoinWatchVideoCampaignSuccessful)], 1, VornUIMains.FreeRewardText);

    /// <summary>
    /// Adding as long keeps the sum from wrapping round, and saturating then holds it in range:
    /// int.MaxValue plus 3000 stays int.MaxValue.
    /// </summary>
    private static int Sum(int balance, int change) => int.CreateSaturating((long)balance + change);
}
