/*
 * Drives the third boss's attacks from rows of weapon data, with one flag and a few countdowns for
 * each attack. SetupWeapons loads the rows and timers for a level, StartAttack raises the flags of
 * the gun, the bombs and the beams, and Attack then polls each of them. The walls of balls are not
 * begun by StartAttack: StartAttack4 does that, and while they last they have Attack to
 * themselves.
 */
namespace Game.Foes;

/// <summary>Has an aimed gun, chasing bombs and a wheel of beams. On its return it also halts them all for two walls of balls.</summary>
public sealed partial class GameBoss3 : Boss
{
    public Clip? ClipAttack1, ClipAttack2;
    public Node? ATKDir1, DirATK2;
    public GameRotateTarget? rotateTarget;
    public IReadOnlyList<WeaponBoss3ATK1> Weapon1s = [];
    public IReadOnlyList<WeaponBoss3ATK2> Weapon2s = [];

    private WeaponBoss3ATK1? weapon1Current;
    private WeaponBoss3ATK2? weapon2Current;
    private bool IsAttack1, IsAttack2;
    private float fireRate1, fireRate2, timeDelayAttack2;

    protected override int LevelOfReturn => 29;

    private GameBoss3Animation? Animation => myAnim as GameBoss3Animation;

    public void StartAttack1()
    {
        rotateTarget?.IsRun = true;
        IsAttack1 = true;
    }

    public void StartAttack2() => IsAttack2 = true;

    public override void StopAttack()
    {
        // The flag of the beams is missing here because StopAttack3 lowers it, besides silencing
        // and hiding them.
        IsAttack1 = IsAttack2 = IsAttack4 = false;
        StopAttack3();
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
    }

    protected override void Attack()
    {
        // Returning early freezes the countdowns of the gun and the bombs, which go on from where
        // they were when the walls are done.
        if (IsAttack4)
        {
            Attack4();
            return;
        }

        Attack1();
        Attack2();
        Attack3();
    }

    private void SetWeapon1(int level)
    {
        // The aim is held and straightened until StartAttack1 sets it running.
        rotateTarget?.IsRun = false;
        rotateTarget?.ResetRotation();
        weapon1Current = Row(Weapon1s, level, weapon1Current);
        // The first shot waits half a period: with an FR of 2 it comes after 1 second, and the
        // next ones 2 seconds apart.
        fireRate1 = weapon1Current?.FR / 2 ?? 0;
    }

    private void SetWeapon2(int level)
    {
        weapon2Current = Row(Weapon2s, level, weapon2Current);
        if (weapon2Current is { } bomb) (fireRate2, timeDelayAttack2) = (bomb.FR / 2, bomb.TimeDelayAttack);
    }

    private void Attack1()
    {
        if (!IsAttack1 || ATKDir1 is null || weapon1Current is not { } gun || !fireRate1.ComesRound(gun.FR)) return;
        Report(ClipAttack1, ATKDir1);
        FireFrom(ATKDir1, gun.Bullet, gun.DMG, gun.SPD);
    }

    private void Attack2()
    {
        if (!IsAttack2 || DirATK2 is null || weapon2Current is not { } bomb) return;
        // The period does not count until the delay has run out. With a delay of 3 and an FR of 2,
        // the first bomb comes at about 4 seconds, then one every 2.
        if (!timeDelayAttack2.RunsOut() || !fireRate2.ComesRound(bomb.FR)) return;
        Report(ClipAttack2, DirATK2);
        bomb.projectile.SpawnInBattle(DirATK2.Position, DirATK2.Angle)?.Init(bomb.timeToLive, bomb.Radius, Scaled(bomb.DMG), bomb.SPD);
    }
}

/// <summary>The aimed gun's shell.</summary>
public sealed class GameBoss3Bullet1 : SimpleProjectile;
