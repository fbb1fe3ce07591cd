namespace Game.Foes;

/// <summary>A pattern of lines: fans of bullets, each filling outward from its centre.</summary>
public abstract class YarvLineShot : YarvSteppedShot
{
    public int _WayNum = 5;
    public float _BetweenAngle = 10, _NextLineDelay = 0.1f;

    protected override string? Unset => base.Unset is null && _WayNum > 0 ? null : "BulletNum or BulletSpeed or WayNum";

    protected override int BulletsPerStep => _WayNum;

    protected abstract float CentreOf(int line);

    protected override float NextDelay() => _NextLineDelay;

    protected sealed override float AngleOf(int bullet) => VornYarvUtil.GetShiftedAngle(
        bullet % _WayNum, CentreOf(bullet / _WayNum) - (_WayNum % 2 == 0 ? _BetweenAngle / 2 : 0), _BetweenAngle);
}

/// <summary>The same fan, line after line.</summary>
public class YarvNwayShot : YarvLineShot
{
    public float _CenterAngle = 180;

    protected override float CentreOf(int line) => _CenterAngle;
}

/// <summary>Each line is faster than the one before, and so overtakes it.</summary>
public class YarvOverTakeNwayShot : YarvNwayShot
{
    public float _DiffSpeed = 0.5f, _ShiftAngle;

    public YarvOverTakeNwayShot() => _WayNum = 8;

    protected override float CentreOf(int line) => _CenterAngle + _ShiftAngle * line;

    protected override float SpeedOf(int bullet) => _BulletSpeed + _DiffSpeed * (bullet / _WayNum);
}

/// <summary>All lines at once, each slower than the one before.</summary>
public class YarvSpreadNwayShot : YarvNwayShot
{
    public float _DiffSpeed = 0.5f;

    public YarvSpreadNwayShot() => _WayNum = 8;

    protected override float NextDelay() => 0;

    protected override float SpeedOf(int bullet)
    {
        var speed = _BulletSpeed;
        for (var line = 0; line < bullet / _WayNum && speed > _DiffSpeed; line++) speed -= _DiffSpeed;
        return speed;
    }
}

/// <summary>Fans of bullets that weave as they fly.</summary>
public class YarvSinWaveBulletNwayShot : YarvNwayShot
{
    public float _WaveRangeSize = 40, _WaveSpeed = 10;

    public YarvSinWaveBulletNwayShot() => _WayNum = 4;

    protected override void Launch(VornYarvBullet bullet, float speed, float angle) =>
        ShotBullet(bullet, speed, angle, wave: true, waveSpeed: _WaveSpeed, waveRangeSize: _WaveRangeSize);
}

/// <summary>A fan that swings from side to side.</summary>
public class YarvWavingNwayShot : YarvLineShot
{
    public float _WaveCenterAngle = 180, _WaveRangeSize = 40, _WaveSpeed = 5;

    public YarvWavingNwayShot() => _BetweenAngle = 5;

    protected override float CentreOf(int line) =>
        _WaveCenterAngle + _WaveRangeSize / 2 * MathF.Sin(VornYarvTimer.Instance.FrameCount * _WaveSpeed / 100);
}
