/*
 * Takes a boss from the killing hit to its removal. SetDie counts the kill, halts movement and
 * attacks and switches the colliders off; SpawnEffectDestroy and Death come later. Death drops the
 * loot and then ends the boss through its health. A subclass can add to these steps and call the
 * base, as GameBoss2 does with Death.
 */
namespace Game.Foes;

// The kill counts at once. The rest is paced by the events of the death animation.
public abstract partial class Boss
{
    private const float Scatter = 1;

    /// <summary>Worth 1, 2, 5, 10 and 100.</summary>
    public IReadOnlyList<Template> itemCoins = [];

    public Template? itemBox, itemGem;

    /// <summary>Spawned by the killing hit, and shortly before the end.</summary>
    public IReadOnlyList<Template> effectsDie = [], effectsDestroy = [];

    public virtual void SetDie()
    {
        Manager.NumberEnemiesDie++;
        Manager.UpNumberEnemyKilledDay();
        Manager.UpNumberBossKilledDay();
        StopMove();
        StopAttack();
        myAnim?.SetDie();
        SetStateCollider(false);
        Spawn(effectsDie);
    }

    public void SpawnEffectDestroy() => Spawn(effectsDestroy);

    public virtual void Death()
    {
        VibrateCamera();
        SpawnItem();
        myHealth.DestroyThis();
    }

    public void VibrateCamera() => Manager.VibrateCamera();

    protected virtual void SpawnItem()
    {
        SpawnCoin();
        SpawnBox();
        SpawnGem();
    }

    /// <summary>
    /// The rate is a percentage, weighed against what is left of 100. One roll decides a whole
    /// batch, not each piece.
    /// </summary>
    private static bool Drops(float rate) => Manager.Choose(rate, 100 - rate) == 0;

    private void SpawnCoin()
    {
        if (Drops(currentLevel.GoldRate)) Loot.DropCoins(currentLevel.NumberGold, itemCoins, Node, Scatter);
    }

    private void SpawnBox()
    {
        // A quota kept in Manager caps the batch: with 5 allowed, 4 spawned and a NumberBox of 3,
        // one box drops. A used-up quota skips the roll, and a failed roll uses up none of it.
        var number = Math.Min(Manager.NumberMaxBoxSpawn - Manager.NumberBoxSpawned, currentLevel.NumberBox);
        if (number <= 0 || !Drops(currentLevel.BoxRate)) return;
        Drop(itemBox, number);
        Manager.NumberBoxSpawned += number;
    }

    private void SpawnGem()
    {
        if (Drops(currentLevel.GemRate)) Drop(itemGem, currentLevel.NumberGem);
    }

    private void Drop(Template? pickup, int number)
    {
        for (var i = 0; i < number; i++) Loot.Drop(pickup, Node, Scatter);
    }

    private void Spawn(IReadOnlyList<Template> effects)
    {
        foreach (var effect in effects) effect.SpawnInBattle(Node.Position);
    }
}
