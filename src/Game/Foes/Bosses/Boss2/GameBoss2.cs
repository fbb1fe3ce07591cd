/*
 * Brings a boss in along path 0, moves it on to path 1 and adds its attacks one by one. Enter
 * starts the entry; _StartLineMove2 ends it, and after the same hold the patrol and StartAttack
 * are both due. StartAttack sets a wait for each attack, which raises its isAttack flag, and
 * Attack then fires in each frame whatever is flagged, armed and due. The orbs of the fourth
 * attack come back through AddHealthBoss when they fly into the boss.
 */
namespace Game.Foes;

/// <summary>Switches its attacks on one after another: swelling shots, splitting shots, missiles, and on its return orbs that heal it.</summary>
public sealed class GameBoss2 : Boss
{
    private const float SecondsOfHold = 2;
    private const float SecondsOfHealing = 1;

    /// <summary>The muzzles of each attack. The second has two: left, then right.</summary>
    public IReadOnlyList<Node> DirATK1 = [], DirATK2 = [], DirATK3 = [], DirATK4 = [];

    /// <summary>Seconds from the end of its hold to each attack. The third counts on from the second.</summary>
    public float timeDelayATK1, timeDelayATK2, timeDelayATK3, timeDelayATK4;

    public IReadOnlyList<WeaponBoss2ATK1> WeaponsATK1 = [];
    public IReadOnlyList<WeaponBoss2ATK2> WeaponsATK2 = [];
    public IReadOnlyList<WeaponBoss2ATK3> WeaponsATK3 = [];
    public IReadOnlyList<WeaponBoss2ATK4> WeaponsATK4 = [];
    public Clip? clipATK1, clipATK2, clipATK3, clipATK4;
    public float volumeATK1 = 1, volumeATK2 = 1, volumeATK3 = 1, volumeATK4 = 1;
    public Node? effectHeal;

    private WeaponBoss2ATK1? weapon1;
    private WeaponBoss2ATK2? weapon2;
    private WeaponBoss2ATK3? weapon3;
    private WeaponBoss2ATK4? weapon4;
    private bool isAttack1, isAttack2, isAttack3, isAttack4;
    /// <summary>
    /// Time left to the next shot of each attack, not a rate.
    /// </summary>
    private float fireRate1, fireRate2, fireRate3, fireRate4;
    private int numberAttack1, numberAttack2;

    protected override int LevelOfReturn => 19;

    public void InitLineMove() => StartLineMove(0, 0);

    public void StartLineMove(int index, float timeDelay)
    {
        // A missing path returns before StopMove, so the boss keeps to the path it is on.
        // Otherwise it stands still for timeDelay seconds, as the stop comes at once and the start
        // after the wait.
        if (Path(index) is not { } path) return;
        StopMove();
        After(timeDelay, path.StartMove);
    }

    /// <summary>The entry is over. It holds for a moment before the fight.</summary>
    public void _StartLineMove2()
    {
        HideBanner();
        StartLineMove(1, SecondsOfHold);
        CallAfter(SecondsOfHold, InitStartAttack);
    }

    public void InitStartAttack() => StartAttack();

    public void StartAttack1(float timeDelay) => After(timeDelay, () => isAttack1 = true);
    public void StartAttack2(float timeDelay) => After(timeDelay, () => isAttack2 = true);
    public void StartAttack3(float timeDelay) => After(timeDelay, () => isAttack3 = true);
    public void StartAttack4(float timeDelay) => After(timeDelay, () => isAttack4 = true);

    public void StopAttack1(float timeDelay) => After(timeDelay, () => isAttack1 = false);
    public void StopAttack2(float timeDelay) => After(timeDelay, () => isAttack2 = false);
    public void StopAttack3(float timeDelay) => After(timeDelay, () => isAttack3 = false);
    public void StopAttack4(float timeDelay) => After(timeDelay, () => isAttack4 = false);

    public override void StopAttack() => isAttack1 = isAttack2 = isAttack3 = isAttack4 = false;

    public void ActiveHeal(bool value, float time) => After(time, () => effectHeal?.Show(value));

    /// <summary>
    /// An orb with 30 hit points left and a factorHeal of 10 passes 300 here. The effect is hidden
    /// again after SecondsOfHealing.
    /// </summary>
    public void AddHealthBoss(int value)
    {
        ActiveHeal(true, 0);
        ActiveHeal(false, SecondsOfHealing);
        myHealth.AddCurrentHealth(value);
    }

    // Nothing else would end an orb that is left bouncing.
    public override void Death()
    {
        weapon4?.Bullet.GetSpawned().ForEach(orb => orb.SetDie());
        base.Death();
    }

    /// <summary>
    /// A list without a row for this level leaves the last weapon in place, or null, which Attack
    /// passes over.
    /// </summary>
    public void SetWeaponAttack1(int level) => weapon1 = Row(WeaponsATK1, level, weapon1);

    public void SetWeaponAttack2(int level) => weapon2 = Row(WeaponsATK2, level, weapon2);

