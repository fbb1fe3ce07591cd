/*
 * Decides what an enemy leaves behind. Init calls SetupProbs to turn the stats of this life into
 * weight pairs, and SetDie later calls SpawnItem, which rolls each kind separately, so one death
 * may give several pickups or none. Boxes also share a limit counted in Manager.
 */
namespace Game.Foes;

public abstract partial class EnemyController
{
    private const float Scatter = 0.5f;

    /// <summary>The maximum is exclusive.</summary>
    public int initCoinDropMin, initCoinDropMax;

    /// <summary>The chances of each drop, in percent.</summary>
    public float initCoinRate, initBuffRate, initBoxRate, initGemRate;

    /// <summary>Worth 1, 2, 5, 10 and 100.</summary>
    public IReadOnlyList<Template> itemCoins = [];

    public Template? itemShield, itemTransform, itemBox, itemGem;

    private (float Drop, float None) CoinProbs, BuffProbs, BoxProbs, GemProbs;

    /// <summary>
    /// Index 0 is the drop, the first weight passed.
    /// </summary>
    private static bool Drops((float Drop, float None) weights) => Manager.Choose(weights.Drop, weights.None) == 0;

    // Only the weight of a drop follows the level; that of none stays the template's.
    private void SetupProbs()
    {
        CoinProbs = (myInformation.InitCoinRate, 100 - initCoinRate);
        // With a template rate of 20, level 1 gives 20 / 1.1 = 18.2 against 80, a chance of about
        // 18.5%.
        BuffProbs = (myInformation.InitBuffRate, 100 - initBuffRate);
        BoxProbs = (myInformation.InitBoxRate, 100 - initBoxRate);
        GemProbs = (myInformation.InitGemRate, 100 - initGemRate);
    }

    private void SpawnItem()
    {
        SpawnCoin();
        SpawnBuff();
        SpawnBox();
        SpawnGem();
    }

    private void SpawnCoin()
    {
        // The amount was drawn when the life began, not here. 17 falls as 10, 5 and 2.
        if (Drops(CoinProbs)) Loot.DropCoins(myInformation.InitCoinDrop, itemCoins, Node, Scatter);
    }

    private void SpawnBuff()
    {
        if (Drops(BuffProbs)) Drop(Dice.Play.Value < 0.5f ? itemShield : itemTransform);
    }

    private void SpawnBox()
    {
        // Once the limit is reached, no roll is made.
        if (Manager.NumberBoxSpawned >= Manager.NumberMaxBoxSpawn || !Drops(BoxProbs)) return;
        Drop(itemBox);
        Manager.NumberBoxSpawned++;
    }

    private void SpawnGem()
    {
        if (Drops(GemProbs)) Drop(itemGem);
    }

    private void Drop(Template? pickup) => Loot.Drop(pickup, Node, Scatter);
}
