namespace Game.Foes;

/// <summary>One bullet after another along a line.</summary>
public class YarvLinearShot : YarvSteppedShot
{
    public float _Angle = 180, _BetweenDelay = 0.1f;

    protected override float NextDelay() => _BetweenDelay;

    protected override float AngleOf(int bullet) => _Angle;
}

/// <summary>One bullet after another at the target, each steering after it.</summary>
public sealed class YarvHomingShot : YarvSteppedShot
{
    public float _BetweenDelay = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float _HomingAngleSpeed = 20;

    protected override float NextDelay() => _BetweenDelay;

    protected override float AngleOf(int bullet) => AngleToTarget();

    protected override void Launch(VornYarvBullet bullet, float speed, float angle) =>
        ShotBullet(bullet, speed, angle, homing: true, _TargetTransform, _HomingAngleSpeed);
}
