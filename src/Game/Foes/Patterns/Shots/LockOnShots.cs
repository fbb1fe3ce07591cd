/*
 * Makes patterns aimable: AimAt overwrites the angle field that the base pattern reads when it
 * fires, so the configured angle is gone after the first call. The stepped patterns read the field
 * anew for each bullet, so an angle given in mid-volley turns the bullets still to come. Nothing
 * is fired here; the base classes do that.
 */
namespace Game.Foes;

/// <summary>It is the gap that points at the target.</summary>
public sealed class YarvHoleCircleLockOnShot : YarvHoleCircleShot, ILockOn
{
    public void AimAt(float angle) => _HoleCenterAngle = angle;
}

public sealed class YarvOverTakeNwayLockOnShot : YarvOverTakeNwayShot, ILockOn
{
    public void AimAt(float angle) => _CenterAngle = angle;
}

/// <summary>
/// The paint pattern works out its start angle once, as the volley begins, so a later angle waits
/// for the next volley.
/// </summary>
public sealed class YarvPaintLockOnShot : YarvPaintShot, ILockOn
{
    public void AimAt(float angle) => _PaintCenterAngle = angle;
}

public sealed class YarvLinearLockOnShot : YarvLinearShot, IAimingLockOn
{
    public void AimAt(float angle) => _Angle = angle;
}

public sealed class YarvNwayLockOnShot : YarvNwayShot, IAimingLockOn
{
    public void AimAt(float angle) => _CenterAngle = angle;
}

public sealed class YarvSpreadNwayLockOnShot : YarvSpreadNwayShot, IAimingLockOn
{
    public void AimAt(float angle) => _CenterAngle = angle;
}

public sealed class YarvSinWaveBulletNwayLockOnShot : YarvSinWaveBulletNwayShot, IAimingLockOn
{
    public void AimAt(float angle) => _CenterAngle = angle;
}

public sealed class YarvWavingNwayLockOnShot : YarvWavingNwayShot, IAimingLockOn
{
    public void AimAt(float angle) => _WaveCenterAngle = angle;
}

public sealed class YarvRandomLockOnShot : YarvRandomShot, IAimingLockOn
{
    public void AimAt(float angle) => _RandomCenterAngle = angle;
}
