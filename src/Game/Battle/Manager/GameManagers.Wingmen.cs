/*
 * Answers questions about wingmen and changes their stored state: which are unlocked, their level,
 * the left and right slots, upgrade prices and what is for sale. Progress is read and written
 * through Keys, while prices come from the two lists held here. When the manager is created, the
 * upgrade list is loaded first, then both slots are normalised and wingman 0 is activated. The
 * checks only read, so a caller asks them before it upgrades.
 */
namespace Game.Battle;

// A slot holds a wingman's id; -1 when it is empty, less when it has never been set.
public sealed partial class GameManagers
{
    /// <summary>By wingman id.</summary>
    public List<SetupBuy> BuyChildsFighter = [];

    public List<SetupUpgradeChildFighter> CoinUpgradeChildFighter { get; set; } = [];

    /// <summary>
    /// X above zero means unlocked, and Y is the level.
    /// </summary>
    public Vector2 GetChildFighter(int id) => Keys.GetChildFighter(id);
    public bool CheckChildFighterUnLock(int id) => GetChildFighter(id).X > 0;
    public int GetLevelChildFighter(int id) => id >= 0 && id < Controllers.ChildsFighter.Count ? (int)GetChildFighter(id).Y : 0;
    public void ActiveChildFighter(int id) => Keys.ActiveChildFighter(id);
    /// <summary>
    /// Adds one level without testing the price or the top level, and takes no coins.
    /// </summary>
    public void UpgradeChildFighter(int id) => Keys.SetLevelChildFighter(id, (int)GetChildFighter(id).Y + 1);

    public int GetChildFighterLeft() => Keys.GetChildFighterLeftSelected();
    public int GetChildFighterRight() => Keys.GetChildFighterRightSelected();
    public void SetChildFighterLeftSelected(int id) => Keys.SetChildFighterLeftSelected(id);
    public void SetChildFighterRightSelected(int id) => Keys.SetChildFighterRightSelected(id);
    /// <summary>
    /// Raises a slot that was never set to the empty value: -2 becomes -1, while id 3 stays 3.
    /// </summary>
    public void ActiveChildFighterLeft() => SetChildFighterLeftSelected(Math.Max(GetChildFighterLeft(), -1));
    public void ActiveChildFighterRight() => SetChildFighterRightSelected(Math.Max(GetChildFighterRight(), -1));

    public int GetCoinUpgradeChildFighter(int id, int level) => PricesOf(id).Clamped(level);
    /// <summary>
    /// Each price buys one level, so three prices cover levels 0 to 2 and level 3 is the top.
    /// Without prices, level 0 is already the top.
    /// </summary>
    public bool CheckLevelMaxChildFighter(int id) => GetLevelChildFighter(id) >= PricesOf(id).Length;
    public bool CheckCoinUpLevelChildFighter(int id) => GetCoin() >= GetCoinUpgradeChildFighter(id, GetLevelChildFighter(id));
    /// <summary>
    /// The top level is tested first, so that no price is looked up for a level that has none of
    /// its own.
    /// </summary>
    public bool CheckChildFighterIsUpgrade(int id) => !CheckLevelMaxChildFighter(id) && CheckCoinUpLevelChildFighter(id);

    public SetupBuy? GetValueBuyChildFighter(int id) => BuyChildsFighter.ElementAtOrDefault(id);
    public int GetChildFighterBuyGoldMin() => FirstForSale(price => price.Gold, dearest: false);
    public int GetChildFighterBuyGoldMax() => FirstForSale(price => price.Gold, dearest: true);
    public int GetChildFighterBuyGemMin() => FirstForSale(price => price.Gem, dearest: false);
    public int GetChildFighterBuyGemMax() => FirstForSale(price => price.Gem, dearest: true);

    /// <summary>The wingman that the buying hint offers: the cheapest in gold, or else in gems, if it is affordable; or -1.</summary>
    public int GetChildFighterBuyTutorial()
    {
        if (Keys.GetBuyChildFighterTutorial() > 0) return -1;
        var (forGold, forGems) = (GetChildFighterBuyGoldMin(), GetChildFighterBuyGemMin());
        // A gold price that is out of reach does not end the search; the cheapest gem offer is
        // tried next.
        if (GetCoin() >= GetValueBuyChildFighter(forGold)?.Gold) return forGold;
        return GetGem() >= GetValueBuyChildFighter(forGems)?.Gem ? forGems : -1;
    }

    private static List<SetupUpgradeChildFighter>? GetUpgradeChildFigters() => GetDataUpgradeChildFighters()?.Upgrades.ToList();

    private static DataUpgradeChildFighter? GetDataUpgradeChildFighters() =>
        new ReadLevel().GetUpgradeChildsFighter("UpgradeChildFighters");

    private int[] PricesOf(int id) => CoinUpgradeChildFighter.Clamped(id)?.CoinUpgrade ?? [];

    /// <summary>
    /// Gives an index into the list, or -1 with fewer than two entries or no positive price in that
    /// currency. Equal prices go to the lower index, as the sort is stable.
    /// </summary>
    private int FirstForSale(Func<SetupBuy, int> amount, bool dearest) => BuyChildsFighter.Count < 2
        ? -1
        : BuyChildsFighter.Index()
            .Where(entry => amount(entry.Item) > 0)
            .OrderBy(entry => dearest ? -amount(entry.Item) : amount(entry.Item))
            .Select(entry => entry.Index)
            .FirstOrDefault(-1);
}
