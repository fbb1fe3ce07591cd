namespace Game.Foes;

/// <summary>Scatters pickups round a foe.</summary>
public static class Loot
{
    private static readonly int[] CoinValues = [1, 2, 5, 10, 100];

    /// <summary>A point up to that far from the node along each axis.</summary>
    public static Vector3 RandomPosSpawn(Node around, float scatter) =>
        (around.Position.XY + new Vector2(Dice.Play.Range(-scatter, scatter), Dice.Play.Range(-scatter, scatter))).XY0;

    public static void Drop(Template? pickup, Node around, float scatter) => pickup.SpawnInBattle(RandomPosSpawn(around, scatter));

    /// <summary>Pays an amount in the fewest coins.</summary>
    /// <param name="coins">One template for each value, smallest first.</param>
    public static void DropCoins(int amount, IReadOnlyList<Template> coins, Node around, float scatter)
    {
        for (var kind = CoinValues.Length - 1; kind >= 0; kind--)
        {
            for (; amount >= CoinValues[kind]; amount -= CoinValues[kind]) Drop(coins[kind], around, scatter);
        }
    }
}
