/*
 * Runs a boss fight from one flag per attack, which StartAttack raises and StopAttack clears. Init
 * in the base class sets up the weapons and calls Enter, which shields the boss and sends it along
 * the entry path; the end of that path calls EndMovePath1, which starts the patrol and the
 * attacks. Attack runs each frame and times the volley, the fan and the missiles. The side shot
 * waits for calls to Attack2, and the bullets of the fan for StartAttack3, which
 * GameBoss1Animation calls.
 */
namespace Game.Foes;

/// <summary>Enters untouchable. Has a volley, a warned side shot, a fan on a cue of its rig, and on its return missiles.</summary>
public sealed class GameBoss1 : Boss
{
    private const int Left = 1, Right = 2, Both = 3;

    /// <summary>The muzzles of each attack. The side shot has two: left, then right.</summary>
    public IReadOnlyList<Node> ATK1 = [], ATK2 = [], ATK3 = [], ATK4 = [];

    public IReadOnlyList<WeaponBoss> WeaponATK1 = [], WeaponATK3 = [];
    public IReadOnlyList<WeaponHoming> WeaponATK2 = [], WeaponATK4 = [];
    public Clip? ATK1Clip, ATK2Clip, ATK3Clip, ATK4Clip;
    public Node? WarningLeft, WarningRight;

    /// <summary>Seconds of warning before a side shot.</summary>
    public float timePauseATK2 = 2;

    private WeaponBoss? weaponATK1, weaponATK3;
    private WeaponHoming? weaponATK2, weaponATK4;
    private bool isATK1, isATK2, isATK3, isATK4;
    /// <summary>
    /// Time left to the next shot, not a rate. The side shot has no timer, since calls to Attack2
    /// set its pace.
    /// </summary>
    private float fireRateATK1, fireRateATK3, fireRateATK4;
    private int totalATK;

    protected override int LevelOfReturn => 9;

    private GameBoss1Animation? Animation => myAnim as GameBoss1Animation;

    public void EndMovePath1()
    {
        entryPathMover?.Stop();
        StartMove2();
    }

    /// <summary>The side shot, which the patrol calls for at its waypoints. The first call of an appearance is let pass.</summary>
    public void Attack2()
    {
        // The increment comes first, so a call counts even when the attack is off or lacks muzzles
        // or a weapon. At the first difficulty call 2 fires left, call 3 right and call 4 left.
        if (++totalATK == 1 || !isATK2 || ATK2.Count < 2 || weaponATK2 is not { } weapon) return;
        // With the default of 2 seconds of warning the patrol is held for 3, so the boss stands
        // still for one second after the shot.
        HoldStill();
        var side = Level > 0 ? Both : totalATK % 2 == 0 ? Left : Right;
        SetWarning(side, true);
        After(timePauseATK2, () => FireSide(side, weapon));
    }

    /// <summary>The fan, on the cue of its animation.</summary>
    public void StartAttack3()
    {
        if (weaponATK3 is not { } weapon || ATK3.Count == 0) return;
        // The timer is wound up here and not in Attack, so the interval runs from the cue of the
        // animation.
        fireRateATK3 = weapon.InitFireRate;
        Report(ATK3Clip, ATK3[0]);
        foreach (var muzzle in ATK3) FireFrom(muzzle, weapon.Projectile, weapon.InitDamage, weapon.InitSpeed);
    }

    /// <param name="value">1 for the left marker, 2 for the right, any other for both.</param>
    public void SetWarning(int value, bool state)
    {
        if (value != Right) WarningLeft?.Show(state);
        if (value != Left) WarningRight?.Show(state);
    }

    public void PauseATK1() => isATK1 = false;

    public void ResumeATK1() => isATK1 = true;

    public void StopAKT3() => isATK3 = false;

    public void StartAttack4() => isATK4 = true;

    public void StopAttack4() => isATK4 = false;

    public override void StopAttack() => isATK1 = isATK2 = isATK3 = isATK4 = false;

    public void ResetAttack() => StopAttack();

    public void Die() => SetDie();

