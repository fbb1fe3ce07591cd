namespace Game.Foes;

/// <summary>Sends a string of helix bullets from each gun. Those of the first gun circle the other way.</summary>
public sealed class VornMiniBoss1 : MiniBoss
{
    /// <summary>The parent of the gun points.</summary>
    public Node? FireDirection;

    public Clip? ATKClip;
    public Template<GameBulletHelix>? helixProjectile;
    public int NumberBullet = 3;

    /// <summary>Seconds between the bullets of a string.</summary>
    public float initTimeDelay = 0.3f;

    private readonly List<Node> FireDirections = [];

    protected override Vector3 DriftDirection => -Node.Up;

    protected override void OnCreate()
    {
        base.OnCreate();
        GetFireDirection(FireDirection, FireDirections);
    }

    protected override void Fire()
    {
        if (helixProjectile is null) return;
        myAnim?.AttackOnce();
        foreach (var muzzle in FireDirections)
        {
            for (var i = 0; i < NumberBullet; i++) FireHelix(muzzle, initTimeDelay * i);
        }
    }

    private void FireHelix(Node muzzle, float delay)
    {
        Manager.PlayAudioFire(ATKClip, 1, delay, muzzle.Position);
        helixProjectile.SpawnInBattle(muzzle.Position, muzzle.Angle - 90)?.Init(Gun.InitDMG, muzzle.Right, muzzle == FireDirections[0], delay, Node);
    }
}
