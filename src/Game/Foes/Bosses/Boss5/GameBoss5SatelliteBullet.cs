namespace Game.Foes;

/// <summary>A satellite's shard. Its gun has no muzzle to turn it, so it turns itself the way it flies.</summary>
public sealed class GameBoss5SatelliteBullet : SimpleProjectile
{
    public override void Initialize(int damage, float speed, Vector2 dir, Node? owner, float timeDelay)
    {
        base.Initialize(damage, speed, dir, owner, timeDelay);
        Node.Angle = dir.Angle;
    }
}
