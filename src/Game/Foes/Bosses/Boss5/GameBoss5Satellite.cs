/*
 * Takes a satellite through three states: whole and firing, a wreck that waits its turn, and a
 * wreck being revived. Init stores the numbers for this appearance and Restore makes it whole with
 * them, both then and after each revival. SetDie disarms it and joins the boss's queue; the boss
 * answers with StartRevival when its turn comes, and OnFrame then fills the bar until Revival
 * restores it. Nothing moves on once the boss is dead.
 */
namespace Game.Foes;

/// <summary>Circles the last boss upright, and scatters bullets downwards. Destroyed, it waits as a wreck to be revived.</summary>
public sealed class GameBoss5Satellite : Component
{
    public GameBoss5? myParent;

    /// <summary>Degrees from the x axis between which it fires.</summary>
    public float AngleMin, AngleMax;

    public Template<Projectile>? W_Projectile;
    public SatelliteAnimation? myAnim;
    public GameChangeColorSkeleton? myChangeColor;
    public IReadOnlyList<Node> Shields = [];

    /// <summary>Shown while it is being revived.</summary>
    public Node? effectHeal, laze;

    public Clip? ClipRevival, ClipATK;

    private int HP, DEF, HPheal, W_NUMBER, W_DMG;
    private float HealRate, TimeRevival, W_FR, W_SPD;
    private bool IsAttack;
    private float fireRate;
    /// <summary>
    /// Progress of the revival from 0 to 100, not the health that is left while it is whole.
    /// </summary>
    private float currentPercentHP;

    public GameBoss5SatelliteHealth myHealth { get; private set; } = null!;
    public bool IsDie { get; private set; }
    public bool IsRevival { get; private set; }

    /// <param name="damage">Not used: its bullets carry their own.</param>
    /// <param name="healPeriod">Seconds between two heals of <paramref name="healAmount"/>.</param>
    /// <param name="revivalTime">Seconds that a revival takes.</param>
    public void Init(
        int damage, int health, int defence, int healAmount, float healPeriod, float revivalTime,
        int bulletsPerVolley, int bulletDamage, float volleyPeriod, float bulletSpeed)
    {
        Show();
        (HP, DEF, HPheal, HealRate, TimeRevival) = (health, defence, healAmount, healPeriod, revivalTime);
        (W_NUMBER, W_DMG, W_FR, W_SPD) = (bulletsPerVolley, bulletDamage, volleyPeriod, bulletSpeed);
        // It holds its fire and takes no damage until the boss starts its attack.
        StopAttack();
        Restore(takesDamage: false);
    }

    public void SetTakeDamage(bool value) => myHealth.IsTakeDamage = value;

    public void StartAttack() => IsAttack = true;

    /// <summary>Fires again, a whole period after its revival.</summary>
    public void RestartAttack()
    {
        // SetDie lowered this flag, and the boss raises it only at the start of its own attack, so
        // the satellite has to do it here.
        IsAttack = true;
        fireRate = W_FR;
    }

    public void StopAttack() => IsAttack = false;

    public void Hit() => myChangeColor?.SetHitColor();

    public void SetDie()
    {
        IsDie = true;
        Disarm();
        myAnim?.SetDie();
        // It must be in the queue before it asks for a revival, or the boss would find no wreck to
        // begin with.
        myParent?.AddSatelliteDie(this);
        myParent?.RevivalSatellite();
    }

    /// <summary>It goes for good, with its boss.</summary>
    public void SetDeath()
    {
        // Unlike SetDie, it does not join the queue, so no revival follows.
        Disarm();
        laze?.Hide();
        myHealth.Death();
        Hide();
    }

    public void StartRevival() => SetReviving(true);

    /// <summary>
    /// Init, SetTakeDamage and SetDeath all use this health without a null check, so the component
    /// has to be on the same node.
    /// </summary>
    protected override void OnCreate() => myHealth = Node.Get<GameBoss5SatelliteHealth>()!;

    protected override void OnFrame()
    {
        if (myParent is not { IsDie: false } boss) return;
        // Undoes, frame by frame, the turn that it gets from the part that carries it.
        Node.Angle = 0;
        // The firing countdown is tested last, so it stands still while either the satellite or
        // the boss is not attacking.
        if (IsRevival) Revival(boss);
        else if (IsAttack && boss.IsAttack1 && fireRate.ComesRound(W_FR)) Attack();
    }

    private void Attack()
    {
        GameManagers.Instance.PlayAudioFire(ClipATK, 1, 0, Node.Position);
        myAnim?.SetAttack();
        // Asks for a new direction for each bullet, so a volley scatters.
        for (var i = 0; i < W_NUMBER; i++) W_Projectile.Fire(Node, RandomDirection(), W_DMG, W_SPD, Node);
    }

    private Vector3 RandomDirection() => Downwards.Between(AngleMin, AngleMax);

    private void Revival(GameBoss5 boss)
    {
        if (currentPercentHP < 100)
        {
            // Fills at an even rate whatever the frame time: with a TimeRevival of 5 it gains 20 a
            // second, or 0.4 in a frame of 0.02 seconds. The cap keeps the last step from passing
            // 100, and the revival is completed on the following frame.
            currentPercentHP = MathF.Min(100, currentPercentHP + 100 / TimeRevival * Time.Delta);
            myHealth.SetBarHealth(currentPercentHP);
            return;
        }

        GameManagers.Instance.PlayAudioFire(ClipRevival, 1, 0, Node.Position);
        Restore(takesDamage: true);
        RestartAttack();
        // These three steps keep their order. The sound stops first, because the next revival may
        // start it again, and this satellite leaves the queue before the boss looks at it, or it
        // would be chosen again although it is whole.
        boss.SetAudioSatelliteHeal(false);
        boss.RemoveSatelliteDie(this);
        boss.RevivalSatellite();
    }

    private void Restore(bool takesDamage)
    {
        (IsDie, currentPercentHP, fireRate) = (false, 0, W_FR);
        SetReviving(false);
        SetSolid(true);
        myHealth.SatelliteHealthInit(HP, DEF, takesDamage, HPheal, HealRate);
        myAnim?.SetIdle();
    }

    private void Disarm()
    {
        StopAttack();
        SetSolid(false);
    }

    private void SetSolid(bool solid)
    {
        // Collider and shields go on and off together, so a wreck offers nothing to hit.
        SetColliderActive(solid);
        SetShieldsActive(solid);
    }

    private void SetColliderActive(bool active) => Node.Get<Collider>()?.Enabled = active;

    private void SetShieldsActive(bool active)
    {
        foreach (var shield in Shields) shield.Show(active);
    }

    private void SetReviving(bool reviving)
    {
        IsRevival = reviving;
        effectHeal?.Show(reviving);
        laze?.Show(reviving);
    }
}
