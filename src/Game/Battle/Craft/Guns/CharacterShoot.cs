namespace Game.Battle;

/// <summary>The craft's gun: volleys of one bullet from each gun point, and whatever its fighter does as a robot.</summary>
public abstract class CharacterShoot : Component
{
    /// <summary>The parent of the gun points, which fire along their up.</summary>
    public Node? NormalDir;

    public Weapon? NormalWeapon;
    [Optional] public SpecialWeapon? SpecialWeapon;

    private List<Node> listNormalDir = [];
    private Template<Projectile>? initNormalProjectile;
    private float normalFireRate;
    private bool isPlayingAttackNormal;

    public bool IsAttack { get; private set; }

    protected bool isPlayingAttackSpecial { get; private set; }
    protected HeroController myController { get; private set; } = null!;

    public void Init()
    {
        (IsAttack, isPlayingAttackSpecial, isPlayingAttackNormal) = (true, false, true);
        SetWeapon(isRobot: false);
        SetWeaponSpecial();
        listNormalDir = GetDirections(NormalDir);
    }

    public void SetWeapon(bool isRobot) => initNormalProjectile = isRobot ? NormalWeapon?.ProjectilePower : NormalWeapon?.Projectile;

    public List<Node> GetDirections(Node? parent) => GunPoints.Below(parent);

    public void StartAttack() => IsAttack = true;

    public void StopAttack() => IsAttack = false;

    public void StartAttackNormal() => isPlayingAttackNormal = true;

    public void StopAttackNormal() => isPlayingAttackNormal = false;

    public void StartAttackSpecail()
    {
        if (!isPlayingAttackSpecial) SetWeaponSpecial();
        isPlayingAttackSpecial = true;
    }

    public void StopAttackSpecial() => isPlayingAttackSpecial = false;

    public void StartRobot()
    {
        SetWeapon(isRobot: true);
        StartAttackSpecail();
    }

    public void StopRobot()
    {
        SetWeapon(isRobot: false);
        StopAttackSpecial();
    }

    /// <summary>Restarts the countdowns of the robot's attack.</summary>
    protected virtual void SetWeaponSpecial()
    {
    }

    protected virtual void AttackSpecial()
    {
    }

    protected override void OnCreate() => myController = Node.Get<HeroController>()!;

    protected override void OnFrame() => Attack();

    private void Attack()
    {
        if (!IsAttack || !myController.isTouch) return;
        if (isPlayingAttackSpecial) AttackSpecial();
        else AttackNormal();
    }

    private void AttackNormal()
    {
        if (!isPlayingAttackNormal || NormalWeapon is null || !normalFireRate.ComesRound(myController.GetFireRateNormal())) return;
        foreach (var point in listNormalDir)
        {
            // The gun never stops, so it is not heard; its hits are.
            GameManagers.Instance.PlayAudioFire(NormalWeapon.AttackClip, volume: 0, 0, point.Position);
            initNormalProjectile.Fire(point, point.Up, myController.GetDMGNormal(), NormalWeapon.Speed, Node);
        }
    }
}

/// <summary>The second fighter's gun, which is silent while the robot fights with its aura.</summary>
public sealed class VornFighter2Shoot : CharacterShoot;