    public void SetWeaponAttack3(int level) => weapon3 = Row(WeaponsATK3, level, weapon3);

    public void SetWeaponAttack4(int level) => weapon4 = Row(WeaponsATK4, level, weapon4);

    protected override void SetupWeapons(int level)
    {
        SetWeaponAttack1(level);
        SetWeaponAttack2(level);
        SetWeaponAttack3(level);
        SetWeaponAttack4(level);
        // Has to follow the four weapons, whose FR it halves: an FR of 4 makes the first shot due
        // 2 seconds after its attack is switched on.
        InitFireRate();
    }

    /// <summary>The first shot of each attack comes half an interval after it is switched on.</summary>
    private void InitFireRate()
    {
        (fireRate1, fireRate2, fireRate3, fireRate4) = (weapon1?.FR / 2 ?? 0, weapon2?.FR / 2 ?? 0, weapon3?.FR / 2 ?? 0, weapon4?.FR / 2 ?? 0);
        numberAttack1 = numberAttack2 = 0;
    }

    protected override void Enter()
    {
        InitLineMove();
        ActiveHeal(false, 0);
        ActiveShield(true, 0);
    }

    protected override void StartAttack()
    {
        ActiveShield(false, 0);
        StartAttack1(timeDelayATK1);
        StartAttack2(timeDelayATK2);
        // With delays of 3 and 4 seconds for the second and third attacks, the missiles are
        // switched on at 7.
        StartAttack3(timeDelayATK2 + timeDelayATK3);
        if (Level > 0) StartAttack4(timeDelayATK4);
    }

    protected override void Attack()
    {
        // The timer is tested last, so a lowered flag or a missing weapon also freezes its count.
        if (isAttack1 && weapon1 is not null && fireRate1.ComesRound(weapon1.FR)) Attack1(weapon1);
        if (isAttack2 && weapon2 is not null && fireRate2.ComesRound(weapon2.FR)) Attack2(weapon2);
        if (isAttack3 && weapon3 is not null && fireRate3.ComesRound(weapon3.FR)) Attack3(weapon3);
        if (isAttack4 && weapon4 is not null && fireRate4.ComesRound(weapon4.FR)) Attack4(weapon4);
    }

    // On its return it fires twice and rests once.
    private void Attack1(WeaponBoss2ATK1 weapon)
    {
        // On the return, counts 1 and 2 fire, 3 rests, and 4 and 5 fire again. At the first
        // difficulty the count does not move and no round is skipped.
        if (Level > 0 && ++numberAttack1 % 3 == 0) return;
        foreach (var muzzle in DirATK1) Volley(muzzle, weapon, clipATK1, volumeATK1);
    }

    private void Attack2(WeaponBoss2ATK2 weapon)
    {
        // The first round is the left's and the next the right's; on the return both fire in each
        // round. A missing muzzle comes out as null, which Volley ignores.
        var isLeftsTurn = ++numberAttack2 % 2 == 1;
        if (Level > 0 || !isLeftsTurn) Volley(DirATK2.ElementAtOrDefault(1), weapon, clipATK2, volumeATK2);
        if (Level > 0 || isLeftsTurn) Volley(DirATK2.ElementAtOrDefault(0), weapon, clipATK2, volumeATK2);
    }

    private void Attack3(WeaponBoss2ATK3 weapon)
    {
        foreach (var muzzle in DirATK3)
        {
            // Number is per muzzle: two muzzles and a Number of 3 launch six missiles in one
            // frame, each with its own report.
            for (var i = 0; i < weapon.Number; i++)
            {
                Report(clipATK3, muzzle, volumeATK3);
                weapon.ProjectileHoming.SpawnInBattle(muzzle.Position)?.Init(Prey, Scaled(weapon.DMG), weapon.SPDMove, weapon.SPDRotate, 0);
            }
        }
    }

    private void Attack4(WeaponBoss2ATK4 weapon)
    {
        foreach (var muzzle in DirATK4)
        {
            Report(clipATK4, muzzle, volumeATK4);
            // Only the damage follows the boss strength. The zero direction makes the orb pick a
            // random one between its AngleMin and AngleMax.
            weapon.Bullet.SpawnInBattle(muzzle.Position)?.Init(Scaled(weapon.DMG), weapon.HP, weapon.DEF, weapon.SPD, Vector3.Zero);
        }
    }

    private void Volley(Node? muzzle, WeaponBoss2Volley weapon, Clip? clip, float volume)
    {
        for (var i = 0; muzzle is not null && i < weapon.Number; i++)
        {
            Report(clip, muzzle, volume);
            FireFrom(muzzle, weapon.Bullet, weapon.DMG, weapon.SPD);
        }
    }
}

/// <summary>
/// Adds nothing to BossAnimation: the attacks of GameBoss2 run on timers, and none waits for a cue
/// of the rig.
/// </summary>
public sealed class GameBoss2Animations : BossAnimation;