    /// <summary>
    /// Row keeps the weapon in use when the list has no such row. With none in use it stays null,
    /// and Attack skips the volley.
    /// </summary>
    public void SetLevelWeapon1(int level) => weaponATK1 = Row(WeaponATK1, level, weaponATK1);

    public void SetLevelWeapon2(int level) => weaponATK2 = Row(WeaponATK2, level, weaponATK2);

    public void SetLevelWeapon3(int level) => weaponATK3 = Row(WeaponATK3, level, weaponATK3);

    public void SetLevelWeapon4(int level) => weaponATK4 = Row(WeaponATK4, level, weaponATK4);

    protected override void SetupWeapons(int level)
    {
        SetLevelWeapon1(level);
        SetLevelWeapon2(level);
        SetLevelWeapon3(level);
        SetLevelWeapon4(level);
        InitFireRate();
    }

    /// <summary>The first shot of each attack comes half an interval after it is switched on.</summary>
    private void InitFireRate()
    {
        (fireRateATK1, fireRateATK3) = (weaponATK1?.InitFireRate / 2 ?? 0, weaponATK3?.InitFireRate / 2 ?? 0);
        (fireRateATK4, totalATK) = (weaponATK4?.InitFR / 2 ?? 0, 0);
    }

    protected override void Enter()
    {
        // Init has just let hits count, so this has to come after it to make the entry
        // untouchable.
        SetShielded(true);
        // A warning cut short with the last appearance never reached FireSide, which hides the
        // markers.
        SetWarning(Both, false);
        entryPathMover?.SetEndEvent(Node, EndMovePath1);
        Move1();
    }

    protected override void StartAttack()
    {
        SetShielded(false);
        // StartMove2 has already set the patrol going, so this pause acts on a path that is under
        // way.
        HoldStill();
        Animation?.SetATK1();
        isATK1 = isATK2 = isATK3 = isATK4 = true;
    }

    protected override void Attack()
    {
        // The timer is tested last in each condition, so it stands still while its attack is off
        // or has no weapon.
        if (isATK1 && weaponATK1 is { } volley && fireRateATK1.ComesRound(volley.InitFireRate)) Attack1(volley);
        if (isATK3 && ATK3.Count > 0 && weaponATK3 is not null && fireRateATK3.RunsOut()) Animation?.SetATK3();
        if (isATK4 && Level > 0 && weaponATK4 is { } salvo && fireRateATK4.ComesRound(salvo.InitFR)) Attack4(salvo);
    }

    private void SetShielded(bool shielded)
    {
        shield?.Show(shielded);
        myHealth.IsTakeDMG = !shielded;
        myHealth.BarHealth?.Show(!shielded);
    }

    private void HoldStill() => PauseMove(timePauseATK2 + 1);

    private void Attack1(WeaponBoss weapon)
    {
        foreach (var muzzle in ATK1)
        {
            Report(ATK1Clip, muzzle, 0.5f);
            FireFrom(muzzle, weapon.Projectile, weapon.InitDamage, weapon.InitSpeed);
        }
    }

    private void FireSide(int side, WeaponHoming weapon)
    {
        SetWarning(Both, false);
        var muzzle = ATK2[side == Right ? 1 : 0];
        Report(ATK2Clip, muzzle);
        if (side != Both)
        {
            FireFrom(muzzle, weapon.Projectile, weapon.InitDMG, weapon.InitSPDMove);
            return;
        }

        Launch(ATK2[0], DIRECTION.LEFT);
        Launch(ATK2[1], DIRECTION.RIGHT);

        // The missiles bypass FireFrom, which scales the damage of the straight shots, so they
        // scale it here.
        void Launch(Node from, DIRECTION direction) => weapon.ProjectileHoming.SpawnInBattle(from.Position)
            ?.Init(Prey, direction, Scaled(weapon.InitDMG), weapon.InitSPDMove, weapon.InitSPDRotate, 0);
    }

    private void Attack4(WeaponHoming weapon)
    {
        foreach (var muzzle in ATK4)
        {
            Report(ATK4Clip, muzzle);
            weapon.ProjectileHoming.SpawnInBattle(muzzle.Position)?.Init(Prey, Scaled(weapon.InitDMG), weapon.InitSPDMove, weapon.InitSPDRotate, 0);
        }
    }
}
