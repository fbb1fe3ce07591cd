/*
 * Drives the fourth boss's spirals, gun, mines and beam, which all run side by side. SetupWeapons
 * loads a row and its timers for each weapon, StartAttack raises the four flags, and Attack polls
 * the weapons in turn. The gun, the mines and the beam repeat while their flags are up, but the
 * spirals lower their own flag after one pair of starts. StopAttack ends all four.
 */
namespace Game.Foes;

/// <summary>Has two spiral emitters, a gun whose shots widen, mines, and a beam that follows the craft until just before it fires.</summary>
public sealed partial class GameBoss4 : Boss
{
    /// <summary>The frames by which each mine outlasts the one before it.</summary>
    private const int MineStagger = 3;

    public Clip? ClipATK1, ClipATK2, ClipATK3;
    public YarvShotCtrl? yarvShotCtrl_Left, yarvShotCtrl_Right;

    /// <summary>The shots that the emitters run.</summary>
    public IReadOnlyList<YarvSpiralShot> Guns = [];

    public Node? Direction2;

    /// <summary>Where in the world it lays mines: at its first difficulty, the first half of these.</summary>
    public IReadOnlyList<Vector3> Direction3s = [];

    public IReadOnlyList<WeaponBoss4ATK1> Weapon1s = [];
    public IReadOnlyList<WeaponBoss4ATK2> Weapon2s = [];
    public IReadOnlyList<WeaponBoss4ATK3> Weapon3s = [];

    private WeaponBoss4ATK1? weapon1;
    private WeaponBoss4ATK2? weapon2;
    private WeaponBoss4ATK3? weapon3;
    private bool IsAttack1, IsAttack2, IsAttack3;
    /// <summary>
    /// Tells the two halves of a pair apart: false while the left emitter is due, true while the
    /// right one waits.
    /// </summary>
    private bool isLeftStarted;
    private float fireRateAttackRight1, fireRate2, timeDelayAttack2, fireRate3, timeDelayAttack3;

    protected override int LevelOfReturn => 39;

    /// <summary>One start of the left emitter and then one of the right.</summary>
    public void StartAttack1() => IsAttack1 = true;

    public void StartAttack1Left() => StartEmitter(yarvShotCtrl_Left);

    public void StartAttack1Right() => StartEmitter(yarvShotCtrl_Right);

    public void StartAttack2() => IsAttack2 = true;

    public void StartAttack3() => IsAttack3 = true;

    public override void StopAttack()
    {
        // The emitters run routines of their own once started, so lowering the flags would not be
        // enough to silence them.
        yarvShotCtrl_Left?.StopShotRoutine();
        yarvShotCtrl_Right?.StopShotRoutine();
        IsAttack1 = IsAttack2 = IsAttack3 = false;
        StopAttack4();
    }

    protected override void SetupWeapons(int level)
    {
        SetWeapon1(level);
        SetWeapon2(level);
        SetWeapon3(level);
        SetWeapon4(level);
    }

    protected override void StartAttack()
    {
        ActiveShield(false, 0);
        StartAttack1();
        StartAttack2();
        StartAttack3();
        StartAttack4();
    }

    protected override void Attack()
    {
        Attack1();
        Attack2();
        Attack3();
        Attack4();
    }

    private void SetWeapon1(int level)
    {
        if ((weapon1 = Row(Weapon1s, level, weapon1)) is not { } spirals) return;
        (fireRateAttackRight1, isLeftStarted) = (spirals.FireRateAttackRight, false);
        // The emitters' shots get their bullet and damage here, ahead of any start, because
        // StartEmitter passes them nothing.
        foreach (var gun in Guns) (gun._BulletPrefab, gun.Damage) = (spirals.Projectile, Scaled(spirals.DMG));
    }

    private void SetWeapon2(int level)
    {
        // Halves the first wait only: with an FR of 4 and a delay of 1, the first shot comes at
        // about 5 − 2 = 3 seconds, and the next ones 4 seconds apart.
        if ((weapon2 = Row(Weapon2s, level, weapon2)) is { } gun) (fireRate2, timeDelayAttack2) = (gun.FR / 2, gun.TimeDelayAttack);
    }

    private void SetWeapon3(int level)
    {
        if ((weapon3 = Row(Weapon3s, level, weapon3)) is { } mines) (fireRate3, timeDelayAttack3) = (mines.FR / 2, mines.TimeDelayAttack);
    }

    private void Attack1()
    {
        if (!IsAttack1 || weapon1 is null) return;
        if (!isLeftStarted)
        {
            isLeftStarted = true;
            StartAttack1Left();
        }
        else if (fireRateAttackRight1.ComesRound(weapon1.FireRateAttackRight))
        {
            // The pair is complete, so the flag goes down and another StartAttack1 is needed for
            // the next. The left emitter will lead again, and the wait for the right one has been
            // reloaded by the test above.
            IsAttack1 = isLeftStarted = false;
            StartAttack1Right();
        }
    }

    private void StartEmitter(YarvShotCtrl? emitter)
    {
        // A missing emitter is passed over in silence, but Attack1 still counts its turn.
        if (emitter is null) return;
        Report(ClipATK1, emitter.Node);
        emitter.StartShotRoutine();
    }

    private void Attack2()
    {
        if (!IsAttack2 || Direction2 is null || weapon2 is not { } gun) return;
        // The delay must be over before the period begins to count.
        if (!timeDelayAttack2.RunsOut() || !fireRate2.ComesRound(gun.FR)) return;
        Report(ClipATK2, Direction2);
        gun.Projectile.SpawnInBattle(Direction2.Position)?.Initialize(Scaled(gun.DMG), gun.SPD, Direction2.Right.XY, Node, 0);
    }

    private void Attack3()
    {
        if (!IsAttack3 || weapon3 is not { } mines || !timeDelayAttack3.RunsOut() || !fireRate3.ComesRound(mines.FR)) return;
        // Reported once for the whole batch, from the boss and not from each mine.
        Report(ClipATK3, Node);
        // Whole-number division rounds down: of 7 places, the first 3 are used at level 0.
        var number = Level > 0 ? Direction3s.Count : Direction3s.Count / 2;
        // Each mine gets a slightly longer life, so that they vanish one after another and not in
        // a single frame. At 0.02 seconds a frame, the first three last 0.06, 0.12 and 0.18
        // seconds beyond TimeToLive.
        for (var i = 0; i < number; i++)
        {
            mines.Projectile.SpawnInBattle(Direction3s[i])?.InitBoss4Bullet3(mines.TimeToLive + MineStagger * (i + 1) * Time.Delta);
        }
    }
}
