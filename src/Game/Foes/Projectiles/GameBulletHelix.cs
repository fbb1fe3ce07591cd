namespace Game.Foes;

/// <summary>A bullet that circles round a point, which travels in a straight line.</summary>
public sealed class GameBulletHelix : Projectile
{
    private const float ViewMargin = 1;

    public float speed = 2, amplitude = 0.8f;

    /// <summary>Radians a second.</summary>
    public float omega = 7;

    [Optional] public Template? effectDestroy;

    private Vector3 Dir, centre;
    private bool isMirrored;

    /// <summary>It runs on through every life, so each flight begins at another point of the circle.</summary>
    private float timeLive;

    public void Init(int damage, Vector3 direction, bool isLeft, float timeDelay, Node owner) =>
        (Damage, Dir, isMirrored, this.timeDelay, Owner, centre, curTimeToLive) =
        (damage, direction, isLeft, timeDelay, owner, Node.Position, TimeToLive);

    public void DestroyThis(bool useEffect) => Vanish(useEffect ? effectDestroy : null);

    protected override void OnFrame()
    {
        if (!timeDelay.RunsOut()) return;
        if (Manager.CheckOutCamera(Node.Position, ViewMargin) || curTimeToLive.RunsOut())
        {
            DestroyThis(useEffect: false);
            return;
        }

        timeLive += Time.Delta;
        centre += Dir * speed * Time.Delta;
        var (sin, cos) = MathF.SinCos(omega * timeLive);
        Node.Position = centre + new Vector3(isMirrored ? -cos : cos, sin, 0) * amplitude;
    }

    protected override void OnColliderTakeDamage(Collider other, CanTakeDamage target)
    {
        target.TakeDamage(Damage, Node, null);
        DestroyThis(useEffect: true);
    }

    protected override void OnColliderOther(Collider other) => DestroyThis(useEffect: true);
}
