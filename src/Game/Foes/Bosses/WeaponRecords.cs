namespace Game.Foes;

// One attack of a boss at one difficulty. Speeds are world units a second; fire rates (FR) are seconds between shots.

public sealed record WeaponBoss(Template<Projectile> Projectile, int InitDamage, float InitSpeed, float InitFireRate);

/// <summary>Fires either a missile or a straight bullet.</summary>
public sealed record WeaponHoming(
    Template<GameHomingMissile>? ProjectileHoming, Template<Projectile>? Projectile,
    int InitDMG, float InitSPDMove, float InitSPDRotate = 0, float InitFR = 0);

public sealed record WeaponContinue(
    Template<Projectile> Projectile, int InitNumber, float InitTimeDelay, int InitDMG, float InitSPD, float InitFR);

/// <param name="Number">Bullets from each muzzle.</param>
public abstract record WeaponBoss2Volley(Template<Projectile> Bullet, int Number, int DMG, float SPD, float FR);

public sealed record WeaponBoss2ATK1(Template<Projectile> Bullet, int Number, int DMG, float SPD, float FR)
    : WeaponBoss2Volley(Bullet, Number, DMG, SPD, FR);

public sealed record WeaponBoss2ATK2(Template<Projectile> Bullet, int Number, int DMG, float SPD, float FR)
    : WeaponBoss2Volley(Bullet, Number, DMG, SPD, FR);

public sealed record WeaponBoss2ATK3(
    Template<GameHomingMissile> ProjectileHoming, int Number, int DMG, float SPDMove, float SPDRotate, float FR);

public sealed record WeaponBoss2ATK4(Template<GameBoss2Bullet4> Bullet, int DMG, int HP, int DEF, float SPD, float FR);

public sealed record WeaponBoss3ATK1(Template<Projectile> Bullet, int DMG, float SPD, float FR);

public sealed record WeaponBoss3ATK2(
    Template<GameBoss3Bullet2> projectile, float TimeDelayAttack, float Radius, float timeToLive, int DMG, float SPD, float FR);

/// <param name="SPDRotate">Degrees a second.</param>
/// <param name="TimeChangeDirection">Seconds of burning between reversals. The first comes sooner, by <paramref name="TimeOff"/>.</param>
public sealed record WeaponBoss3ATK3(
    float TimeDelayAttack, float SPDRotate, float TimeWarning, float TimeChangeDirection, float TimeToLive, float TimeOff, int DMG, float FR);

public sealed record WeaponBoss3ATK4(
    Template<GameBoss3Bullet4> Projectile, float TimeDelayAfterAttack, int DMG, float SPD, float TimeDelayAttackAbove, float TimeDelayAttackBelow);

/// <param name="FireRateAttackRight">Seconds from the left emitter's start to the right one's.</param>
public sealed record WeaponBoss4ATK1(Template<VornYarvBullet> Projectile, int DMG, float FireRateAttackRight);

public sealed record WeaponBoss4ATK2(Template<Projectile> Projectile, int DMG, float SPD, float FR, float TimeDelayAttack);

public sealed record WeaponBoss4ATK3(Template<GameBoss4Bullet3> Projectile, float FR, float TimeToLive, float TimeDelayAttack);

/// <param name="TimeLockTarget">The last seconds of the warning, in which the aim no longer follows.</param>
public sealed record WeaponBoss4ATK4(
    int DMG, float FR, float TimeOnAttack, float TimeOffAttack, float TimeOnWarning, float TimeDelayAttack, float TimeLockTarget);

/// <summary>A satellite, and with the prefix W its gun.</summary>
/// <param name="HealRate">Seconds between its gains of <paramref name="HPHeal"/>.</param>
public sealed record WeaponBoss5ATK1(
    int HP, int DEF, int DMG, int HPHeal, float HealRate, float TimeRevival, int W_Number, int W_DMG, float W_FR, float W_SPD);

/// <summary>Bursts of <paramref name="NumberAttack"/> patterns, <paramref name="TimeAttack"/> apart.</summary>
public sealed record WeaponBoss5ATK2(int DMG, float FR, int NumberAttack, float TimeAttack);
