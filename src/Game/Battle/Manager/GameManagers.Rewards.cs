/*
 * Works out what a victory pays, credits it and shows it. StartPopupWin first passes Settle, which
 * SetDefeat shares, so a level cannot pay twice or end both ways. Coins and gems of the campaign
 * come through FirstRewardOf and are paid for an uncleared level only, while experience boxes come
 * through RewardOf at each victory.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    private const int MostGiftBoxes = 2;

    /// <summary>What a gift box picked up in battle can hold.</summary>
    public List<BoxRare> BoxNormals = [];

    /// <summary>What a rare box can hold.</summary>
    public List<BoxRare> BoxRares = [];

    public List<CampaignReward> CampaignRewards { get; set; } = [];

    /// <summary>Credits the victory, and hands what was credited to the victory screen.</summary>
    public void StartPopupWin()
    {
        if (!Settle()) return;
        var level = Controllers.Level;
        ShowRate(level);
        var exps = GetExpReward(level) ?? [];
        var coins = (GetCoinCampaignReward(level) + NumberCoinEarn) * (CheckX2Coin() ? 2 : 1);
        var gems = GetGemCampaignReward(level) + NumberGemEarn;
        // Has to follow the two sums above. With level 5 the highest unlocked, this raises it to
        // 6, CheckReward(5) turns false, and the campaign's coins and gems would read as 0.
        UpLevelCampaign();

        // ToList fixes the draw. The list is read again for each kind and for the screen, and a
        // lazy query would draw new boxes each time.
        var boxes = Enumerable.Range(0, Math.Clamp(NumberBoxEarn, 0, MostGiftBoxes)).Select(_ => GetBoxNormal()).ToList();
        int InBoxes(GiftBox kind) => boxes.Where(box => box.GiftBox == kind).Sum(box => box.Number);

        foreach (var reward in exps) AddExpBox(reward.expClass, reward.Number);
        // Coins from boxes are added after the doubling: a reward of 200 with 50 picked up pays
        // 500 when doubled, and a box of 30 makes it 530.
        SumCoin(coins + InBoxes(GiftBox.Coin));
        SumGem(gems + InBoxes(GiftBox.Gem));
        SumShield(InBoxes(GiftBox.Shield));
        SumTransform(InBoxes(GiftBox.Transform));
        Hud.SetUIWin(new BattleRewards(CheckX2Coin(), CheckUpgrade(), coins, gems)
        {
            Exps = exps,
            Boxes = [.. boxes.Select(BoxContent.Of)],
        });
    }

    public ExpReward[]? GetExpReward(int lvl) => RewardOf(lvl)?.exps;

    public int GetCoinCampaignReward(int lvl) => FirstRewardOf(lvl)?.gold ?? 0;

    public int GetGemCampaignReward(int lvl) => FirstRewardOf(lvl)?.gem ?? 0;

    public float[]? GetBoxProbs(List<BoxRare>? boxs) => boxs is { Count: > 0 } ? [.. boxs.Select(box => box.Percent)] : null;

    public GameBox GetBoxNormal() => Draw(BoxNormals);

    public GameBox GetRareBox() => Draw(BoxRares);

    private static List<CampaignReward>? GetCampaignReward() => GetDataCampaignReward()?.campaignRewards.ToList();

    private static DataCampaignReward? GetDataCampaignReward() => new ReadLevel().GetCampaignReward("CampaignReward");

    private CampaignReward? RewardOf(int lvl) => CampaignRewards.Count > 0 ? CampaignRewards.Clamped(lvl) : null;

    private CampaignReward? FirstRewardOf(int lvl) => CheckReward(lvl) ? RewardOf(lvl) : null;

    private GameBox Draw(List<BoxRare> entries) =>
        entries.ElementAtOrDefault(Choose(GetBoxProbs(entries))) is { } entry ? new GameBox(entry.item, entry.Number) : new GameBox();
}
