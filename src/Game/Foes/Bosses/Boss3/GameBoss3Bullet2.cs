namespace Game.Foes;

/// <summary>A bomb that chases the craft, and explodes when the countdown on its face ends.</summary>
public sealed class GameBoss3Bullet2 : Component
{
    /// <summary>What the explosion hurts.</summary>
    public LayerMask ColliderMask;

    public float radius = 3;

    /// <summary>How far the explosion sweeps along its forward axis.</summary>
    public float maxDistance;

    public Template? effectDie;
    public Label? txtTimeToLive;

    /// <summary>A picture with a radius of 1, which is scaled to that of the explosion.</summary>
    public Node? blastZone;

    private readonly List<CastHit> hits = [];
    private Node? Target;
    private int damage;
    private float speed;

    public float timeToLive { get; private set; }

    /// <param name="blastRadius">0 keeps the one that it has.</param>
    public void Init(float seconds, float blastRadius, int dmg, float spd)
    {
        (timeToLive, damage, speed) = (seconds, dmg, spd);
        if (blastRadius > 0) radius = blastRadius;
        blastZone?.Scaled(radius);
        SetTimeToLive(timeToLive);
    }

    protected override void OnFrame()
    {
        var origin = Node.Position;
        Target = GameManagers.Instance.tfPlayer ?? Target;
        Node.Position += (Target is null ? -Node.Up : (Target.Position - origin).Unit) * speed * Time.Delta;
        timeToLive -= Time.Delta;
        if (timeToLive > 0) SetTimeToLive(timeToLive);
        else Explode(origin);
    }

    // Seconds and hundredths.
    private void SetTimeToLive(float left) => txtTimeToLive?.Text = $"{(int)(left % 60):00}:{(int)(left * 100 % 100):00}";

    private void Explode(Vector3 origin)
    {
        World.Current.Physics.All(Cast.Circle(origin.XY, radius, Node.Forward.XY, maxDistance, ColliderMask), hits);
        foreach (var hit in hits) hit.Collider.Target(ColliderMask)?.TakeDamage(damage, Node, null);
        effectDie.SpawnInBattle(Node.Position);
        this.Recycle();
    }
}
