/*
 * Lets Lose subtract a hit and show the bar, then has the enemy flash and, at zero, calls its
 * SetDie, which drops loot and recycles the node.
 */
namespace Game.Foes;

/// <summary>A wave enemy's health. Outside the view it cannot be hurt.</summary>
public sealed class EnemyHealth : FloatingBarHealth
{
    private EnemyController? enemyController;

    public override void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        if (!AcceptsHits || enemyController is null || GameManagers.Instance.CheckOutCamera(Node.Position, 0)) return;
        Lose(damage, clip);
        enemyController.Hit();
        if (CurHealth > 0) return;
        enemyController.SetDie();
        // Stays set until Init starts the next life.
        IsDeath = true;
    }

    protected override void OnCreate() => enemyController = Node.Get<EnemyController>();
}
