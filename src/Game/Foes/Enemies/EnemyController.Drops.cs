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

    private static bool Drops(float rate, float unscaledRate) => Manager.Choose(rate, 100 - unscaledRate) == 0;

    private void SpawnItem()
    {
        SpawnCoin();
        SpawnBuff();
        SpawnBox();
        SpawnGem();
    }

    private void SpawnCoin()
    {
        if (Drops(myInformation.InitCoinRate, initCoinRate)) Loot.DropCoins(myInformation.InitCoinDrop, itemCoins, Node, Scatter);
    }

    private void SpawnBuff()
    {
        if (Drops(myInformation.InitBuffRate, initBuffRate)) Drop(Dice.Play.Value < 0.5f ? itemShield : itemTransform);
    }

    private void SpawnBox()
    {
        if (Manager.NumberBoxSpawned >= Manager.NumberMaxBoxSpawn || !Drops(myInformation.InitBoxRate, initBoxRate)) return;
        Drop(itemBox);
        Manager.NumberBoxSpawned++;
    }

    private void SpawnGem()
    {
        if (Drops(myInformation.InitGemRate, initGemRate)) Drop(itemGem);
    }

    private void Drop(Template? pickup) => Loot.Drop(pickup, Node, Scatter);
}
