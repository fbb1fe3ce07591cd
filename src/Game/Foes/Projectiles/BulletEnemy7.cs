namespace Game.Foes;

/// <summary>A bullet that bounces off the edges of the view, and bursts on its last bounce.</summary>
public sealed class BulletEnemy7 : Projectile
{
    public int NumberCollisionMax = 3;
    [Optional] public Template? destroyEffect;

    /// <summary>The sound of a hit.</summary>
    [Optional] public Clip? DieClip;

    private int curNumberCollision;
    private bool IsMove;

    /// <summary>How far from the origin its centre may go.</summary>
    private Vector2 reach;

    public static bool GetAxis(DIRECTION dir) => dir is DIRECTION.UP or DIRECTION.DOWN;

    public override void Initialize(int damage, float speed, Vector2 dir, Node? owner, float timeDelay)
    {
        base.Initialize(damage, speed, dir, owner, timeDelay);
        reach = Manager.OrthographicBounds().Size / 2 - new Vector2((Node.Get<Collider>()?.Radius ?? 0) / 2);
        curNumberCollision = 0;
        SetMove(true);
    }

    public void SetMove(bool state) => IsMove = state;

    public void ChangeDirection(AXIS axis) => Direction *= axis == AXIS.X ? new Vector3(-1, 1, 0) : new Vector3(1, -1, 0);

    public void DestroyThis(bool useEffect) => Vanish(useEffect ? destroyEffect : null);

    // One that lay on an edge when time stopped would use up its bounces.
    protected override void OnFrame()
    {
        if (!IsMove || Time.Delta == 0) return;
        if (MathF.Abs(Node.Position.Y) >= reach.Y) Bounce(AXIS.Y);
        else if (MathF.Abs(Node.Position.X) >= reach.X) Bounce(AXIS.X);

        if (curNumberCollision >= NumberCollisionMax) DestroyThis(useEffect: true);
        else Node.Position += Direction * Speed * Time.Delta;
    }

    protected override void OnColliderTakeDamage(Collider other, CanTakeDamage target)
    {
        target.TakeDamage(Damage, Node, null);
        Manager.PlayAudioShort(DieClip, Dice.Show.Range(0.1f, 0.4f));
        DestroyThis(useEffect: true);
    }

    protected override void OnColliderOther(Collider other)
    {
        other.Node.Get<ShieldEnemy>()?.TakeDamage();
        DestroyThis(useEffect: true);
    }

    private void Bounce(AXIS axis)
    {
        ChangeDirection(axis);
        curNumberCollision++;
    }
}
