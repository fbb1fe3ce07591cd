namespace Game.Foes;

/// <summary>A mine: an enemy that stays where it is laid, vanishes after a time, and is never counted.</summary>
public sealed class GameBoss4Bullet3 : EnemyController
{
    private float timeToLive;

    public void InitBoss4Bullet3(float lifetime)
    {
        timeToLive = lifetime;
        Init(0, isMoveRandom: false);
    }

    public override void DestroyThis(bool isKill)
    {
        if (Node.IsActive) myHealth?.DestroyThis();
    }

    protected override void OnColliderTakeDamage(Collider other, CanTakeDamage target) => target.TakeDamage(myInformation.InitDMG, Node, null);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (timeToLive.RunsOut()) DestroyThis(isKill: false);
    }
}
